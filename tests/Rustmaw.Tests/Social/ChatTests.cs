/*
 * Checks the emoji chat in its two places: the arena's ChatView_Controller, with its recent row
 * and the emojis shown over players, and the Chat_HUD menu in a race. Arena tests enter through
 * Arenas.Enter and mostly call pressSmile directly, while race tests start in HudStage.Race and
 * use keys. The recent row is read both from the saved progress and from the buttons, which must
 * agree.
 */
namespace Rustmaw.Tests;

public sealed class ChatTests
{
    private static ChatView_Controller Chat => Instances.Find<ChatView_Controller>()!;

    private static List<int> Recent => ProgressManager.game.TopSmilesActive_new;

    [GameFact]
    public void TheRecentRowKeepsItsOrderUntilANewEmojiComesFirst()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Arenas.Enter(game);
        game.RunSeconds(1);
        Assert.Equal([0, 1, 2], Recent);
        Assert.Equal(ExtensionMethods.ChatSmilesList1.Smiles.Count, Chat.SmailsList.Count);
        Assert.Equal([0, 1, 2], Chat.TopSmiles.Select(button => button.smileID));

        game.Click("Chat");
        game.Click("TopSmile0");
        Assert.Equal([0, 1, 2], Recent);
        // This emoji is already in the recent row, so pressing it in the full list changes nothing
        // either.
        game.Click("Smiles/Smile");
        Assert.Equal([0, 1, 2], Recent);

        // A new emoji goes first and pushes out the last: 5 turns 0, 1, 2 into 5, 0, 1, and 9
        // turns that into 9, 5, 0. The second 5 is already in the row, so the order holds.
        foreach (var (pressed, recent) in new[] { (5, new[] { 5, 0, 1 }), (9, [9, 5, 0]), (5, [9, 5, 0]) })
        {
            Chat.pressSmile(pressed);
            Assert.Equal(recent, Recent);
            Assert.Equal(recent, Chat.TopSmiles.Select(button => button.smileID));
        }
    }

    [GameFact]
    public void TheSendersOwnEmojiAppearsOverItsPlaceAndAQuickSecondOneTakesOver()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Arenas.Enter(game);
        game.RunSeconds(1);
        var me = ProgressManager.locinfo.playerID;
        // Empty panels are skipped before the id is compared, so the place found is one that the
        // player really occupies.
        var place = Arena().CarsInfoPanels.Find(panel => !panel.isEmpty && panel.ID == me)!;

        Chat.pressSmile(4);
        game.WaitUntil(() => Chat.showSmailInstList.Count == 1);
        var first = Chat.showSmailInstList[0];
        Assert.Equal(me, first.calledUserId);
        Assert.True(Vector2.Distance(place.Node.Position, first.obj.Position) < 0.01f);
        Assert.Same(ExtensionMethods.ChatSmilesList1.GetSmile(4), first.raw.Sprite);

        Chat.pressSmile(7);
        game.WaitUntil(() => Chat.showSmailInstList.Count == 2);
        // The second emoji moves the first one's clocks to the end of its showing and looking
        // stages. Only the hiding is left, so waiting HideTime and a little more is enough.
        Assert.Equal((Chat.ShowTime, Chat.LookTime), (first.ShowTime, first.LookTime));
        game.RunSeconds(Chat.HideTime + 0.1f);
        Assert.False(first.obj.Active);
        Assert.Same(ExtensionMethods.ChatSmilesList1.GetSmile(7), Assert.Single(Chat.showSmailInstList).raw.Sprite);

        // A number beyond the table shows nothing.
        Chat.setSmile(me, ExtensionMethods.ChatSmilesList1.Smiles.Count);
        Assert.Single(Chat.showSmailInstList);
    }

    [GameFact]
    public void TheRaceMenuOpensByItselfThenOnItsKeyWhileTheCarTiltsAndAnEmojiClosesIt()
    {
        using var game = HudStage.Race();
        var chat = Instances.Find<Chat_HUD>()!;
        Assert.True(chat.OpenBut_Right.Node.ActiveInScene);
        Assert.False(chat.OpenBut_Left.Node.ActiveInScene);
        Assert.Equal([0, 1, 2], chat.SmileButs.Select(button => button.Id));

        // Open by itself after a second, closed again two later; until then the key does nothing.
        game.RunSeconds(0.6f);
        Assert.True(IsOpen(chat));
        game.Tap(Key.D1);
        game.RunSeconds(2);
        Assert.False(IsOpen(chat));
        // The open button gets its handler only after the menu's own showing is over, and the key
        // needs it.
        game.WaitUntil(() => chat.OpenBut?.on is not null);

        // D stays held to the end, so the last assertion proves that neither opening the menu nor
        // picking an emoji interrupted the steering.
        game.Hold(Key.D);
        game.Tap(Key.C);
        // Time for the menu to reach the state in which a choice may close it.
        game.RunSeconds(0.4f);
        Assert.True(IsOpen(chat) && chat._canClose);
        game.Tap(Key.D2);
        Assert.False(IsOpen(chat));
        Assert.True(HudStage.Hud.Right.RotFrontBut.isPressed);
    }

    [GameFact]
    public void TheMenuGoesWithTheRestOfTheHudAtTheFinish()
    {
        using var game = HudStage.Race();
        // The button has to be usable first, or its absence after the finish would prove nothing.
        game.WaitUntil(() => Instances.Find<Chat_HUD>()!.OpenBut?.on is not null);
        Assert.True(game.CanClick("ChatRight/OpenBut"));

        RaceEntity.instance.RaceComand = RaceManagerBase.RaceComands.Finish;
        game.RunSeconds(1);
        Assert.False(game.CanClick("ChatRight/OpenBut"));
    }

    [GameFact]
    public void ABossRaceHasNoMenuButton()
    {
        // The buttons are checked as soon as the stage is up, so the boss flag is set by the
        // action handed to it.
        using var game = HudStage.Race(static () => ProgressManager.game.BossLevelStart = true);
        var chat = Instances.Find<Chat_HUD>()!;
        // Reads each button's own flag, since a hidden parent would otherwise be enough to pass.
        Assert.False(chat.OpenBut_Right.Node.Active || chat.OpenBut_Left.Node.Active);
    }

    private static bool IsOpen(Chat_HUD chat) => chat.ShowAnim!.GetBool(Chat_HUD._is_ON);

    private static FriendsLobby_Controller Arena() => FriendsLobby_Controller.instance!;
}
