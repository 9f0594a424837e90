using static Rustmaw.RaceManagerBase;

namespace Rustmaw;

/// <summary>What lies over a race. It follows the race's state, and leaves at the finish.</summary>
public sealed partial class HUD_View : HUD_Logic
{
    public const string IsOn = "is_ON";

    private RaceEntity? race;

    /// <summary>None outside a race.</summary>
    public static HUD_View? instance => Instances.Find<HUD_View>();

    public required Animator HUDAnim { get; init; }
    public required MessagesManager messagesManager { get; init; }
    public required HandedControls Right { get; init; }
    public required HandedControls Left { get; init; }
    public required Node PauseObj { get; init; }
    public required Button PauseBut { get; init; }
    public required PausePanel PausePanel { get; init; }
    public required BoostersStrip Boosters { get; init; }

    /// <summary>The set of buttons that the player has chosen.</summary>
    public HandedControls Controls => ProgressManager.settings.isLeftHanded ? Left : Right;

    /// <param name="v">How full the tank is, from 0 to 1.</param>
    public void OnNitro(float v) => Controls.Gauge.Show(v);

    public void SetX2_Icons() => Boosters.Refresh();

    public void PausePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        PausePanel.Open();
        Pause();
    }

    public void OnResume()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        PausePanel.Close();
        Resume();
    }

    public void TogglePause()
    {
        if (Paused)
            OnResume();
        else
            PausePress();
    }

    public void CheckRaceState(RaceComands rc)
    {
        if (rc == RaceComands.Initialized)
            PackAndReplaceTextures();
        if (rc is not (RaceComands.Finish or RaceComands.Loose))
            return;

        PausePanel.Close();
        HUDAnim.SetBool(IsOn, false);
        Finish();
        EndGameFrame.Active = false;
    }

    protected override void OnCreate()
    {
        PauseBut.Clicked.Add(PausePress);
        PausePanel.PauseResumeBut.Clicked.Add(OnResume);
        PausePanel.PauseQuitBut.Clicked.Add(PauseQuitPress);
    }

    protected override void OnEnable()
    {
        race = RaceEntity.instance;
        race.RaceChanging += CheckRaceState;
        PauseObj.Active = true;
        Right.Node.Active = Controls == Right;
        Left.Node.Active = Controls == Left;
        HUDAnim.SetBool(IsOn, true);
        SetX2_Icons();
    }

    protected override void OnDisable() => race?.RaceChanging -= CheckRaceState;

    private static void PauseQuitPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        MainMenu();
    }
}
