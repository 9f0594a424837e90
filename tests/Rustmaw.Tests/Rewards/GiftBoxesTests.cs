/*
 * Opens the gift boxes through their window and checks what the player is paid, which bonus is
 * given and what the window shows while it presents a box. OpenHall enters the menu, opens the
 * window and waits for the Chests stage. Tests then make a box ready through ChestsManager or the
 * saved counters, take it by a click or a direct call, and follow Hall.IsPresenting. The last test
 * holds news of an overtaken friend while the window is open and checks that closing it brings the
 * notice up.
 */
namespace Rustmaw.Tests;

public sealed class GiftBoxesTests
{
    private static GiftBoxes_Controller Hall => GiftBoxes_Controller.instance!;
    private static ChestsManager Chests => ChestsManager.instance;
    private static ProgressManager.Game Game => ProgressManager.game;

    [GameFact]
    public void AnOpenedBoxPaysAtOnceAndOnlyOnceThoughThePlayerQuits()
    {
        var game = OpenHall();
        // One second more than the remaining wait makes the box ready at once.
        Chests.ShortenDailyWait(Chests.DailyWaitTime + 1);
        game.RunFrames(3);
        var before = Game.currency;

        game.Click("Box1TakeBtn");
        game.WaitUntil(() => Hall.IsPresenting);
        var paid = Game.currency - before;
        // The reward table is asked with the level less one, so a level 5 player is paid by index
        // 4.
        Assert.Equal(ExtensionMethods.ChestsInfo.GetCurrentReward(ExtensionMethods.ChestsInfo.ChestsInfo[0], Game.level - 1), paid);
        // The box starts its next wait while the reward is still on show. Payment and wait thus do
        // not depend on the presentation being seen to its end.
        game.WaitUntil(() => !Chests.DailyAvalible);
        Assert.True(Hall.IsPresenting);

        // The restart cuts the presentation short, and the balance must already be in the save.
        var again = game.Restart();
        Assert.Equal(before + paid, again.Ask(static () => ProgressManager.game.currency));
    }

    [GameFact]
    public void APressOnABoxThatIsNotReadyLeavesTheOthersWorking()
    {
        var game = OpenHall();
        var before = Game.currency;
        // Boxes that are not ready are pressed by direct call and by number key. A refused press
        // that left the window busy would make the good press further down fail.
        Hall.Box2TakePress();
        Hall.Box3TakePress();
        game.Tap(Key.D1, Key.D2, Key.D3);
        game.RunFrames(3);
        Assert.Equal(before, Game.currency);

        // Progress equal to the target makes the second box ready.
        ProgressManager.chests.CurrnetProgress = (int)Chests.MissionTarget;
        Hall.Box2TakePress();
        game.RunFrames(3);

        Assert.True(Hall.IsPresenting);
        Assert.True(Game.currency > before);
    }

    [GameFact]
    public void ABonusThatCannotBeUsedGivesWayToOneThatCan()
    {
        var game = OpenHall();
        (bool Premium, bool Nitro, bool Rubies, TBonus Rolled, TBonus[] Given)[] cases =
        [
            (true, true, true, TBonus.X2Nitro, [TBonus.Cust, TBonus.Discount, TBonus.Upg, TBonus.Token]),
            (true, true, false, TBonus.X2Revard, [TBonus.X2Revard]),
            (true, true, false, TBonus.X2Nitro, [TBonus.Cust, TBonus.Discount, TBonus.Upg, TBonus.Token]),
            (false, true, false, TBonus.X2Nitro, [TBonus.X2Revard]),
            (false, false, false, TBonus.none, [TBonus.none]),
        ];
        // With nitro already active a rolled X2Nitro is replaced: by one of four other bonuses for
        // a premium player, by X2Revard for a player without premium. A rolled X2Revard that is
        // not yet active stays as it is, and none stays none.
        foreach (var (premium, nitro, rubies, rolled, given) in cases)
        {
            (Game.isPremium, Game.isX2Nitro, Game.isX2Revard, Game.isX2XP, Game.isDiscount) = (premium, nitro, rubies, false, true);
            var tokens = Game.Tokens;
            // The result is handed in directly, so neither readiness nor chance plays a part and
            // the rolled bonus is known.
            Hall.getChest(ChestsManager.ChestType.mission, new ChestsInfoScript.ChestResult(10, rolled));

            Assert.Contains(Hall.givenBonus, given);
            // haveBonus follows the roll, because a bonus that gives way is replaced and not
            // dropped. A Token bonus adds one token at once.
            Assert.Equal(rolled != TBonus.none, Hall.haveBonus);
            Assert.Equal(tokens + (Hall.givenBonus == TBonus.Token ? 1 : 0), Game.Tokens);
            if (Hall.givenBonus == TBonus.X2Revard)
                Assert.True(Game.isX2Revard);

            // The opened box shows until its bonus takes its place.
            var tier = Scenes.FindNamed("Tier2", includeInactive: true)!;
            // The box has to be seen first. Without this wait the next one would pass before the
            // box had appeared.
            game.WaitUntil(() => tier.ActiveInScene);
            game.WaitUntil(() => !tier.ActiveInScene || !Hall.IsPresenting);
            // With a bonus the presentation goes on after the box has gone, and without one the
            // two end together.
            Assert.Equal(Hall.haveBonus, Hall.IsPresenting);
            game.WaitUntil(() => !Hall.IsPresenting);
        }
    }

