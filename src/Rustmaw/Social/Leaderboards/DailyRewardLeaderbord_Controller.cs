
/*
 * Shows the player's place in the daily tournament with its prize, and pays the prize out when the
 * window is left. OpenOnEntry opens it if ConnectionManager holds a place other than 0; Show fills
 * it in, and either button then runs GetRewardAndSendEvent followed by Hide. RewardOf works out
 * the prize for both the display and the payment, so the two agree on tokens and rubies. While the
 * window is up, the game's previous stage waits in LastStage.
 */
namespace Rustmaw;

/// <summary>Comes up once for each place that the server reports from the last daily tournament, and pays for it on closing.</summary>
public sealed class DailyRewardLeaderbord_Controller : Component, IEntryWindow
{
    public const string _is_ON = "is_ON";
    public const string _crown_on = "crown_on";

    private const string Plus = "+";

    private bool _isShown;

    public required Animator ShowAnim { get; init; }
    public required Animator CrownAnim { get; init; }
    public required Button CloseBut { get; init; }
    public required Button TournamentBut { get; init; }
    public required Text PlaceText { get; init; }
    public required Node AvatarGame { get; init; }
    public required Image PlayerAvatar { get; init; }
    public required Node AvatarReal { get; init; }
    public required Image PlayerAvatarReal { get; init; }
    public required Node FirstCrownObj { get; init; }
    public required Text FirstCrownText { get; init; }
    public required Text FirstTokenText { get; init; }
    public required Node TokenObj { get; init; }
    public required Text TokenText { get; init; }
    public required Node RubyObj { get; init; }
    public required Text RubyText { get; init; }

    public static DailyRewardLeaderbord_Controller? instance => Instances.Find<DailyRewardLeaderbord_Controller>();

    public EntryTurn Turn => EntryTurn.TournamentReward;

    public bool IsShown => _isShown;

    /// <summary>The prize of a daily place; a place that the table does not reach pays nothing.</summary>
    public static (int Tokens, int Rubies) RewardOf(int place)
    {
        // Places count from 1 and rows from 0, so place 1 reads row 0. Zero, negative places and
        // those past the end give no prize.
        if (ExtensionMethods.LeaderbordRewards.Places.ElementAtOrDefault(place - 1) is not { } row || place < 1)
            return (0, 0);
        // Tokens win over rubies, so a prize is never both.
        if (row.Tokens != 0)
            return (row.Tokens, 0);
        // Rubies are the row's multiplier times the first league price: a multiplier of 3 and a
        // price of 50 would give 150. A null or empty price list gives nothing.
        return row.RubyMultiplier != 0 && ExtensionMethods.GameConstants.GetLigsPrices() is [var price, ..]
            ? (0, row.RubyMultiplier * price)
            : (0, 0);
    }

    /// <summary>
    /// Tells the caller whether the window came up; a place of 0 means that nothing is due.
    /// </summary>
    public bool OpenOnEntry()
    {
        if (ConnectionManager.instance.RewardPlace == 0)
            return false;
        Show();
        return true;
    }

    public void Show()
    {
        var place = ConnectionManager.instance.RewardPlace;
        // Cleared first, so that a repeated Show does not make one click close the window twice.
        CloseBut.Clicked.RemoveAll();
        CloseBut.Clicked.Add(ClosePress);
        // Only on the first Show: a second one would store LeaderbordReward itself as the stage to
        // go back to.
        if (!_isShown)
            GameManager.instance.LastStage = GameManager.instance.CurrentStage;
        GameManager.instance.CurrentStage = GameManager.GameStage.LeaderbordReward;
        _isShown = true;
        ShowAnim.SetBool(_is_ON, true);
        Audio.PlayAction(Audio.Action.OnChestReward);

        // Clears what an earlier Show left on, as the branches below only switch prizes on.
        FirstCrownObj.Active = TokenObj.Active = RubyObj.Active = false;
        PlaceText.Value = Localization.Get("YOU WON * AT THE TOURNAMENT").Replace("*", $"{place}");
        var (tokens, rubies) = RewardOf(place);
        // First place has a display of its own, with the crown beside the tokens, and reads the
        // token amount straight from the first row.
        if (place == 1)
        {
            FirstCrownObj.Active = true;
            FirstCrownText.Value = Plus + "1";
            FirstTokenText.Value = Plus + $"{ExtensionMethods.LeaderbordRewards.Places.FirstOrDefault()?.Tokens ?? 0}";
            CrownAnim.SetBool(_crown_on, true);
        }
        else if (tokens >= 1)
        {
            TokenObj.Active = true;
            TokenText.Value = Plus + $"{tokens}";
        }
        else if (rubies >= 1)
        {
            RubyObj.Active = true;
            RubyText.Value = Plus + $"{rubies}";
        }

        SetAvatar();
    }

    public void SetAvatar()
    {
        AvatarGame.Active = AvatarReal.Active = false;
        var picture = ExtensionMethods.GetRealAvatar();
        // A realAvatarID below zero selects the AvatarReal frame; zero and above select
        // AvatarGame.
        var isOwn = ProgressManager.account.realAvatarID < 0;
        (isOwn ? AvatarReal : AvatarGame).Active = true;
        (isOwn ? PlayerAvatarReal : PlayerAvatar).Sprite = picture;
    }

    /// <summary>The close button and the back key.</summary>
    public void ClosePress()
    {
        // Ignores presses that arrive when the window is already closed.
        if (!_isShown)
            return;
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        GetRewardAndSendEvent();
        Hide();
    }

    public void TournamentPress()
    {
        if (!_isShown)
            return;
        // Pays before hiding, and hides before opening the leaderboards, so that Hide has already
        // restored the stage when LeaderbordPress runs.
        GetRewardAndSendEvent();
        Hide();
        TopPanel_Controller.instance?.LeaderbordPress();
    }

    /// <summary>Pays for the reported place once: a second press, with the place already cleared, finds nothing to pay.</summary>
    public void GetRewardAndSendEvent()
    {
        var hub = ConnectionManager.instance;
        if (hub.RewardPlace == 0)
            return;

        // The place must be read before it is set to 0 below.
        var (tokens, rubies) = RewardOf(hub.RewardPlace);
        var game = ProgressManager.game;
        var panel = TopPanel_Controller.instance;
        if (tokens >= 1)
        {
            game.Tokens += tokens;
            panel?.CheckMarkerFortune();
            panel?.RefreshRightPanelInfo();
        }
        else if (rubies >= 1)
        {
            panel?.RubyCountCheng(rubies);
            game.currency += rubies;
        }

        // Reached for places without a prize as well, so that those do not bring the window up
        // again on the next entry.
        hub.RewardPlace = 0;
        ProgressManager.instance.Save();
        MPRequests.ClearDailyPlace();
    }

    /// <summary>
    /// Expects the window to be shown: it copies LastStage into CurrentStage without a check, and
    /// LastStage is none after the first call.
    /// </summary>
    public void Hide()
    {
        ShowAnim.SetBool(_is_ON, false);
        CrownAnim.SetBool(_crown_on, false);
        CloseBut.Clicked.RemoveAll();
        _isShown = false;
        GameManager.instance.CurrentStage = GameManager.instance.LastStage;
        GameManager.instance.LastStage = GameManager.GameStage.none;
    }

    /// <summary>
    /// This button is wired here once the component is enabled, whereas Show and Hide attach and
    /// detach the close button.
    /// </summary>
    protected override void OnEnable() => Listen(TournamentBut.Clicked, TournamentPress);
}
