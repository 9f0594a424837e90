/*
 * Checks how a rise in rank is shown after a race and how the rank progress pop-up reports the way
 * to the next car. The first test finishes a race just short of a new rank and follows the
 * animation flags, texts and objects of XP_Add_RankUP_Controller in the order they change. The
 * others feed it a gain of nothing, or open the pop-up from the menu at an ordinary rank and at
 * the top ranks. Animation state is read through the flags, so the waits have to leave time for
 * them to change.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class RankUpTests
{
    [GameFact]
    public void ARankUpTurnsTheNumberAtItsMomentShowsTheCarAndClearsItAfterwards()
    {
        using var game = Open();
        // With 90 points stored at rank 1, what this one race brings is enough to reach rank 2.
        ProgressManager.game.StoredExp = 90;
        Results.Finish(game, 0);

        // It comes with the top panel, which the results bring as they open.
        game.WaitUntil(() => XP_Add_RankUP_Controller.instance is not null, seconds: 3);
        var rankUp = XP_Add_RankUP_Controller.instance!;

        game.WaitUntil(() => rankUp.UpAnim.GetBool(XP_Add_RankUP_Controller._is_ON), seconds: 8);
        // The saved level is already 2 while the text still reads 1. The number turns later,
        // within the sequence below.
        Assert.Equal("1", rankUp.UpRankText.Value);
        Assert.Equal(2, ProgressManager.game.level);

        var seen = new List<string>();
        // A state is noted the first time it is seen, so the list keeps the order of appearance.
        // States first seen in the same check are listed in the order of the calls below.
        void Note(string what, bool now)
        {
            if (now && !seen.Contains(what))
                seen.Add(what);
        }
        game.WaitUntil(
            () =>
            {
                Note("LvlUp1", rankUp.LvlUp1.ActiveInScene);
                // An object not shown yet looks the same as one that has gone, so this state
                // counts after LvlUp1 has been seen.
                Note("LvlUp1 gone", seen.Contains("LvlUp1") && !rankUp.LvlUp1.ActiveInScene);
                Note("LvlUp2", rankUp.LvlUp2.ActiveInScene);
                Note("SwichObj", rankUp.SwichObj.ActiveInScene);
                Note("2", rankUp.UpRankText.Value == "2");
                return seen.Count == 5;
            },
            seconds: 3);
        Assert.Equal(["LvlUp1", "LvlUp1 gone", "LvlUp2", "SwichObj", "2"], seen);

        game.WaitUntil(() => rankUp.UpAnim.GetBool(XP_Add_RankUP_Controller._is_rank_reward), seconds: 4);
        // The text's key is compared and not its value, so the check does not depend on the
        // language.
        Assert.Equal(ExtensionMethods.GetCarNameByID(1), rankUp.CarText.Key);
        // Both flags must be down again after this, or the rank-up would stay over the results.
        game.RunSeconds(2.2f);
        Assert.False(rankUp.UpAnim.GetBool(XP_Add_RankUP_Controller._is_rank_reward));
        Assert.False(rankUp.UpAnim.GetBool(XP_Add_RankUP_Controller._is_ON));
    }

    [GameFact]
    public void NoGainPlaysNothing()
    {
        using var game = Open();
        var rankUp = Scenes.Find<XP_Add_RankUP_Controller>(includeInactive: true)!;
        // A gain of 0 must raise no flag and leave no coroutine behind.
        rankUp.SetExp(0, 100, 1);
        game.RunSeconds(2);
        Assert.False(rankUp.UpAnim.GetBool(XP_Add_RankUP_Controller._is_ON));
        Assert.Null(rankUp.LvlUpCorut);
    }

    [GameFact]
    public void TheExperienceBarOpensTheRankProgressWithTheNextCarAndBackClosesIt()
    {
        // The points are written into the save along with the rank, so the pop-up finds 250 points
        // at rank 3 when it opens.
        using var game = TestGame.Start(Saves.AfterTutorial with { Rank = 3, Also = static () => ProgressManager.game.StoredExp = 250 });
        Menu.Enter(game);
        var info = RankProgressInfo.instance!;
        var needed = ExtensionMethods.ExpInfo.GetRankInfo(3).Exp;

        game.Click("RankInfoBtn");
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.RankInfo, GameManager.instance.CurrentStage);
        Assert.True(info.anim.GetBool(RankProgressInfo.Is_ON));
        Assert.Equal(("3", "4", $"250/{needed}"), (info.txtrangHave.Value, info.txtFillSmall.Value, info.txtFillBig.Value));
        // The float literal avoids integer division: 250 of 500 would fill 0.5 where whole numbers
        // would give 0. The values are compared to three decimals.
        Assert.Equal(250f / needed, info.fillBig.Value, 3);
        Assert.True(info.ico.Node.ActiveInScene);
        // Cars is indexed from 0, so at rank 3 index 3 is the car that the next rank, 4, brings.
        Assert.Same(ExtensionMethods.SkinsInfo.Cars[3].DefaultIco, info.ico.Sprite);

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
        Assert.False(info.anim.GetBool(RankProgressInfo.Is_ON));
    }

    [GameTheory]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void AtTheTopRanksThereIsNoCarAndPastThemNoPopUp(int rank, bool opens)
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Rank = rank });
        Menu.Enter(game);

        game.Click("RankInfoBtn");
        game.RunSeconds(1);
        // Rank 16 still opens the pop-up but has no car to show. At rank 17 the press opens
        // nothing, and the icon is out of sight in both cases.
        Assert.Equal(opens, RankProgressInfo.instance!.anim.GetBool(RankProgressInfo.Is_ON));
        Assert.False(RankProgressInfo.instance.ico.Node.ActiveInScene);
    }
}
