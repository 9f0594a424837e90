namespace Rustmaw;

/// <summary>Knows which stage the game is in, changes it, and loads scenes. It lives for the whole run.</summary>
public sealed partial class GameManager : Component
{
    private const int FramesPerSecond = 120;

    public delegate void OnStateChangeDelegate(GameStage stage);

    /// <summary>Raised by <see cref="OnStateChange"/>, once <see cref="CurrentStage"/> is the new stage.</summary>
    public event OnStateChangeDelegate? OnStateChangeEvent;

    public static GameManager instance => Instances.GetKept<GameManager>();

    /// <summary>Setting it directly only changes what the back key does: no event, no save, no music.</summary>
    public GameStage CurrentStage { get; set; }

    /// <summary>The stage that the top panel returns to.</summary>
    public GameStage LastStage { get; set; }
    public RaceType CurrentRaceType { get; set; }

    // Windows that the main menu opens on entry
    public bool OpenLigs { get; set; }
    public bool OpenChests { get; set; }
    public bool OpenComix { get; set; }

    public bool FirstOpened { get; set; }
    public bool ScreenOn { get; set; } = true;
    public int FriendsCount { get; set; }

    /// <summary>The developers' cheat menu has been unlocked.</summary>
    public bool isCheat { get; set; }

    /// <summary>Runs the callback two frames from now.</summary>
    public static IEnumerator<Wait> IWaitAndCall(Action? callback)
    {
        yield return Wait.Frames(2);
        callback?.Invoke();
    }

    /// <summary>One of the five menu tunes, at random.</summary>
    public static int RandomMusic() => Rng.Range(1, 6);

    protected override void OnCreate() => InitAll();

    protected override void OnFocus(bool hasFocus)
    {
        var chests = ChestsManager.instance;
        if (hasFocus)
        {
            chests.RemoveNotification();
            Log.Info("NOtification remove (hasFocus)");
        }
        else
        {
            Log.Info("NOtification send (not  hasFocus)");
            chests.AddNotificationOfRacerLootBox((int)chests.DailyWaitTime);
        }
    }

    private static void InitAll()
    {
        ProgressManager.CloudProgress.Init();
        App.FrameRate = FramesPerSecond;
        AnalyticsManager.StartSession();
        AdvertWrapper.instance.Init();
        BadWordFilter.Init();
        ProgressManager.offers.SetStartAppDay();
    }
}
