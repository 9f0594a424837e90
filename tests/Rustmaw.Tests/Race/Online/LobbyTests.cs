/*
 * Follows the places in a lobby as a second person comes and goes, with bots under negative IDs
 * filling the rest. Statics read directly are the first game's, while the second's are reached
 * through Ask.
 */
namespace Rustmaw.Tests;

public sealed class LobbyTests
{
    [GameFact]
    public void APersonTakesTheFirstBotsCageAndALeaverLeavesItToTheNextFreeBot()
    {
        using var first = TestGame.Start(Lobbies.Regular);
        using var second = TestGame.Start(Lobbies.Regular);
        Lobbies.Enter(first);
        var me = ProgressManager.locinfo.playerID;
        first.WaitUntil(() => Ids().SequenceEqual([me, -2, -3, -4]));
        Assert.Equal(1, Lobby.RealUsers);
        Assert.Equal([true, true, true], Lobby.Ais);

        Lobbies.Enter(second);
        var other = second.Ask(static () => ProgressManager.locinfo.playerID);
        first.WaitUntil(() => Ids().SequenceEqual([me, other, -2, -3]));
        Assert.Equal([true, true, false], Lobby.Ais);
        Assert.Equal(Ids(), Lobby.Users.Select(user => user.ID));

        second.Dispose();
        // Bot -4 dropped out when the second person came in and -2 and -3 moved down, so it is the
        // free one that fills the gap, ahead of -2.
        first.WaitUntil(() => Ids().SequenceEqual([me, -4, -2, -3]));
        Assert.Equal(1, Lobby.RealUsers);
        Assert.Equal(Ids(), Lobby.Users.Select(user => user.ID));
    }

    private static LobbyView Lobby => LobbyView.instance!;

    private static List<int> Ids() => LobbyView.instance?.CarsInfoPanels.ConvertAll(panel => panel.ID) ?? [];
}
