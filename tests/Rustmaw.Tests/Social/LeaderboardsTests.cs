/*
 * Checks the leaderboards' rows, their cache, the king and the layout. InLeaderboards boots a game
 * with a server of its own and opens the boards from the top panel. Some tests then hand made-up
 * lists from Board straight to the controller, as if they had been received, while others wait for
 * the server's answer. Rows and Row read back the rows on the screen.
 */
namespace Rustmaw.Tests;

public sealed class LeaderboardsTests
{
    private static Leaderbords_Controller Boards => Scenes.Find<Leaderbords_Controller>()!;

    [GameFact]
    public void RowsShowTheirPlacePrizeAndAvatarAndThePlayersOwnRow()
    {
        var game = InLeaderboards();
        // Counts answers from the server. The lists below go straight to the controller and are
        // not counted, so 0 at the end means that no real board came in to replace them.
        var requests = 0;
        MPRequests.OnLeaderboardReceived += (_, _) => requests++;

        Boards.OnLeaderboardRecieved(LeaderboardType.Daily, Board(count: 10, ownPlace: 7));
        game.RunSeconds(2);
        var own = Boards.DailyMEPanel;
        Assert.Equal((true, 7, "7", 7), (own.Node.Active, own.Node.SiblingIndex, own.PlaceNum.Value, ProgressManager.game.LastLeaderbordPos));
        var first = Row("1");
        Assert.Equal(("+1", "+5", true), (first.CrownReward.Value, first.RewardTokenText.Value, first.DailyTop.Active));
        // Place 2 was given avatar number 99, past the table's end, and so shows the last picture.
        Assert.Equal(ExtensionMethods.DefaultIconsNew.Avatars[^1], Row("2").Avatar.Sprite);
        // Ten users less the player's own row, which Rows leaves out.
        Assert.Equal(9, Rows().Count);

        Boards.OnLeaderboardRecieved(LeaderboardType.Daily, Board(count: 60, ownPlace: MPLeaderUser.NoPlace));
        game.RunSeconds(4);
        // Sixty others and the player make 61 users, of which 51 are kept in Infos. A player
        // without a place gets dots instead of a number.
        Assert.Equal((51, true, "..."), (Boards.Infos.Count, Boards.MaxPlayerPanel.Node.Active, Boards.MaxPlayerPanel.PlaceNum.Value));
        Assert.Equal(0, requests);
    }

    [GameFact]
    public void ASecondOpeningShowsTheDailyBoardFromTheCache()
    {
        var game = InLeaderboards();
        // The first load must be over before counting starts, or its late answer would be taken
        // for one to the second opening.
        game.WaitUntil(() => !Boards.IsLoading);
        var requests = 0;
        MPRequests.OnLeaderboardReceived += (_, _) => requests++;

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        TopPanel_Controller.instance!.LeaderbordPress();
        game.RunSeconds(2);

        Assert.Equal((0, Leaderboards_Logic.Leaderboards.Daily), (requests, Boards.CurrentLeaderboard));
        Assert.True(Boards.DailyTextObj.Active);
    }

    [GameFact]
    public void ANewServerHasNoKingToShowUntilItNamesOne()
    {
        var game = InLeaderboards();
        game.WaitUntil(() => !Boards.IsLoading);
        // The server is new with each game, so nobody has been named king yet.
        Assert.False(Boards.KingObj.ActiveInScene);

        Boards.setKing(new MPLeaderUser { name = "Tusker", avatar_local_id = 3 });
        Assert.Equal((true, "Tusker"), (Boards.KingObj.ActiveInScene, Boards.KingName.Value));
    }

    [GameTheory]
    [InlineData(1280, 720, 6)]
    [InlineData(1680, 720, 6)]
    [InlineData(1024, 768, 9)]
    public void ATallerScreenShowsMoreWholeRows(int width, int height, int rows)
    {
        InLeaderboards(new Vector2(width, height));
        // One row and the gap after it. The list's height divided by this must come out whole, so
        // that no row is cut at the edge.
        var pitch = Boards.DayLayout.Spacing + Boards.DailyPanel.RectNode.Size.Y;
        Assert.Equal(rows, Boards.DayRact.Size.Y / pitch, tolerance: 0.01f);
        // The gap may stretch to make the rows come out even, but only within these bounds.
        Assert.InRange(Boards.DayLayout.Spacing, 6, 12);
    }

    private static TestGame InLeaderboards(Vector2? screen = null)
    {
        var game = TestGame.Start(GameSetup.Boot with { Save = Saves.AfterTutorial, Server = new TestServer(), ScreenSize = screen ?? Playtest.ScreenSize });
        game.WaitForBoot();
        Menu.Enter(game);
        TopPanel_Controller.instance!.LeaderbordPress();
        // Enough for the screen to open, but not surely for the board to load; tests that need the
        // board wait for IsLoading as well.
        game.RunSeconds(2);
        return game;
    }

    /// <summary>The shown rows of others.</summary>
    private static List<Leaderbords_PlayerPanel> Rows() =>
        [.. Boards.DailyPanel.Node.Parent!.Children.Select(row => row.Find<Leaderbords_PlayerPanel>()).OfType<Leaderbords_PlayerPanel>()
            .Where(row => row != Boards.DailyMEPanel && row.Node.Active)];

    /// <summary>
    /// Throws unless exactly one row has this place. The player's own place is not found here,
    /// since Rows skips that row.
    /// </summary>
    private static Leaderbords_PlayerPanel Row(string place) => Rows().Single(row => row.PlaceNum.Value == place);

    /// <summary>Other players' avatar numbers may lie beyond the table; the player's own row is at that place.</summary>
    private static List<MPLeaderUser> Board(int count, long ownPlace)
    {
        var users = Enumerable.Range(1, count).Select(place => new MPLeaderUser
        {
            name = $"Racer{place}",
            avatar_local_id = place == 2 ? 99 : 0,
            Cups = 100 - place,
            place = place,
        }).ToList();
        // With a place inside the list the player replaces the racer there: place 7 of 10 takes
        // index 6, and the count stays 10. NoPlace lies beyond any count used here, so the player
        // is added at the end.
        var own = new MPLeaderUser { name = "Me", isPlayer = true, place = ownPlace };
        if (ownPlace <= count)
            users[(int)ownPlace - 1] = own;
        else
            users.Add(own);
        return users;
    }
}
