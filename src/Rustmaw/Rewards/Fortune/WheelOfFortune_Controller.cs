using System.Globalization;
using static Rustmaw.FortunePercentsTupes;

namespace Rustmaw;

/// <summary>
/// The wheel of fortune: six prizes, a token a spin. The winner is drawn before the wheel turns, and the wheel stops on it.
/// A won sector leaves the wheel; the last one may be bought or declined, and then the prizes are drawn anew.
/// </summary>
public sealed partial class WheelOfFortune_Controller : Component, IPanelWindow
{
    public const string _is_ON = "is_ON";
    public const string _is_REFRESH = "is_REFRESH";
    public const string _is_LAST = "is_LAST";
    public const string _is_CLOSE = "is_CLOSE";
    public const string _is_spin = "is_spin";
    private const string TimeFormat = @"hh\:mm\:ss";
    private const float RefreshPause = 0.3f;

    /// <summary>One sector as the scene has it.</summary>
    public sealed class Sectore
    {
        public required RectNode FillObj { get; init; }
        public required Image Fill { get; init; }
        public required RectNode Holder { get; init; }
        public required RectNode PrizeBack { get; init; }
        public required RectNode PrizeIcoHolder { get; init; }
        public required Image PrizeIco { get; init; }
        public required Button clic { get; init; }
        public bool IsOn = true;
        public Tupes Tupe;
    }

    public required IReadOnlyList<Sectore> Sectores { get; init; }
    public required Animator ShowAnim { get; init; }
    public required Button SpinBut { get; init; }

    /// <summary>The token that a spin costs, which leaves the spin button as it is spent.</summary>
    public required Animator SpinTokenAnim { get; init; }
    public required Node SpinUnectiveObj { get; init; }
    public required Button RefreshBut { get; init; }
    public required Text RefreshTimerText { get; init; }
    public required Node RewardPaneObj { get; init; }
    public required Animator RewardPaneAnim { get; init; }
    public required Button RewardScreenBut { get; init; }
    public required Image RewardIco { get; init; }
    public required Text RewardCaption { get; init; }
    public required Text RewardName { get; init; }
    public required Text RewardSpendButName { get; init; }
    public required Button LastItemGetBut { get; init; }
    public required Button LastItemRefrshBut { get; init; }
    public required WheelOfFortune_RefreshWindow RefreshWindow { get; init; }
    public required WOF_InfoPanel_Controller InfoPanel { get; init; }
    public required Burst RewardBurst { get; init; }

    /// <summary>Active only while the wheel is open.</summary>
    public required Node WhileOpenObj { get; init; }

    /// <summary>The four token packs, and what each says it gives.</summary>
    public required Button Buy1But { get; init; }
    public required Button Buy2But { get; init; }
    public required Button Buy3But { get; init; }
    public required Button Buy4But { get; init; }
    public required Text Buy1Descriptions { get; init; }
    public required Text Buy2Descriptions { get; init; }
    public required Text Buy3Descriptions { get; init; }
    public required Text Buy4Descriptions { get; init; }
    public float RewardetTime_Sec { get; init; } = 1.5f;

    private bool _canSpin = true;
    private int _winSectore;
    private bool _clearRewards;
    private bool _opened;
    private bool _screenPress;
    private bool _lastItemOpenned;
    private bool _lastItemGet;
    private bool _lastItemRefresh;

    public static WheelOfFortune_Controller? instance => Instances.Find<WheelOfFortune_Controller>();

    public bool IsBusy => !_canSpin;

    private static ProgressManager.Game Game => ProgressManager.game;
    private static List<ProgressManager.FortuneSectoreReward> Saved => Game.FortuneSectoresReward;

    private (Button Button, Action Press)[] Bindings =>
    [
        (SpinBut, SpinPress), (RefreshBut, RefreshPress), (LastItemGetBut, LastItemGetPress),
        (LastItemRefrshBut, LastItemRefreshPress), (RewardScreenBut, ScreenPress),
        (Buy1But, Buy1Press), (Buy2But, Buy2Press), (Buy3But, Buy3Press), (Buy4But, Buy4Press),
    ];

    public bool GetCanSpin() => _canSpin;

    /// <summary>The sectors still on the wheel as it is shown.</summary>
    public int GetActiveSectoresCount() => Sectores.Count(sector => sector.IsOn);

    /// <summary>The prizes still on the saved wheel.</summary>
    public static int GetActiveItemsInProgress() => Saved.Count(entry => entry.IsOn);

    /// <summary>The first prize still on the saved wheel; 0 when there is none.</summary>
    public static int GetLastActiveItemInProgress() => Math.Max(0, Saved.FindIndex(entry => entry.IsOn));

    public bool GetLastItemOpenned() => _lastItemOpenned;

    public void SetCanSpin(bool can)
    {
        _canSpin = can;
        SpinBut.Node.Active = can && Game.Tokens > 0;
        SpinUnectiveObj.Active = !SpinBut.Node.Active;
    }

