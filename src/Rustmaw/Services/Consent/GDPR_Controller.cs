namespace Rustmaw;

/// <summary>Asks once, in some countries, whether adverts may be personalised; stops the boot in a locked region.</summary>
public sealed class GDPR_Controller : Component
{
    public const string Shown = "is_ON";

    private const float HideTime = 1;

    private static readonly string[] LockedCountries = ["CN", "CHN"];

    private static readonly string[] ConsentCountries =
    [
        "BE", "EL", "LT", "PT", "BG", "ES", "LU", "RO", "CZ", "FR", "HU", "SI", "DK", "HR", "NO", "MT",
        "SK", "DE", "IT", "NL", "FI", "EE", "CY", "AT", "SE", "IE", "LV", "PL", "CH", "LI", "IS", "GB",
    ];

    private ServerSynchronization? loaderController;
    private int chinaLock;
    private Sequence? leaving;

    public static GDPR_Controller instance => Instances.Get<GDPR_Controller>(static () => new Template(ConsentLayout.Name).Build());

    public required Animator ShowAnim { get; init; }
    public required Button YesBut { get; init; }
    public required Button NoBut { get; init; }
    public required Button LinkBut { get; init; }
    public required string URL { get; init; }

    /// <summary>The question is up and not answered.</summary>
    public bool IsAsking { get; private set; }

    /// <summary>The boot's check: asks the server for the country, and tells the loader when it may go on.</summary>
    /// <param name="chinaLock">1 while the region lock is on.</param>
    public void StartShow(ServerSynchronization loaderController, int chinaLock)
    {
        (this.loaderController, this.chinaLock) = (loaderController, chinaLock);
        leaving?.Stop();
        MPRequests.GetCountryCode();
    }

    public void ShowWindow()
    {
        leaving?.Stop();
        ShowAnim.SetBool(Shown, IsAsking = true);
    }

    public void YesGDPR() => Answer(1);

    public void NoGDPR() => Answer(0);

    public void Link() => Links.Open(URL);

    public void Hide()
    {
        loaderController?.PressGDPR();
        loaderController = null;
        ShowAnim.SetBool(Shown, IsAsking = false);
        leaving = After(Wait.UnscaledSeconds(HideTime), Node.Destroy);
    }

    protected override void OnCreate()
    {
        YesBut.Clicked.Add(YesGDPR);
        NoBut.Clicked.Add(NoGDPR);
        LinkBut.Clicked.Add(Link);
    }

    protected override void OnEnable() => MPRequests.OnGetCountryCode += GetCountryCode;

    protected override void OnDisable() => MPRequests.OnGetCountryCode -= GetCountryCode;

    private void GetCountryCode(string country)
    {
        if (loaderController is null)
            return;

        Log.Info("START!!! checkRegion");
        Log.Info(country == "" ? "ERROR!!! country " : $"country {country}");
        if (chinaLock == 1 && LockedCountries.Any(country.Contains))
        {
            Window.instance.Show("Sorry", "This game is not available in your country yet");
            return;
        }

        Log.Info($"FIN ok!  {country}");
        var settings = ProgressManager.settings;
        settings.ShowGDPR_OnCountry = ConsentCountries.Any(country.Contains);
        if (settings.ShowGDPR_OnCountry && !settings.ShowGDPRads2)
            ShowWindow();
        else
            Hide();
    }

    // Straight into the settings, which the cloud copy never replaces, so that a skipped question keeps the old answer.
    private void Answer(int consent)
    {
        (ProgressManager.settings.GDPRads, ProgressManager.settings.ShowGDPRads2) = (consent, true);
        MediationAdsWrapper.SetConsent(consent);
        Hide();
    }
}
