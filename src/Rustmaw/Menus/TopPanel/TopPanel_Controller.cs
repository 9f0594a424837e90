using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>
/// The bar over the menu, the garage, the arena, the lobby and the results. It shows what the player owns, holds the
/// windows that those screens share, and leads back from all of them.
/// </summary>
public sealed partial class TopPanel_Controller : Component
{
    // The flags and the state of the panes' animators.
    private const string _is_ON_hesh = "is_ON";
    private const string _is_PANE1_hesh = "is_PANE1";
    private const string _is_PANE2_hesh = "is_PANE2";
    private const string _showPane2_hesh = "showPane2";

    // Under the names that the screens around the panel use.
    public const string IsOn = _is_ON_hesh;
    public const string MainPage = _is_PANE1_hesh;
    public const string BackPage = _is_PANE2_hesh;
    public const string BackPageShown = _showPane2_hesh;

    /// <summary>Set while the profile pane stands aside for the back page's caption.</summary>
    public const string BesideCaption = "besideCaption";

    private MainMenu_Controller? _mainMenuController;
    private ScreenMenu_Controller? _screenController;

    public static TopPanel_Controller? instance => Instances.Find<TopPanel_Controller>();

    /// <summary>The notice of an overtake among friends.</summary>
    public required Me_I_Beat_Controller MeI_Beat_Controller { get; init; }

    /// <summary>The window of the limited car offer and of the special offer.</summary>
    public required LimitedTimeOffer_Controller LimitedTimeOffer_Controller { get; init; }

    /// <summary>The menu's button back to a running car offer.</summary>
    public required LimitedTimeOffer_But_Controller LimitedTimeOffer_But_Controller { get; init; }

    public Node Limited_TimeOffer_But_Obj => LimitedTimeOffer_But_Controller.Node;
    public Node Limited_TimeOffer_Obj => LimitedTimeOffer_Controller.Node;
    public Node MeI_BeatObj => MeI_Beat_Controller.Node;
    public Node Subscription_Obj => Subscription_Panel_Controller.Node;
    public Node RankProgressInfo_Obj => RankProgressInfo_Controller.Node;

    /// <summary>The VIP club, which the shop, the menu's entry, and the garage's VIP items open.</summary>
    public required Subscription_Panel Subscription_Panel_Controller { get; init; }

    /// <summary>The pop-up of the progress towards the next rank, which the experience bar opens.</summary>
    public required RankProgressInfo RankProgressInfo_Controller { get; init; }

    // The left pane: the bar itself, with a page of buttons and a page that leads back
    public required Node BackPanelObj { get; init; }
    public required Animator LeftPanePagesAnim { get; init; }
    public required Button SettingsBut { get; init; }
    public required Button DailyBut { get; init; }
    public required Button AchievementsBut { get; init; }
    public Node SettingsObj => SettingsBut.Node;
    public Node AchievementsObj => AchievementsBut.Node;
    public required Animator AchievementsMarker { get; init; }
    public required Button BackBtn { get; init; }
    public required Text BackPanelCaption { get; init; }
    public required Node LeaguesObj { get; init; }
    public required Animator LeaguesAnimator { get; init; }
    public required Button PracticeBtn { get; init; }

    // The lobby's own bar
    public required Node BackPanelLobbyObj { get; init; }
    public required Node LobbyBotShade { get; init; }
    public required Text BackPanelLobbyCaption { get; init; }
    public required Button BackLobbyBtn { get; init; }

    public required Animator LeaderbordButAnim { get; init; }
    public required Button InfoLeaderbordBtn { get; init; }
    public Node LeaderbordsObj => LeaderbordButAnim.Node;
    public required Node ShadeObj { get; init; }
    public required Animator ShadeAnim { get; init; }

    /// <summary>Holds the notices and offers that only the main menu has.</summary>
    public required Node MenuWindowsObj { get; init; }

    private static GameManager Manager => GameManager.instance;
    private static GameStage Stage => Manager.CurrentStage;
    private static ProgressManager.Game Game => ProgressManager.game;

