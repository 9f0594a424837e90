namespace Rustmaw;

/// <summary>What may come up by itself when the menu is entered. Of all but the first, only the earliest that is due does.</summary>
public enum EntryTurn
{
    FollowUs,
    TournamentReward,
    CashBack,
    CarExpired,
    UpdateGift,
    Daily,
    Subscription,
    RateUs,
    Overtake,
    SpecialOffer,
}

/// <summary>A window that the top panel finds among its own nodes, and opens when its turn is due.</summary>
public interface IEntryWindow
{
    EntryTurn Turn { get; }

    /// <returns>False if it has nothing to show, which passes the turn on.</returns>
    bool OpenOnEntry();
}