    [GameFact]
    public void TheChampionBoxSpendsItsStarsAsItOpens()
    {
        var game = OpenHall();
        Game.ChestStarsGeted = ExtensionMethods.ChestsInfo.ChempionMax;
        game.RunFrames(2);

        Hall.Box3TakePress();
        game.WaitUntil(() => Hall.IsPresenting);

        // The stars are spent while the box is still being presented, so leaving early cannot keep
        // them for a second box.
        Assert.Equal(0, Game.ChestStarsGeted);
        Assert.False(Chests.ChampionAvalible);
    }

    /// <param name="passedFriend">The player passed a friend.</param>
    /// <param name="passedBy">A friend passed the player.</param>
    /// <param name="told">The friend whom the notice names, when it comes up.</param>
    [GameTheory]
    [InlineData(true, false, "Ben")]
    [InlineData(false, true, "Cleo")]
    [InlineData(true, true, "Ben")]
    [InlineData(false, false, null)]
    public void ClosingTheBoxesTellsOfAHeldOvertake(bool passedFriend, bool passedBy, string? told)
    {
        var game = OpenHall();
        var hub = ConnectionManager.instance;
        if (passedFriend)
            hub.OnFriendIBeat(new Friend { Name = "ben", Nickname = "Ben" }, 2, 1, 30, 28);
        if (passedBy)
            hub.OnFriendMeBeat(new Friend { Name = "cleo", Nickname = "Cleo" }, 1, 2, 30, 31);

        game.Tap(Key.Escape);
        var notice = TopPanel_Controller.instance!.MeI_Beat_Controller;
        // With nothing held, two seconds are allowed for a notice that must not come, and the
        // stage must be back at Menu.
        if (told is null)
        {
            game.RunSeconds(2);
            Assert.Equal((false, GameManager.GameStage.Menu), (notice.IsShown, GameManager.instance.CurrentStage));
            return;
        }

        game.WaitUntil(() => notice.IsShown);
        Assert.Equal((told, GameManager.GameStage.Me_I_Beat), (notice.Panel1_Name.Value, GameManager.instance.CurrentStage));
        Assert.Equal(passedFriend, notice.ShowAnim.GetBool(Me_I_Beat_Controller.IsBeatFriend));
        // When both happened, the passed friend is told first and the other overtake stays held,
        // so the pair is (false, true). In the other cases nothing is left.
        Assert.Equal((false, passedFriend && passedBy), (hub.IsOnFriendIBeat(), hub.IsOnFriendMeBeat()));

        // Closing the notice returns to the menu. An overtake still held does not follow on its
        // heels.
        game.Click("OvertakeOkBtn");
        game.RunSeconds(1);
        Assert.Equal((false, GameManager.GameStage.Menu), (notice.IsShown, GameManager.instance.CurrentStage));
    }

    private static TestGame OpenHall()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("GiftBoxBtn");
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.Chests);
        // The stage changes as the window starts to come in, so one more second lets it settle
        // before anything is pressed.
        game.RunSeconds(1);
        return game;
    }
}