    private (Button Button, Action Press)[] Bindings =>
    [
        (BackLobbyBtn, BackPress),
        (BackBtn, BackPress),
        (PracticeBtn, PracticePress),
        (SettingsBut, SettingsPress),
        (DailyBut, DailyPress),
        (AchievementsBut, AchievementsPress),
        (InfoMoneyTixBuyBtn, InfoMoneyTixBuyPress),
        (InfoMoneyRubiBuyBtn, InfoMoneyRubiBuyPress),
        (InfoLeaderbordBtn, LeaderbordPress),
        (UserInfo_AvatarBut, UserInfoPress),
        (UserInfo_EditNameBut, UserInfoPress),
    ];

    public void AddAllListeners()
    {
        foreach (var (button, press) in Bindings)
            button.Clicked.Add(press);
    }

    public void CheckLayout(GameStage stage)
    {
        if (stage == GameStage.QuickRaceNoBack)
            BackPanelLobbyObj.Active = false;
    }

    protected override void OnEnable()
    {
        _mainMenuController = Scenes.Find<MainMenu_Controller>();
        _screenController = Scenes.Find<ScreenMenu_Controller>();
        ShowOwnPanes(true);
        AchievementsObj.Active = true;
        BackPanelLobbyObj.Active = false;
        DailyObj.Active = FortuneObj.Active = PremShopObj.Active = true;
        Run(StartDelayer());
        StartDelayer2();

        RefreshRightPanelInfo();
        Manager.OnStateChangeEvent += CheckLayout;
        CheckTix();
        SetAvatar();
        PlayerName.Value = ProgressManager.account.playerName;
        CanFreeCoins = true;

        if (Stage == GameStage.Menu)
            EnterMenu();
        else
            AddAllListeners();
    }

    protected override void OnDisable()
    {
        if (Instances.Find<GameManager>() is { } manager)
            manager.OnStateChangeEvent -= CheckLayout;
        foreach (var (button, _) in Bindings)
            button.Clicked.RemoveAll();
    }

    /// <summary>Brings in the parts that the current screen has.</summary>
    private IEnumerator<Wait> StartDelayer()
    {
        yield return Wait.Frames(2);

        if (Manager.OpenComix)
            ReturnFromComic();
        else if (Stage is GameStage.QuickRace or GameStage.QuickRaceNoBack)
            LayOutForLobby();
        else if (Stage == GameStage.FriendsRace)
            LayOutWithBackPage("ARENA");
        else if (Stage == GameStage.Garage)
            LayOutForGarage();
        else if (Stage == GameStage.FinishRace)
            LayOutForResults();
        else
            LayOutForMenu();
    }

    /// <summary>The bar's own panes, or, with false, the lobby's shade in their place.</summary>
    private void ShowOwnPanes(bool own)
    {
        UserInfoObjObj.Active = PaneResoursesObj.Active = SettingsObj.Active = LeaderbordsObj.Active = own;
        BackPanelObj.Active = ShadeObj.Active = own;
        LobbyBotShade.Active = !own;
    }

    /// <summary>Brings in the left pane and the leaderboards' button.</summary>
    private void BringInPanes()
    {
        LeftPanePagesAnim.SetBool(IsOn, true);
        LeaderbordButAnim.SetBool(IsOn, true);
    }

    private void LayOutForMenu()
    {
        BringInPanes();
        ShowMainPage();
        ShowMoney();
    }

    /// <summary>
    /// Back from a comic replayed from the settings, which open again on their comics. They lead back to the menu, whose
    /// windows are all there as after any entry, so that back closes them instead of asking to quit.
    /// </summary>
    private void ReturnFromComic()
    {
        Manager.OnStateChange(GameStage.Menu);
        MenuWindowsObj.Active = true;
        LayOutForMenu();
        SettingsPress();
        Manager.OpenComix = false;
    }

    private void LayOutForLobby()
    {
        ShowOwnPanes(false);
        BackPanelLobbyObj.Active = Stage == GameStage.QuickRace;
        BackPanelLobbyCaption.Key = "LOBBY";
        MarkerOff();
    }

    private void LayOutWithBackPage(string caption)
    {
        BringInPanes();
        TurnPage(toBack: true);
        SetCaption(caption);
        MarkerOff();
    }

    private void LayOutForResults()
    {
        BackPanelObj.Active = UserInfoObjObj.Active = ShadeObj.Active = false;
        LeaderbordButAnim.SetBool(IsOn, true);
        ShowMoney();
    }
}
