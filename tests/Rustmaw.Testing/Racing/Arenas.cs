using Korvane.Multiplayer.Managers;
using Korvane.Multiplayer.Friends;

namespace Rustmaw.Testing;

/// <summary>Takes booted games into the arena, as the menu's gate does, and makes friends of players.</summary>
public static class Arenas
{
    public static void Enter(params TestGame[] games)
    {
        foreach (var game in games)
        {
            game.Do(static () => GameManager.instance.LoadLevel(GameManager.ScenesNames.scene05_arena, GameManager.GameStage.FriendsRace));
            game.WaitForScene(ArenaLayout.Name);
            game.WaitUntil(() => FriendsLobby_Controller.instance is { isUserConected: true });
        }
    }

    /// <summary>The first asks each of the others, who accept.</summary>
    public static void Befriend(TestGame asker, params TestGame[] others)
    {
        foreach (var other in others)
        {
            var name = other.Ask(static () => MPConnection.Session.Me!.Name);
            asker.Do(name, static name =>
            {
                FriendsManager.OnFriendSearch += (_, hits) =>
                {
                    if (hits.Find(hit => hit.Nickname == name) is { } hit)
                        FriendsManager.FriendAdd(hit);
                };
                FriendsManager.FriendSearch(name, 10);
            });
            other.WaitUntil(() => FriendsManager.PendingRequests.Count > 0);
            other.Do(static () => FriendsManager.FriendRequestAccept(FriendsManager.PendingRequests[0]));
            asker.WaitUntil(() => FriendsManager.AllFriends.Exists(friend => friend.Nickname == name));
        }
    }
}
