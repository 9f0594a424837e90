/*
 * Decides which window opens by itself when the player comes into the main menu. EnterMenu starts
 * a timed routine and separately counts towards the follow-us offer. The routine walks the turns
 * in the order of EntryTurn and stops at the first that is taken: WindowFor finds the window, and
 * TakeTurn checks whether it is due. The counters and dates behind these choices are kept in Game,
 * and the buttons get their listeners only as the routine ends.
 */
namespace Rustmaw;

// What comes up by itself when the main menu is entered.
public sealed partial class TopPanel_Controller
{
    private const float FirstEntryDelay = 0.5f;
    private const float EntryBeat = 0.2f;
    private const int EntriesPerFollowUsOffer = 5;
    private const int EntriesPerSpecialOffer = 10;
    private const int RacesBeforeRating = 10;
    private const float FirstSystemWithReviews = 10.3f;

    // The windows that come up by themselves, each with its own object.
    public required DailyRewardLeaderbord_Controller RewardLeaderbord_Controller { get; init; }
    public required CashBackLigs CashBackLigs_Controller { get; init; }
    public required CarExpired_Controller CarExpiredForTime_Controller { get; init; }
    public required ConnectTo_Subscribes_Controller ConnectTo_Controller { get; init; }
    public required RateUs_Controller RateUs_Controller { get; init; }

    public Node TournamentEndObj => RewardLeaderbord_Controller.Node;
    public Node CashBackLigs_Obj => CashBackLigs_Controller.Node;
    public Node CarExpiredForTime_Obj => CarExpiredForTime_Controller.Node;
    public Node ConnectTo_Obj => ConnectTo_Controller.Node;
    public Node RateUsObj => RateUs_Controller.Node;

    /// <summary>The free-rubies robot may show; it does not beside the follow-us offer.</summary>
    public bool CanFreeCoins { get; private set; }

    /// <summary>
    /// All seven must be done. A null activeprog also counts as not done, since the pattern does
    /// not match null.
    /// </summary>
    internal static bool AreTutorialsDone => ProgressManager.activeprog is
    {
        TutorialIntro: true, TutorialAchievement: true, TutorialFortune: true, TutorialGarage: true, TutorialLobby: true,
        TutorialArena: true, TutorialTournament: true,
    };

    private void EnterMenu()
    {
        // This layer is built inactive, and must be on before a window inside it can show.
        MenuWindowsObj.Active = true;
        Game.Subscription_Count--;

        // Read now, since the menu clears both as it starts.
        Run(DelayToAutoOpenWindows(isShortcut: Manager.OpenLigs || Manager.OpenChests));
        CountTowardsFollowUs();
    }

    private void CountTowardsFollowUs()
    {
        // The counter rises only while at least one of the three is missing. It goes 1, 2, 3, 4
        // with no offer; the fifth entry resets it and tries to open the offer.
        if (Game is { Subscribes_Youtube: true, Subscribes_FB: true, Subscribes_Insta: true }
            || ++Game.Subscribes_CounterToShow < EntriesPerFollowUsOffer)
            return;

        Game.Subscribes_CounterToShow = 0;
        CanFreeCoins = WindowFor(EntryTurn.FollowUs)?.OpenOnEntry() != true;
    }

    /// <summary>The buttons wait for the decision, so that the player cannot open a second window meanwhile.</summary>
    private IEnumerator<Wait> DelayToAutoOpenWindows(bool isShortcut)
    {
        if (!Manager.FirstOpened)
        {
            Manager.FirstOpened = true;
            yield return Wait.Seconds(FirstEntryDelay);
        }

        yield return Wait.Seconds(EntryBeat);
        if (AreTutorialsDone && !HasOpenWindow)
            OpenFirstDue(isShortcut);

        // Reached whether or not a window opened. The buttons work about 0.4 seconds after entry,
        // or 0.9 the first time.
        yield return Wait.Seconds(EntryBeat);
        AddAllListeners();
    }

