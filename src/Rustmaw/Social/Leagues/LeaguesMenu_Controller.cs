using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>
/// The leagues hall of the hangar: a carousel of league cards, the boss first. It charges the chosen league's fee, keeps it
/// for the prizes and the refund, and hands over to the race gate.
/// </summary>
public sealed partial class LeaguesMenu_Controller : Component, ILeaguesHall
{
    public const string _is_ON_hash = "is_ON", _is_TAKE_hash = "is_TAKE", _is_VIDEO_hash = "is_VIDEO";

    /// <summary>The states of a card's buttons: the race, or the video that pays the fee.</summary>
    public const string _btn_1_hash = "btn_1", _btn_3_hash = "btn_3";
    public const int BossLig = 0;
    public const int Leagues = 4;

    private const float RewardFactor = 2.5f;
    private const float GateDelay = 1.5f;
    private const float HideDelay = 1;

    private static readonly string[] Labels = ["rookie(1)", "expert(2)", "master(3)", "ace(4)"];

    public required ScrollRectSnapQYXTry ScrollManager { get; init; }
    public required Animator ShowAnim { get; init; }

    /// <summary>The boss card, then the four leagues.</summary>
    public required List<LeaguePane> LigPanes { get; init; }

    // Two previews of the chosen league: one in the hangar while the hall is shut, one that the opening motion brings in.
    // Each holds a picture per league and the boss's last.
    public required Node FakeLigsContainer { get; init; }
    public required List<Node> FakeLigsContents { get; init; }
    public required Text FakeLigsReward { get; init; }
    public required Text FakeLigsPrice { get; init; }
    public required Animator FakeLigsButsAnim { get; init; }
    public required List<Node> Fake2LigsContents { get; init; }
    public required Text Fake2LigsReward { get; init; }
    public required Text Fake2LigsPrice { get; init; }
    public required Animator Fake2LigsButsAnim { get; init; }

    /// <summary>Its opening motion switches this on where the cards are to take over from the preview.</summary>
    public required Node FakeLigsOffMarker { get; init; }

    public bool _gotoRace { get; private set; }
    public int _activLig { get; private set; } = 1;
    public int price1 { get; private set; }
    public int price2 { get; private set; }
    public int price3 { get; private set; }
    public int price4 { get; private set; }

    public MainMenu_Controller? Controller => field ??= Scenes.Find<MainMenu_Controller>();

    public bool HasBossCard => ScrollManager.bttn.Count > Leagues;

    private static ProgressManager.Game Game => ProgressManager.game;

    private int[] Prices => [price1, price2, price3, price4];

    /// <summary>What the four places win of a fee, as the results pay them.</summary>
    public static (string First, string Second, string Third, string Fourth) PlacePrizes(int price) =>
        (Prize(price * 2.5), Prize(price), Prize(price * 0.5), "0");

    /// <summary>Shows the race button, or the free race for a video.</summary>
    public static void ShowRaceOrVideo(Animator buttons, bool video)
    {
        buttons.SetBool(_is_TAKE_hash, !video);
        buttons.SetBool(_is_VIDEO_hash, video);
        buttons.Play(video ? _btn_3_hash : _btn_1_hash);
    }

    void IMenuHall.Show(bool atOnce) => Show(atOnce);

    void IMenuHall.Hide() => Hide(race: false);

    public int GetCurrentLig() => _activLig;

    public int GetCurrentLigRubi() => _activLig is >= 1 and <= Leagues ? Prices[_activLig - 1] : 0;

    public void Show(bool startShow)
    {
        LigPanes.ForEach(pane => pane.SideBtn.Interactable = true);
        SetFakeLigInfo();
        ShowAnim.SetBool(_is_ON_hash, true);
        Run(Shower(startShow));
        ScrollManager.SetPanelNum(HasBossCard ? _activLig : _activLig - 1);
        Audio.PlayAction(Audio.Action.OnLigClick);
        TopPanel_Controller.instance?.ShowHideBoostersPanel(true);
    }

