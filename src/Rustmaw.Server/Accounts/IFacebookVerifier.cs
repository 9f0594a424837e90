namespace Rustmaw.Server;

/// <summary>
/// Checks what a game claims about Facebook. A Facebook id opens the account linked to it, so without a verifier the server
/// accepts none.
/// </summary>
public interface IFacebookVerifier
{
    /// <summary>Whether the player with this login name has signed in to Facebook as <paramref name="facebookId"/>.</summary>
    Task<bool> IsOwnerAsync(string title, string facebookId);

    /// <summary>Those of <paramref name="claimedFriends"/> who really are friends of <paramref name="facebookId"/>.</summary>
    Task<IReadOnlyList<string>> ConfirmFriendsAsync(string facebookId, IReadOnlyList<string> claimedFriends);
}
