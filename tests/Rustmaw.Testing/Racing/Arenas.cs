using Korvane.Multiplayer.Friends;
using Korvane.Multiplayer.Managers;

namespace Rustmaw.Testing;

/// <summary>Takes booted games into the arena, as the menu's gate does, and makes friends of players.</summary>
public static class Arenas
{
    public static void Enter(params TestGame[] games)
    {
        foreach (var game in games)
        {
            game.WaitUntil(game.Ask(static () => new Func<bool>(() => FriendsManager.isInited)));
            game.Do(static () => GameManager.instance.LoadLevel(GameManager.ScenesNames.scene05_arena, GameManager.GameStage.FriendsRace));
            game.WaitForScene(ArenaLayout.Name);
            game.WaitUntil(game.Ask(static () => new Func<bool>(() => FriendsLobby_Controller.instance is { isUserConected: true })));
        }
    }

    /// <summary>
    /// In the arena with its tutorial showing: follows the hints to the bot friend's invitation, accepts it and drives the
    /// race that follows to its results.
    /// </summary>
    public static void RaceTheBotFriend(TestGame game)
    {
        game.Click("TutorialArenaOverlay/Hint1/btnShade");
        game.Click("TutorialArenaOverlay/Hint2/btnInvite");
        game.Click("TutorialArenaOverlay/Hint3/btnAccept");
        game.WaitUntil(() => Instances.Find<RaceEntity>() is { Inited: true }, seconds: 90);
        var racer = new KeyboardRacer(game.Started());
        racer.DriveUntil(static () => Races.Race.isFinished);
        racer.LetGo();
        game.WaitForScene(ResultsLayout.Name, 60);
        game.WaitUntil(static () => Result08_View.instance is { _finishOpenned: true }, seconds: 60);
    }

    /// <summary>Gives the player a nickname of its own, by which the others find it.</summary>
    public static TestGame Named(this TestGame game, string nickname)
    {
        game.Do(nickname, static nickname =>
        {
            MPRequests.SetUserName(nickname);
            ProgressManager.account.playerName = nickname;
        });
        game.RunFrames(2);
        return game;
    }

    /// <summary>The first asks each of the others, who accept.</summary>
    public static void Befriend(TestGame asker, params TestGame[] others)
    {
        foreach (var other in others)
        {
            var name = other.Ask(static () => ProgressManager.account.playerName);
            other.WaitUntil(other.Ask(static () => new Func<bool>(() => FriendsManager.isInited)));
            asker.WaitUntil(asker.Ask(static () => new Func<bool>(() => FriendsManager.isInited)));
            asker.Do(name, static name =>
            {
                FriendsManager.OnFriendSearch += (_, hits) =>
                {
                    if (hits.Find(hit => hit.Nickname == name) is { } hit)
                        FriendsManager.FriendAdd(hit);
                };
                FriendsManager.FriendSearch(name, 10);
            });
            other.WaitUntil(other.Ask(static () => new Func<bool>(() => FriendsManager.PendingRequests.Count > 0)));
            other.Do(static () => FriendsManager.FriendRequestAccept(FriendsManager.PendingRequests[0]));
            asker.WaitUntil(asker.Ask(name, static name => new Func<bool>(() => FriendsManager.AllFriends.Exists(friend => friend.Nickname == name))));
        }
    }
}