    public void Show()
    {
        _opened = true;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.fortune, AnalyticsEvent.Action.fortune, "enter");
        if (GetActiveItemsInProgress() <= 1)
            Run(DelayRefreher(start: true));
        ShowAnim.SetBool(_is_ON, true);
        SetCanSpin(true);
        StopShowAndHide();
        ShowCorut = Run(DelayerShower());
        Audio.PlayAction(Audio.Action.OnScrinOn);
        InfoPanel.ContainerObj.Active = true;
        WhileOpenObj.Active = true;
        SetTokensButton(shown: false);
    }

    public void Hide()
    {
        StopShowAndHide();
        _opened = false;
        HideCorut = Run(HideDelayer());
        RefreshWindow.Hide();
        if (InfoPanel.IsShowing)
            InfoPanel.CloseClick();
        WhileOpenObj.Active = false;
        SetTokensButton(shown: true);
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Garage && Instances.Find<GarageControllerNew>() is { } garage)
            garage.CFSC.ReInitSkins();
    }

    public void ScreenPress() => _screenPress = true;

    public void RefreshPress()
    {
        // A wheel sliding away takes no more presses: the offer would bring its stage back over the screen behind.
        if (!_opened || (!_canSpin && !_lastItemGet && !_lastItemRefresh))
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        RefreshWindow.Show();
    }

    /// <summary>A refresh that has been paid for.</summary>
    public void RefreshButPress()
    {
        if (_lastItemOpenned)
            _lastItemRefresh = true;
        else
            Run(DelayRefreher(start: false));
    }

    public void Buy1Press() => BuyTokens(Purchase.TokenPack1);

    public void Buy2Press() => BuyTokens(Purchase.TokenPack2);

    public void Buy3Press() => BuyTokens(Purchase.TokenPack3);

    public void Buy4Press() => BuyTokens(Purchase.TokenPack4);

    private static readonly Purchase[] TokenPacks = [Purchase.TokenPack1, Purchase.TokenPack2, Purchase.TokenPack3, Purchase.TokenPack4];

    /// <summary>
    /// Tokens bought from the wheel. A spin under way keeps its hold on the spin button, or the bought tokens would start a
    /// second spin during the first.
    /// </summary>
    private void BuyTokens(Purchase pack)
    {
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        Game.Tokens += ExtensionMethods.InAppInfo.GetPurchaseItem(pack).Tokens;
        SetCanSpin(_canSpin);
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        TopPanel_Controller.instance?.CheckTix();
        ProgressManager.cloudprog.Save();
    }

    protected override void OnEnable()
    {
        RefreshTimeOff(refresh: false);
        foreach (var (pack, text) in TokenPacks.Zip([Buy1Descriptions, Buy2Descriptions, Buy3Descriptions, Buy4Descriptions]))
            text.Value = "+ " + ExtensionMethods.InAppInfo.GetPurchaseItem(pack).Tokens.ToString(CultureInfo.InvariantCulture);
        foreach (var (button, press) in Bindings)
            Listen(button.Clicked, press);
        foreach (var (index, sector) in Sectores.Index())
            Listen(sector.clic.Clicked, () => InfoChek(index));
        RewardPaneObj.Active = true;
        ChengWheelScale();
        RefreshRewardProgress();
        Run(StartSectoresOff());
        SetIcos();
        SetCanSpin(_canSpin);
    }

    protected override void OnDisable() => GrantCutShortSpin();

    protected override void OnQuit(QuitRequest request) => GrantCutShortSpin();

    protected override void OnFrame()
    {
        if (!_opened)
            return;

        RefitToScreen();
        var left = Game.FortuneRefreshTime - Time.Now;
        RefreshTimerText.Value = (left > TimeSpan.Zero ? TimeSpan.FromSeconds(Math.Floor(left.TotalSeconds)) : TimeSpan.Zero)
            .ToString(TimeFormat);
        RefreshTimeOff(refresh: false);
    }

    private static void SetTokensButton(bool shown)
    {
        if (TopPanel_Controller.instance is not { } panel)
            return;
        panel.InfoMoneyTixBuyBtn.Node.Active = shown;
        panel.InfoMoneyTixGray.Active = shown;
    }

    /// <summary>Draws the prizes anew once their time is up, or at once when forced; never while the wheel turns.</summary>
    private void RefreshTimeOff(bool refresh)
    {
        if (!refresh && (Time.Now < Game.FortuneRefreshTime || !_canSpin || _lastItemOpenned))
            return;
        Game.FortuneRefreshTime = Time.Now.AddHours(ExtensionMethods.GameConstants.RefreshTimeHour);
        _clearRewards = true;
        RefreshRewardProgress();
        SetIcos();
        InfoText.Value = "";
    }

    private void RefreshRewardProgress()
    {
        if (Saved.Count == 0)
        {
            Saved.AddRange(Sectores.Select(_ => new ProgressManager.FortuneSectoreReward()));
            AddRewards();
        }
        else if (_clearRewards)
        {
            AddRewards();
        }
        _clearRewards = false;
        foreach (var (index, sector) in Sectores.Index())
            sector.Tupe = Saved[index].RewardTupe;
    }

    private IEnumerator<Wait> DelayRefreher(bool start)
    {
        if (!start)
        {
            Audio.PlayAction(Audio.Action.OnScrinOn);
            ShowAnim.SetBool(_is_REFRESH, true);
            yield return Wait.Seconds(RefreshPause);
        }
        LayOutEvenly();
        RefreshTimeOff(refresh: true);
        ShowAnim.SetBool(_is_REFRESH, false);
        SetCanSpin(true);
        ProgressManager.cloudprog.Save();
    }
}