    public void Hide(bool race)
    {
        LigPanes.ForEach(pane => pane.SideBtn.Interactable = false);
        Run(HideDelayer(race));
    }

    public void SetFakeLigInfo()
    {
        (price1, price2, price3, price4) = ExtensionMethods.GameConstants.GetLigsPrices() is [var a, var b, var c, var d, ..]
            ? (a, b, c, d)
            : (0, 0, 0, 0);
        for (var league = 1; league <= Leagues; league++)
            LigPanes[league].SetInfo(Prices[league - 1], (int)(Prices[league - 1] * RewardFactor), league - 1);

        FakeLigsButsAnim.SetBool(_is_TAKE_hash, true);
        FakeLigsButsAnim.Play(_btn_1_hash);
        if (_activLig is >= 1 and <= Leagues)
        {
            var price = Prices[_activLig - 1];
            FakeLigsReward.Value = Fake2LigsReward.Value = Counter.Format((int)(price * RewardFactor));
            FakeLigsPrice.Value = Fake2LigsPrice.Value = _activLig == 1 && Game.level == 1 ? "0" : Counter.Format(price);
            if (NeedsVideo)
                ShowRaceOrVideo(FakeLigsButsAnim, video: true);
        }

        ShowContent(FakeLigsContents);
        ShowContent(Fake2LigsContents);

        // The boss pays in its own way, which its picture shows.
        FakeLigsReward.Node.Parent!.Active = Fake2LigsReward.Node.Parent!.Active = _activLig != BossLig;
    }

    /// <summary>Shows the race or the video on the preview again, once the hangar is back behind it.</summary>
    public void SetFakeLigScreenOpt() => ShowRaceOrVideo(FakeLigsButsAnim, NeedsVideo);

    /// <param name="ligNum">The card's place in the carousel.</param>
    public void SidesLigsPress(int ligNum)
    {
        var league = HasBossCard ? ligNum : ligNum + 1;
        Game.CurrentLig = league;
        ScrollManager.SetgoToCardX(league >= _activLig, -1);
        _activLig = league;
        LigPanes.ForEach(pane => pane.RefreshSideBut());
    }

    public void GoToRace(bool videoIn)
    {
        if (_gotoRace)
            return;

        Audio.PlayAction(Audio.Action.OnStartRaceBut);
        FriendsLobby_Logic.isFriendsRaceStarted = false;
        Run(DelayToRace(practice: false, videoIn));
    }

    public void PracticePress()
    {
        if (!_gotoRace)
            Run(DelayToRace(practice: true, videoIn: false));
    }

    protected override void OnEnable()
    {
        AnnounceBossStage();
        _gotoRace = false;

        // The garage's boss car asks for the boss card, which is not there before its rank: the rookie card stands in,
        // so that the preview and the fee are those of a card that the player can see.
        if (Game.CurrentLig == BossLig && !IsBossOpen)
            Game.CurrentLig = 1;
        _activLig = Game.CurrentLig;
        SetFakeLigInfo();
    }

    private bool NeedsVideo => _activLig == 1 && Game.currency < price1;

