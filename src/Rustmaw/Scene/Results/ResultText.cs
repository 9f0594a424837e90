namespace Rustmaw;

/// <summary>The results' title: a race with friends has a title of its own in place of the one that tells the place.</summary>
public sealed class ResultText : Component
{
    public required Node Friends { get; init; }
    public required Node Rase { get; init; }

    protected override void OnEnable()
    {
        var withFriends = FriendsLobby_Logic.isFriendsRaceStarted;
        Friends.Active = withFriends;
        Rase.Active = !withFriends;
    }
}
