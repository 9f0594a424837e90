using System.Globalization;

namespace Rustmaw;

// The boot itself. Its limits are in unscaled seconds.
public sealed partial class ServerSynchronization
{
    /// <summary>For the maintenance document and the social client, without which the game can go on.</summary>
    private const float ServiceLimit = 5;
    private const float LoginLimit = 5;
    private const float AnswerLimit = 8;
    private const int UnderMaintenance = 1;

    /// <summary>For the pictures of the scene after the boot, which the splash asks for.</summary>
    private const float PicturesLimit = 1;

    // Both hold for the whole run, however often it boots.
    private static int connectionRetriesBeforeShowWindow = 2;
    private static bool isProgressReceived;

    private bool GDPRpressed;

    /// <summary>The maintenance document's loader, found when a boot starts.</summary>
    private SetMaintenanceWork? MaintenanceWorkConfig;

    /// <summary>The consent check is over, with or without a question.</summary>
    public void PressGDPR() => GDPRpressed = true;

    private static void OnProgressReceived(string text, byte[] bytes) => isProgressReceived = true;

    /// <param name="changeLoading">Moves the bar; a silent retry leaves it as it is.</param>
    private IEnumerator<Wait> Loading(bool changeLoading)
    {
        MaintenanceWorkConfig = SetMaintenanceWork.instance;
        MaintenanceWorkGameObj.Active = false;
        yield return Wait.Until(() => MaintenanceWorkConfig is not { endLoad: false }, ServiceLimit);
        if (ProgressManager.settings.MaintenanceWorkID == UnderMaintenance)
        {
            MaintenanceWorkText.Value = ProgressManager.settings.MaintenanceWorkTEXT;
            MaintenanceWorkGameObj.Active = true;
            yield break;
        }

        isLoading = true;
        if (changeLoading)
            ShowPercent(0);
        yield return Wait.Frames(2);
        yield return Wait.For(LogIn(changeLoading));
        var hub = ConnectionManager.instance;
        if (!hub.IsUserReady)
        {
            // A few slow logins a run are tried again without a word.
            if (hub._isCorrectVersion && connectionRetriesBeforeShowWindow > 0)
            {
                connectionRetriesBeforeShowWindow--;
                boot = Run(Loading(changeLoading: false));
            }
            else if (hub._isCorrectVersion)
                ShowreconectWindow();
            else
                ShowVersionWindow();
            yield break;
        }

        yield return Wait.For(FetchPlayer());
        if (!GDPRpressed || !isProgressReceived)
        {
            ShowreconectWindow();
            yield break;
        }

        yield return Wait.For(SetUp());
        yield return Wait.Until(() => Pictures.ArePrepared, PicturesLimit);
        Leave();
        (Initialized, isLoading) = (true, false);
    }

    private IEnumerator<Wait> LogIn(bool changeLoading)
    {
        if (!FBManager.isInited)
            FBManager.Init();
        if (changeLoading)
            yield return Wait.For(FakeLoading(0, 10));
        yield return Wait.Until(() => FBManager.isInited, ServiceLimit);

        var hub = ConnectionManager.instance;
        hub.Init();
        MPMain.Init();
        if (changeLoading)
            yield return Wait.For(FakeLoading(10, 35));
        yield return Wait.Until(() => hub.IsUserReady, LoginLimit);
    }

    private IEnumerator<Wait> FetchPlayer()
    {
        Log.Info($"!!!!!!!!!!   ChinaLock {ProgressManager.settings.ChinaLock_int}");
        GDPRpressed = false;
        var consent = GDPR_Controller.instance;
        consent.StartShow(this, ProgressManager.settings.ChinaLock_int);
        MPRequests.GetStatistics();
        yield return Wait.Frame;
        MPRequests.GetProgress();
        yield return Wait.For(FakeLoading(35, 75));

        // The limit is the server's; the player may read the question for as long as they like.
        yield return Wait.Until(() => GDPRpressed || consent.IsAsking, AnswerLimit);
        yield return Wait.Until(() => !consent.IsAsking);
        if (GDPRpressed)
            yield return Wait.Until(() => isProgressReceived, AnswerLimit);
    }

    private IEnumerator<Wait> SetUp()
    {
        var settings = ProgressManager.settings;
        (Audio.soundEnabled, Audio.musicEnabled) = (settings.isSound, settings.isMusic);
        (Audio.soundVolume, Audio.musicVolume) = (settings.SoundVolume, settings.MusicVolume);
        GameManager.instance.OnStateChange(GameManager.GameStage.Connect);
        yield return Wait.For(FakeLoading(75, 85));

        ProgressManager.statistics.SendRetention();
        ChestsManager.instance.Init();
        yield return Wait.For(FakeLoading(85, 95));

        PopUpsManager.instance.init();

        // The table's last avatar is the tutorial bot's.
        if (!ProgressManager.statistics.isfirstplay)
            ExtensionMethods.SaveRealAvatar(Rng.Range(0, ExtensionMethods.DefaultIcons.Avatars.Count - 1), null);
        ProgressManager.statistics.isfirstplay = true;
        settings.Resolution = App.ScreenSize;
        MPRequests.SetNewLangCode(settings.langCode);

        // A rank gained where the server did not hear it, offline or on another server, would show as rank 1 to others.
        MPRequests.SetRank(ProgressManager.game.level);
        GraphycManager.instance.Init();
        yield return Wait.For(FakeLoading(95, 100));

        ProgressManager.game.DailyOpened = false;
    }

    /// <summary>The menu once the tutorial race has been driven, the intro comic before.</summary>
    public static string NextScene => ProgressManager.game.isTutorialRace && Scenes.Exists(Menu) ? Menu : ComicsLayout.Intro;

    private static string Menu => nameof(GameManager.ScenesNames.scene03_menu);

    private static void Leave()
    {
        if (NextScene == Menu)
            GameManager.instance.LoadLevel(Menu, GameManager.GameStage.Menu);
        else
            Scenes.Load(ComicsLayout.Intro);
    }

    /// <summary>Moves the bar by one percent a frame.</summary>
    private IEnumerator<Wait> FakeLoading(int from, int to)
    {
        for (var percent = from + 1; percent <= to; percent++)
        {
            ShowPercent(percent);
            yield return Wait.Frame;
        }
    }

    private void ShowPercent(int percent) => (Load.FillAmount, Progress.Value) =
        (percent / 100f, string.Format(CultureInfo.InvariantCulture, "{0}%", percent));
}