    private static string Prize(double amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Chooses the boss once, as each of its stages opens.</summary>
    private static void AnnounceBossStage()
    {
        var constants = ExtensionMethods.GameConstants;
        var level = Game.level;
        if (level >= constants.startPart1BossLvl && !Game.BossShowLig_Stage1)
            Game.BossShowLig_Stage1 = true;
        else if (level >= constants.startPart2BossLvl && !Game.BossShowLig_Stage2)
            Game.BossShowLig_Stage2 = true;
        else if (level >= constants.startPart3BossLvl && !Game.BossShowLig_Stage3)
            Game.BossShowLig_Stage3 = true;
        else
            return;
        Game.CurrentLig = BossLig;
    }

    private void ShowContent(List<Node> contents)
    {
        if (_activLig is >= 1 and <= Leagues)
        {
            for (var i = 0; i < contents.Count; i++)
                contents[i].Active = i == _activLig - 1;
        }
        else if (_activLig == BossLig)
        {
            // The boss's picture alone, or a league's picture and prize would show under its fee.
            for (var i = 0; i < contents.Count; i++)
                contents[i].Active = i == Leagues;
        }
    }

    private IEnumerator<Wait> Shower(bool startShow)
    {
        yield return Wait.Frame;
        ShowRaceOrVideo(Fake2LigsButsAnim, NeedsVideo);
        FakeLigsContainer.Active = false;
        if (!startShow)
            yield return Wait.Until(() => FakeLigsOffMarker.ActiveInScene);
        LigPanes.ForEach(pane => pane.StartSetCurrents(_activLig));
    }

    private IEnumerator<Wait> HideDelayer(bool race)
    {
        TopPanel_Controller.instance?.ShowHideBoostersPanel(false);
        LigPanes.ForEach(pane => pane.SetStateToHide());
        if (!race)
        {
            // The card chosen in the hall may not be the one that the preview last showed.
            SetFakeLigInfo();
            FakeLigsContainer.Active = true;
            yield return Wait.Frames(2);
            ShowRaceOrVideo(FakeLigsButsAnim, NeedsVideo);
            if (GameManager.instance.CurrentStage == GameStage.Menu)
                TopPanel_Controller.instance?.LightAchievementsMarker();
        }

        // The back arrow, the caption and the practice button are the window's: the pane turns back to the hangar's page
        // as the window goes, not after it, while the jaws open.
        if (race)
        {
            yield return Wait.Seconds(HideDelay - TopPanel_Controller.PageDelay);
            TopPanel_Controller.instance?.SetLeftPaneState(back: false, leagues: false, boxes: false);
            yield return Wait.Seconds(TopPanel_Controller.PageDelay);
        }
        else
        {
            yield return Wait.Seconds(HideDelay);
        }
        Audio.PlayAction(Audio.Action.OnLigOut);
        ShowAnim.SetBool(_is_ON_hash, false);
    }

    private IEnumerator<Wait> DelayToRace(bool practice, bool videoIn)
    {
        var fee = Fee();
        if (practice)
        {
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.leagues, AnalyticsEvent.Action.started, "practice(0)");
            Game.ChargedFee = 0;
            _gotoRace = true;
        }
        else
        {
            var isFree = videoIn || (Game.level <= 1 && _activLig == 1);
            if (Game.currency < fee && !isFree)
            {
                Log.Info("!!!!! ShowCoins !!!! ");
                TopPanel_Controller.instance?.PremiumShopOpen();
                GameManager.instance.OnStateChange(GameStage.CurrencyShop);
                _gotoRace = false;
                TopPanel_Controller.instance?.RefreshRightPanelInfo();
                yield return Wait.Frame;
                yield break;
            }

            // The fee is kept even when it is not charged: the prizes are paid from it.
            Game.CashBackCount = fee;
            _gotoRace = true;
            Game.ChargedFee = 0;
            if ((Game.level >= 2 && !videoIn) || (Game.level <= 1 && _activLig != 1))
            {
                TopPanel_Controller.instance?.RubyCountCheng(-fee, -1);
                Game.currency -= fee;
                Game.ChargedFee = fee;
            }

            Game.RateLastCurrecy = fee;
            Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
            if (_activLig is >= 1 and <= Leagues)
                AnalyticsManager.LogEvent(AnalyticsEvent.Category.leagues, AnalyticsEvent.Action.started, Labels[_activLig - 1]);
        }

        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        Hide(race: true);
        yield return Wait.Seconds(GateDelay);
        Controller?.JawGateOpen(practice);
        yield return Wait.Frame;
    }
}
