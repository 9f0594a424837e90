/*
 * Goes from the menu through a lobby and an online race to the results, and checks the picture in
 * each bot's row.
 */
namespace Rustmaw.Tests;

public sealed class ResultAvatarsTests
{
    private const float RaceSeconds = 150;

    [GameFact]
    public void EachBotOfAnOnlineRaceWearsItsOwnAvatarOnTheResults()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        Lobbies.Enter(game);
        game.WaitUntil(() => Result08_View.instance is { _finishOpenned: true }, RaceSeconds);

        var bots = Result08_View.instance!.Panels.Where(row => row.Node.Active && row.User is { IsBot: true }).ToList();
        // The fixed count keeps the checks below from passing on an empty list.
        Assert.Equal(3, bots.Count);
        Assert.All(bots, row => Assert.Equal(row.User!.Picture!.Name, row.AvatarGame.Sprite!.Name));
        // Bots with different avatars must not share a sprite.
        Assert.Equal(bots.Select(row => row.User!.avatarID).Distinct().Count(), bots.Select(row => row.AvatarGame.Sprite!.Name).Distinct().Count());
    }
}
