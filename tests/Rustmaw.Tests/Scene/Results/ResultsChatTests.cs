/*
 * Checks the chat on the results screen: an emoji sent by one player must show as a bubble by that
 * player's row in both games, and a local race must offer no chat button. The online test waits
 * for both screens to open, sends from the first game, then measures the gap between bubble and
 * avatar in each. Direct static reads give the first game's state, and the second's go through
 * Ask.
 */
namespace Rustmaw.Tests;

public sealed class ResultsChatTests
{
    /// <summary>Long enough for the slower car to reach the line and for the screen to pay.</summary>
    private const float RaceSeconds = 150;

    [GameFact]
    public void AnEmojiSentFromTheResultsAppearsOverTheSendersRowOnBothScreens()
    {
        using var first = TestGame.Start(Lobbies.Regular);
        using var second = TestGame.Start(Lobbies.Regular);
        Lobbies.Enter(first, second);
        first.WaitUntil(() => Opened(), RaceSeconds);
        second.WaitUntil(() => second.Ask(static () => Opened()), RaceSeconds);
        // The button can be clicked only some time after the opened flag is set, so it needs a
        // wait of its own.
        first.WaitUntil(() => first.CanClick("ChatBut"));
        var sender = ProgressManager.locinfo.playerID;

        first.Click("ChatBut");
        first.RunSeconds(0.5f);
        Assert.True(View.ChatController.Openned);
        Assert.True(first.CanClick("ChatActiveBut"));
        Assert.False(View.Race_Chat_Anim.GetBool(Result08_View.is_RESULT));

        first.Click("Smiles/Smile");
        first.WaitUntil(() => View.ChatController.showSmailInstList.Count == 1);
        second.WaitUntil(() => second.Ask(static () => Result08_View.instance!.ChatController.showSmailInstList.Count == 1));
        Assert.Equal(sender, second.Ask(static () => Result08_View.instance!.ChatController.showSmailInstList[0].calledUserId));
        // The sender's id is passed as an argument because a static lambda cannot capture it.
        Assert.True(second.Ask(sender, static id => Distance(id) < 1));
        Assert.True(Distance(sender) < 1);

        first.Click("ChatActiveBut");
        first.RunSeconds(0.5f);
        Assert.False(View.ChatController.Openned);
        Assert.True(View.Race_Chat_Anim.GetBool(Result08_View.is_RESULT));
        Assert.True(first.CanClick("ChatBut") && first.CanClick("RaceBut"));
    }

    [GameFact]
    public void ALocalRaceHasNoOneToHearTheChatAndShowsNoButtonForIt()
    {
        using var game = Races.Open();
        Results.Finish(game, 0);
        game.WaitUntil(() => Opened());
        game.RunSeconds(3);
        Assert.False(game.CanClick("ChatBut"));
    }

    private static Result08_View View => Result08_View.instance!;

    /// <summary>
    /// Unlike View, this copes with a missing screen and returns false, so it can be polled during
    /// the race.
    /// </summary>
    private static bool Opened() => Result08_View.instance is { _finishOpenned: true };

    /// <summary>From the sender's bubble to the avatar of the sender's row.</summary>
    private static float Distance(int sender)
    {
        var view = Result08_View.instance!;
        // First throws when nothing matches, so call this only after the row and the bubble are
        // known to exist.
        var row = view.Panels.First(panel => panel.Id == sender);
        var bubble = view.ChatController.showSmailInstList.First(each => each.calledUserId == sender);
        return Vector2.Distance(row.AvatarGame.Node.Position, bubble.obj.Position);
    }
}
