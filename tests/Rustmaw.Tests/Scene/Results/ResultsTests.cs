/*
 * Checks what the results screen pays, shows and offers after a race: prizes, stars, captions,
 * cash back, adverts, boss stages and boosters. A test opens a race, sets the save's fields, and
 * then either lets Results.Finish place the player or feeds rows in by AddFinisher. The save must
 * be set before the finish, since the results are worked out from it. The screen then opens over a
 * few seconds of game time, so the tests run the clock before they read money, stars or buttons.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class ResultsTests
{
    /// <summary>
    /// Places count from zero. With a stake of 100 the winner gets 250 and the second gets the 100
    /// back; the third gets half, rounded down, so 75 gives 37. Later places get nothing.
    /// </summary>
    [GameTheory]
    [InlineData(0, 100, 250)]
    [InlineData(1, 100, 100)]
    [InlineData(2, 75, 37)]
    [InlineData(3, 100, 0)]
    [InlineData(4, 100, 0)]
    public void ALeagueFinishPaysItsStakeByPlace(int place, int stake, int rubies)
    {
        using var game = Open();
        var save = ProgressManager.game;
        save.RateLastCurrecy = stake;
        var before = save.currency;

        Results.Finish(game, place);
        var view = Result08_View.instance!;
        Assert.Equal(place, view.playerpos);
        Assert.Equal(rubies, view.WinCurrency);
        // The stake is used up and set to -1 for places 0 to 3, but place 4 leaves it in the save.
        Assert.Equal(place == 4 ? stake : -1, save.RateLastCurrecy);

        // Until the results have opened, the back key must not leave them and lose the prize.
        game.RunSeconds(1);
        game.Tap(Key.Escape);
        game.RunSeconds(0.2f);
        Assert.Equal(before, save.currency);
        Assert.False(view._finishOpenned);

        game.RunSeconds(1);
        Assert.True(view._finishOpenned);
        // The prize was known in WinCurrency right after the finish, but reaches the balance only
        // with the opening.
        Assert.Equal(before + rubies, save.currency);
        Assert.Equal(4, view.Panels.Count(row => row.Node.Active));
        game.RunSeconds(1.5f);
        // Places 0 to 4 light 3, 2, 1, 0 and 0 stars; Max keeps place 4 from asking for -1.
        Assert.Equal(Math.Max(0, 3 - place), LitStars(view));
    }

    [GameFact]
    public void SecondOfTwoIsToldItsPlaceAndLightsTwoStars()
    {
        using var game = Open();
        var view = Result08_View.instance!;
        // The rival is added first and with the shorter time, 61 against 64, which makes the
        // player second, at place 1.
        view.AddFinisher("Deded", null, Results.PlayerId - 1, 61, ExtensionMethods.DefaultIcons.GetAvatar(5), 0);
        view.AddFinisher("You", null, Results.PlayerId, 64, ExtensionMethods.GetRealAvatar(), 0);
        Race.RaceComand = RaceManagerBase.RaceComands.Finish;
        game.WaitUntil(() => view._finishOpenned);

        Assert.Equal(1, view.playerpos);
        // Second place has two captions and either may come up, so both are accepted.
        Assert.Contains(view.RightTopText.Key, (string[])["WELL DONE!", "NOT BAD"]);
        game.RunSeconds(1.5f);
        Assert.Equal(2, LitStars(view));
    }

    [GameFact]
    public void TheTournamentButtonOpensTheLeaderboardsWithNothingOfTheResultsAroundThem()
    {
        // A player past the tutorial, whom the results offer every way out.
        using var game = TestGame.Start(Setup() with { Save = Saves.AfterTutorial });
        game.WaitUntil(() => Race.Inited);
        Results.Finish(game, 1);
        var view = Result08_View.instance!;
        // The flag must still be down just after the finish and up once the screen has opened, so
        // the test sees it change.
        Assert.False(ResultAnimFlag.instance!.Ticked);
        game.WaitUntil(() => view._finishOpenned);
        game.RunSeconds(1);
        Assert.True(ResultAnimFlag.instance.Ticked);
        var caption = Localization.Get(view.RightTopText.Key);
        Assert.True(game.Shows(caption));

        game.Click("TournamentBut");
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.Leaderboard);
        game.RunSeconds(1);
        Assert.False(game.Shows(caption), "The results' title shows around the leaderboards.");

        // The back key must return to the results rather than leave them, and their title must
        // come back too.
        game.Tap(Key.Escape);
        game.WaitUntil(() => GameManager.instance.CurrentStage == GameManager.GameStage.FinishRace);
        game.WaitForText(caption, seconds: 2);
    }

    [GameFact]
    public void AFriendsRaceHasATitleOfItsOwnInPlaceOfThePlaces()
    {
        using var game = Open(prepare: _ => FriendsLobby_Logic.isFriendsRaceStarted = true);
        Results.Finish(game, 0);
        game.WaitUntil(() => Result08_View.instance!._finishOpenned);
        game.RunSeconds(1);

        Assert.True(game.Shows("FRIENDS RACE"));
        // ActiveInScene also counts hidden parents, so the place caption may be hidden by itself
        // or with a node above it.
        Assert.False(Result08_View.instance!.RightTopText.Node.ActiveInScene);
    }

    private static int LitStars(Result08_View view) => new[] { view.Start1Anim, view.Start2Anim, view.Start3Anim }.Count(star => star.GetBool("is_on"));

    /// <summary>
    /// Both conditions must hold: a place of 2 or worse and a fee above zero. Place 1 with 50 paid
    /// fails the first, and place 3 with 0 paid fails the second.
    /// </summary>
    [GameTheory]
    [InlineData(1, 50, false)]
    [InlineData(2, 50, true)]
    [InlineData(4, 50, true)]
    [InlineData(3, 0, false)]
    public void APoorPlaceOffersHalfTheStakeOnceForAVideoOfARaceThatCostSomething(int place, int paid, bool offered)
    {
        using var game = Open();
        // Provided before the finish, so the results already find a client that can reward when
        // they decide on the offer.
        game.World.Provide<IAdsClient>(new RewardingAds());
        GameManager.instance.ShowRate = int.MaxValue;
        ProgressManager.game.ChargedFee = paid;
        Results.Finish(game, place);
        Results.SkipNameEntry(game);
        game.RunSeconds(10);
        var view = Result08_View.instance!;
        Assert.Equal(offered, game.CanClick("butCashBack"));
        if (!offered)
            return;

        var (half, before) = (view.CashBack, ProgressManager.game.currency);
        // Without this check a cash back of zero would pass the balance comparison below while
        // paying nothing.
        Assert.True(half > 0);
        game.Click("butCashBack");
        game.WaitUntil(() => view._chashBackGeted);
        // The cash back has already been given at this point, so a second call must leave the
        // balance at one payment above the old one.
        view.VideoOk();
        game.RunSeconds(1);
        Assert.Equal(before + half, ProgressManager.game.currency);
        Assert.False(game.CanClick("butCashBack"));
    }

    /// <summary>
    /// Level 1 sees no advert, level 2 does, and premium takes it away again at the same level.
    /// </summary>
    [GameTheory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void LeavingForTheNextRaceShowsAnAdvertPastTheFirstRankButNotToPremium(int level, bool premium, bool advert)
    {
        using var game = Open();
        GameManager.instance.ShowRate = int.MaxValue;
        (ProgressManager.game.level, ProgressManager.game.isPremium) = (level, premium);
        Results.Finish(game, 1);
        Results.SkipNameEntry(game);
        game.RunSeconds(10);

        game.Click("RaceBut");
        game.RunFrames(2);
        Assert.Equal(advert, HouseAdvert.instance is not null);
        // The menu must be reached in every case, whether or not an advert came up on the way.
        game.WaitUntil(() => Scenes.ActiveName == GameManager.ScenesNames.scene03_menu.ToString());
    }

    [GameFact]
    public void ARowIsGivenOnceAndTheEvaluationRunsOnce()
    {
        using var game = Open();
        var view = Result08_View.instance!;
        view.AddFinisher("You", null, Results.PlayerId, 60, null, 0);
        // A second finish under the same id is dropped: it adds no row and does not count another
        // race.
        view.AddFinisher("You", null, Results.PlayerId, 70, null, 0);
        view.AddFinisher("Gone", null, -7, 0, null, 0);
        view.AddFinisher("Also gone", null, -8, 0, null, 0);

        Assert.Equal(1, ProgressManager.stat.races);
        Assert.Single(view.Panels, row => row.Id == Results.PlayerId);
        // A time of zero means no finish and gives place -1. Both absent rivals keep a row of
        // their own although they share that number; unused rows are left out.
        Assert.Equal(2, view.Panels.Count(row => row.PlaseNum == -1 && !row.IsFree));
    }

    [GameFact]
    public void OfTwoWhoDidNotFinishOnlyThePlayerWearsTheOwnRow()
    {
        using var game = Open();
        var view = Result08_View.instance!;
        // Both times are zero, so neither row has a place to tell it by; the player's plate has to
        // be picked in some other way than by place number.
        view.AddFinisher("You", null, Results.PlayerId, 0, null, 0);
        view.AddFinisher("Gone", null, -7, 0, null, 0);

        Assert.Equal(["kit/row-own", "kit/row"], view.Panels.Where(row => !row.IsFree).Select(row => row.Plate.Sprite!.Name));
    }

    /// <summary>
    /// One loss takes one step off the boss level, so 3 becomes 2, while 0 stays at 0 and does not
    /// turn negative.
    /// </summary>
    [GameTheory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void ALostBossRaceMakesTheBossEasierDownToZero(int level, int expected)
    {
        using var game = Open();
        var save = ProgressManager.game;
        (save.BossLevelStart, save.AiBossLevelCurent) = (true, level);
        Results.Finish(game, 1);
        Assert.Equal(0, Result08_View.instance!.WinCurrency);

        // The stage is settled by this call, so the save is read only after it.
        Assert.True(Result08_View.instance.BossLVLFin());
        Assert.Equal(expected, save.AiBossLevelCurent);
        Assert.False(save.BossLevelStart);
        Assert.False(save.Race1BossComplete);
    }

    [GameFact]
    public void AWonBossRacePaysTheStageAndTakesIt()
    {
        using var game = Open();
        var save = ProgressManager.game;
        var constants = ExtensionMethods.GameConstants;
        (save.BossLevelStart, save.Race1BossComplete) = (true, true);
        var tokens = save.Tokens;
        Results.Finish(game, 0);
        game.RunSeconds(2);
        var view = Result08_View.instance!;
        // The shown positions count from one, while the place given to the finish counts from
        // zero.
        Assert.Equal(("1", "2"), (view.playerPosition.Value, view.bossPosition.Value));
        game.RunSeconds(3);
        Assert.True(view.SkullAnim.GetBool("is_on"));

        Assert.Equal(constants.rewardBossState2Ruby, Result08_View.instance!.WinCurrency);
        Assert.Equal(tokens + constants.rewardBossState2Token, save.Tokens);
        Assert.True(Result08_View.instance.BossLVLFin());
        Assert.True(save.Race2BossComplete);
        Assert.Equal(constants.BossAiLvl3, save.AiBossLevelCurent);
    }

    [GameFact]
    public void BoostersShowTheirDoublingAndAreSpent()
    {
        using var game = Open();
        var save = ProgressManager.game;
        (save.isX2XP, save.isX2Revard, save.RateLastCurrecy) = (true, true, 100);
        Results.Finish(game, 1);
        var view = Result08_View.instance!;
        game.WaitUntil(() => view.MoneyX2Anim.GetBool("is_ON"), 15);

        Assert.True(view.ExpX2Anim.GetBool("is_ON"));
        Assert.False(save.isX2XP || save.isX2Revard);
        game.RunSeconds(2);
        // Only the shown sum is doubled here, not WinCurrency itself: a value of 100 reads as "+
        // 200".
        Assert.Equal($"+ {2 * view.WinCurrency}", view.MoneyText.Value);
    }

    /// <summary>
    /// The second number picks among the captions of one place; for place 1 the border lies between
    /// 49 and 50. A plain Theory is enough, as the caption is worked out from the two arguments
    /// without a running game.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "SUCCESS!")]
    [InlineData(0, 99, "FREAKY FAST!")]
    [InlineData(1, 49, "WELL DONE!")]
    [InlineData(1, 50, "NOT BAD")]
    [InlineData(4, 50, "DRIVE OR DIE")]
    public void TheCaptionFollowsThePlace(int place, int r, string key) => Assert.Equal(key, Result08_View.CaptionOf(place, r));
}
