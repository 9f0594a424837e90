namespace Rustmaw;

/// <summary>The preloader's logic: chooses the language, boots, and offers another try when the server does not answer.</summary>
public sealed partial class ServerSynchronization : Component
{
    /// <summary>The English name that stands for no language the game knows.</summary>
    private const string UnknownLanguage = "Unknown";

    private static bool isFirstStart = true;

    private Sequence? boot;

    public static ServerSynchronization? instance => Instances.Find<ServerSynchronization>();

    /// <summary>A boot has been completed in this run.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>The progress bar's filling.</summary>
    public required Image Load { get; init; }

    /// <summary>The percentage.</summary>
    public required Text Progress { get; init; }
    public required Node UpdateWindow { get; init; }
    public required Node MaintenanceWorkGameObj { get; init; }
    public required Text MaintenanceWorkText { get; init; }

    /// <summary>For developers: wipes the progress instead of booting.</summary>
    public bool ResetProgress { get; init; }

    /// <summary>For developers: the level that every race opens, or -1.</summary>
    public int TEST_level { get; init; } = -1;

    public bool isLoading { get; private set; }

    /// <summary>Boots from the beginning.</summary>
    public void Connect()
    {
        boot?.Stop();
        boot = Run(Loading(changeLoading: true));
    }

    /// <summary>The answer to either reconnect window, by its button or by the back key.</summary>
    public void Retry()
    {
        if (GameManager.instance.CurrentStage == GameManager.GameStage.PreloaderTwoDivases)
        {
            Time.Scale = 1;
            ConnectionManager.instance.isAlreadyLogged = false;
        }
        GameManager.instance.CurrentStage = GameManager.GameStage.none;

        // A refused login leaves the connection up, so nothing else would try again.
        if (!ConnectionManager.instance.IsLogined)
            MPLogin.StartOver();
        Connect();
    }

    public void ShowreconectWindow()
    {
        var (stage, title, text, button) = ConnectionManager.instance.isAlreadyLogged
            ? (GameManager.GameStage.PreloaderTwoDivases, "Connection lost!",
                "Another device is connecting to this game.", "Reload")
            : (GameManager.GameStage.PreloaderNotConnect, "Warning!", "Check your internet connection and try again", "RETRY");
        GameManager.instance.CurrentStage = stage;
        Window.instance.Show(title, text, new ButtonInfo(button, Retry));
    }

    public void ShowVersionWindow()
    {
        ConnectionManager.instance.stopCheck = true;
        UpdateWindow.Active = true;
    }

    /// <summary>The store action of the preloader. The desktop has no store, so it only hands the check back.</summary>
    public void OnUpdate() => ConnectionManager.instance.stopCheck = false;

    protected override void OnEnable()
    {
        MPRequests.OnProgressReceived += OnProgressReceived;
        ProgressManager.activeprog.isRecord = false;
    }

    protected override void OnDisable() => MPRequests.OnProgressReceived -= OnProgressReceived;

    protected override void OnStart()
    {
        ProgressManager.settings.TEST_openLevelForIndex = TEST_level;
        ChooseLanguage();
        Time.Scale = 1;
        if (ResetProgress)
            ProgressManager.Reset();
        else
            Connect();

        if (isFirstStart)
            LocalNotifications.CancelAllNotification();
        isFirstStart = false;
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !isLoading)
            ShowreconectWindow();
    }

    /// <summary>
    /// The first language whose English name begins with the device's language as a word, unless it is the "Unknown" one;
    /// otherwise the default.
    /// </summary>
    public static string CodeOfDeviceLanguage(IEnumerable<Chassis.Language> languages, string deviceLanguage) =>
        languages.FirstOrDefault(each => each.EnglishName.Split(' ')[0] == deviceLanguage) is { } found
        && found.EnglishName != UnknownLanguage
            ? found.Code
            : Localization.DefaultCode;

    private static void ChooseLanguage()
    {
        var settings = ProgressManager.settings;
        if (settings.langCode == "")
            settings.langCode = CodeOfDeviceLanguage(Localization.Languages, App.DeviceLanguage);
        Localization.SetLanguage(settings.langCode);

        if (!settings.langCodeFirst)
            AnalyticsManager.LogEvent(
                AnalyticsEvent.Category.settings, AnalyticsEvent.Action.choosed_language, settings.langCode);
        settings.langCodeFirst = true;
    }
}
