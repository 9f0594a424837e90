/*
 * Sells a fresh set of prizes for the wheel, paid with one token or a watched video. Show opens
 * the window and moves the game to the FortuneRefresh stage; TokenPress and the video callback
 * Watched both end by calling the wheel's RefreshButPress and then Hide. The animator's flag
 * doubles as the open state, so no separate field has to be kept in step with it.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>Draws the wheel's prizes anew, for a token or a video.</summary>
public sealed class WheelOfFortune_RefreshWindow : Component
{
    public static WheelOfFortune_RefreshWindow? instance => Instances.Find<WheelOfFortune_RefreshWindow>();

    public required Animator ShowAnim { get; init; }
    public required Button VideoBut { get; init; }
    public required Button TokenBut { get; init; }
    public required Button CloseBut { get; init; }
    public required Node OrText { get; init; }

    public bool IsOpen => ShowAnim.GetBool(WheelOfFortune_Controller._is_ON);

    public void Show()
    {
        ShowAnim.SetBool(WheelOfFortune_Controller._is_ON, true);
        GameManager.instance.CurrentStage = GameStage.FortuneRefresh;
        // Judged from the balance at the moment of opening: with 0 tokens the token button and the
        // "or" text go, and the video is left as the way to pay.
        TokenBut.Node.Active = OrText.Active = ProgressManager.game.Tokens > 0;
    }

    public void Hide()
    {
        // The wheel calls Hide whenever it closes, even if this window was not open, and then
        // nothing may change.
        if (!IsOpen)
            return;
        ShowAnim.SetBool(WheelOfFortune_Controller._is_ON, false);
        // Closing with the wheel, after the bar has already handed the stage back to the screen behind, keeps that stage.
        if (GameManager.instance.CurrentStage == GameStage.FortuneRefresh)
            GameManager.instance.CurrentStage = GameStage.Fortune;
    }

    public void TokenPress()
    {
        // Hide lowers the flag as soon as a token is taken, so a second press while the window is
        // closing costs nothing.
        if (!IsOpen || ProgressManager.game.Tokens <= 0)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        ProgressManager.game.Tokens--;
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        WheelOfFortune_Controller.instance?.RefreshButPress();
        Hide();
    }

    public void VideoPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AdvertWrapper.instance.ShowRewardedVideo("Coins", Watched);
    }

    protected override void OnEnable()
    {
        Listen(TokenBut.Clicked, TokenPress);
        Listen(VideoBut.Clicked, VideoPress);
        Listen(CloseBut.Clicked, Hide);
    }

    private void Watched()
    {
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "fortune");
        WheelOfFortune_Controller.instance?.RefreshButPress();
        Hide();
    }
}
