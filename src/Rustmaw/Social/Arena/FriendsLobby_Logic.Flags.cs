namespace Rustmaw;

// What the rest of the game needs to know of the friends lobby while its scene is not loaded.
public partial class FriendsLobby_Logic
{
    /// <summary>The player hosts the room.</summary>
    public static bool isMain { get; set; }

    /// <summary>The running or last race was started from the friends lobby.</summary>
    public static bool isFriendsRaceStarted { get; set; }

    /// <summary>The friend whose invitation is to be accepted on arrival.</summary>
    public static Friend? QRRequestFriend { get; set; }
}
