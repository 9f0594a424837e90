/*
 * Runs the refund offer from the menu's entry to the paid rubies. Show checks that a fee is due
 * and starts Opening, which waits for the daily window to close before it takes over the game's
 * stage. From there ClosePress drops the fee, or VideoPress plays a video whose end leads to
 * OnWatched, which pays, hides the offer and presents the rubies. Hide ends both paths: it
 * restores the stage and clears the fee.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>Gives back, for a video, the entry fee of a league race that never reached its results. Closing forfeits it.</summary>
public sealed class CashBackLigs : Component, IEntryWindow
{
    public const string _is_ON = "is_ON";
    private const float RewardFor = 2;

    public bool CashBackLigsOpen { get; private set; }

    public required Node glob { get; init; }
    public required Animator globAnim { get; init; }
    public required Button close { get; init; }
    public required Button video { get; init; }
    public required Text AmountText { get; init; }
    public required RubyReward Reward { get; init; }

    private GameStage _lastStage;
    /// <summary>
    /// True from the moment the offer appears until Hide. CashBackLigsOpen covers more: the wait
    /// before the offer and the showing of the rubies after it.
    /// </summary>
    private bool _opened;

    public static CashBackLigs? instance => Instances.Find<CashBackLigs>();

    public EntryTurn Turn => EntryTurn.CashBack;

    private static ProgressManager.Game Game => ProgressManager.game;

    public bool OpenOnEntry() => Show();

    protected override void OnEnable()
    {
        // Cleared first, so that enabling the component again does not leave two handlers on a
        // button.
        close.Clicked.RemoveAll();
        video.Clicked.RemoveAll();
        Listen(close.Clicked, ClosePress);
        Listen(video.Clicked, VideoPress);
    }

    /// <returns>Whether there was a fee to give back, and so the offer opened.</returns>
    public bool Show()
    {
        if (Game.RefundableFee <= 0 || !TopPanel_Controller.AreTutorialsDone || Game is { level: 1, CurrentLig: 1 })
            return false;
        Run(Opening());
        return true;
    }

    public void Hide()
    {
        // Before the offer has appeared there is no stage noted to go back to, and the fee must
        // not be lost.
        if (!_opened)
            return;
        _opened = false;
        GameManager.instance.CurrentStage = _lastStage;
        CashBackLigsOpen = false;
        Game.CashBackCount = Game.ChargedFee = 0;
        globAnim.SetBool(_is_ON, false);
    }

    public void VideoPress()
    {
        if (!_opened)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // The second video source is asked when the first returns false; both end in OnWatched.
        if (!GameManager.instance.ShowVideo_Korvane(false, OnWatched, null))
            AdvertWrapper.instance.ShowBraskVideo(true, "Coins", watched =>
            {
                if (watched)
                    OnWatched();
            }, null, null);
    }

    private void ClosePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Hide();
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.Frame;
        CashBackLigsOpen = true;
        while (TopPanel_Controller.instance?._dailyOpen == true)
            yield return Wait.Frame;
        // Noted after the wait and not before it, since the stage may have changed while the daily
        // window was open.
        _lastStage = GameManager.instance.CurrentStage;
        GameManager.instance.CurrentStage = GameStage.CashBack;
        AmountText.Value = $"{Game.RefundableFee}";
        _opened = true;
        glob.Active = true;
        globAnim.SetBool(_is_ON, true);
    }

    // A video that ends after the offer has closed finds the fee forfeited, and pays nothing.
    private void OnWatched()
    {
        // Read before the fee is cleared below, because the pop-up still needs the amount.
        var amount = Game.RefundableFee;
        if (!_opened || amount == 0)
            return;
        RubyReward.PayForVideo(amount, "cancel_lobby_race");
        Game.CashBackCount = Game.ChargedFee = 0;
        Hide();
        Run(ShowReward(amount));
    }

    private IEnumerator<Wait> ShowReward(int amount)
    {
        // Hide has just set this to false, so it is raised again for as long as the rubies show.
        CashBackLigsOpen = true;
        yield return Wait.For(Reward.Present(amount, "+ ", RewardFor));
        CashBackLigsOpen = false;
    }
}