    private void OpenFirstDue(bool isShortcut)
    {
        // FollowUs comes first here but is not taken, as CountTowardsFollowUs deals with it. Once
        // a turn is taken the later ones are not asked, so their counters stand still.
        foreach (var turn in Enum.GetValues<EntryTurn>())
            if (WindowFor(turn) is { } window && TakeTurn(window, isShortcut))
                return;
    }

    private static bool TakeTurn(IEntryWindow window, bool isShortcut)
    {
        var hub = ConnectionManager.instance;
        // The checks stand before OpenOnEntry, so that a window is not opened before it is due. A
        // shortcut to the leagues or the chests skips the last two turns.
        return window.Turn switch
        {
            EntryTurn.TournamentReward => hub.RewardPlace != 0 && window.OpenOnEntry(),
            EntryTurn.CashBack or EntryTurn.UpdateGift or EntryTurn.Daily => window.OpenOnEntry(),
            EntryTurn.CarExpired => Manager.CarExpiredIndex != -1 && window.OpenOnEntry(),
            EntryTurn.Subscription => OfferSubscription(window),
            EntryTurn.RateUs => AskForRating(window),
            EntryTurn.Overtake => !isShortcut && (hub.IsOnFriendIBeat() || hub.IsOnFriendMeBeat()) && window.OpenOnEntry(),
            EntryTurn.SpecialOffer => !isShortcut && CountTowardsSpecialOffer(window),
            _ => false,
        };
    }

    private static bool OfferSubscription(IEntryWindow window)
    {
        // The date holds the next day on which the offer is due: shown at 15:00 UTC, it is set to
        // the midnight nine hours on. The count falls by one at each menu entry and may pass below
        // zero, hence the comparison.
        var isDue = Game.Subscription_Count <= 0 || (Game.Subscription_LastDateShow - Time.UtcNow).TotalSeconds < 1;
        if (Game.isPremium || !isDue)
            return false;

        var constants = ExtensionMethods.GameConstants;
        Game.Subscription_Count = Rng.Range(constants.SubscriptionInterval_MinNum, constants.SubscriptionInterval_MaxNum);
        Game.Subscription_LastDateShow = Time.UtcNow.Date.AddDays(1);
        Audio.PlayAction(Audio.Action.OnScrinOn);
        return window.OpenOnEntry();
    }

    private static bool AskForRating(IEntryWindow window)
    {
        if (Game is not { RateUsSendet: false, RaseToRetaUs: >= RacesBeforeRating, RateUs_LastPlace: <= 1 })
            return false;
        // From 10.3 on, the system's own review prompt is requested instead, and the turn counts
        // as taken though no window of the panel opens.
        if (NativeReviewRequest.GetOsVersion() < FirstSystemWithReviews)
            return window.OpenOnEntry();

        NativeReviewRequest.RequestReview();
        return true;
    }

    private static bool CountTowardsSpecialOffer(IEntryWindow window)
    {
        // The count goes up inside the log message, so this line cannot be removed on its own. The
        // tenth entry that gets this far resets it to 0 and sets the flag before opening the
        // window.
        Log.Info($"LimitedOffer_SpecialOffer_Counter {++Game.LimitedOffer_SpecialOffer_Counter}");
        if (Game.LimitedOffer_SpecialOffer_Counter < EntriesPerSpecialOffer)
            return false;

        (Game.LimitedOffer_SpecialOffer_Counter, Game.LimitedOffer_SpecialOffer) = (0, true);
        return window.OpenOnEntry();
    }

    /// <summary>
    /// Inactive windows are searched too, since a closed one may be switched off. If none has the
    /// turn the result is null, which both callers treat as nothing to show.
    /// </summary>
    private IEntryWindow? WindowFor(EntryTurn turn) =>
        FindAllInChildren<IEntryWindow>(includeInactive: true).Find(window => window.Turn == turn);
}
