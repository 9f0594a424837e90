/*
 * Checks the buttons on the rows of the results screen that ask a rival to be a friend or report
 * one. Two tests race online through a lobby and wait for `_finishOpenned`; the others open a
 * local race and push its finish through the Results helper. Rows are then picked from the
 * screen's panels by player id or by whether they carry a user. With two games running, the static
 * state read directly is the host's, and the guest's is reached through Ask.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class ResultRowsTests
{
    /// <summary>Long enough for the slower car to reach the line and for the screen to pay.</summary>
    private const float RaceSeconds = 150;

    /// <summary>
    /// Looked up on every use, because the screen exists only once a game has brought it up. While
    /// it is still null, the property patterns in the waits simply fail to match.
    /// </summary>
    private static Result08_View View => Result08_View.instance!;

    [GameFact]
    public void ARivalOnTheResultsIsAskedToBeAFriendThroughTheServerAndReported()
    {
        using var host = TestGame.Start(Lobbies.Regular).Named("Grinder");
        using var guest = TestGame.Start(Lobbies.Regular).Named("Tusker");
        Lobbies.Enter(host, guest);
        host.WaitUntil(() => View is { _finishOpenned: true }, RaceSeconds);
        host.RunSeconds(1);

        var (hostId, guestId) = (ProgressManager.locinfo.playerID, guest.Ask(static () => ProgressManager.locinfo.playerID));
        var own = View.Panels.Single(row => row.Id == hostId);
        var rival = View.Panels.Single(row => row.Id == guestId);
        Assert.Equal(guestId, rival.User?.ID);
        Assert.False(own.AddToFriendBut.Node.Active);

        host.Click($"{rival.Node.Name}/AddToFriendBut");
        Assert.False(rival.AddToFriendBut.Node.Active);
        // The request reaches the guest some time after the host's click, so the list is polled;
        // reading its first entry too early would fail on an empty list.
        guest.WaitUntil(() => guest.Ask(static () => FriendsManager.PendingRequests.Count == 1));
        Assert.Equal(hostId, guest.Ask(static () => FriendsManager.PendingRequests[0].Id));

        // This turns on report mode for the rows: the player's own row must still offer nothing,
        // while the rival's button opens the dialog.
        host.Click("ReportControl/ReportBut");
        Assert.False(own.ReportBut!.Node.Active);
        host.Click($"{rival.Node.Name}/ReportBut");
        var dialog = Result08_Report.instance!;
        Assert.True(dialog._openned);
        // Sending stays hidden until a reason is chosen, which is why CHEATING is clicked before
        // SendBut.
        Assert.False(dialog.SendBut.Node.Active);
        host.Click("CHEATING");
        host.Click("SendBut");
        host.RunSeconds(0.5f);

        Assert.False(dialog._openned);
        Assert.True(rival._reportPressed);
        Assert.False(rival.ReportBut!.Node.Active);
        Assert.Equal(ReportManager.DailyReports - 1, ReportManager.ReportsAvailable());

        // Back out of report mode: the asked rival offers no second request.
        host.Click("ReportControl/ReportButReturn");
        Assert.False(rival.AddToFriendBut.Node.Active);
    }

    [GameFact]
    public void EachBotOfAnOnlineRaceWearsItsOwnAvatar()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        Lobbies.Enter(game);
        game.WaitUntil(() => View is { _finishOpenned: true }, RaceSeconds);

        // One player entered the lobby alone, so the other three of the four rows must be bots;
        // inactive rows are left out.
        var bots = View.Panels.Where(row => row.Node.Active && row.User is { IsBot: true }).ToList();
        Assert.Equal(3, bots.Count);
        Assert.All(bots, row => Assert.Equal(row.User!.Picture!.Name, row.AvatarGame.Sprite!.Name));
        // Bots may share an avatar, but different avatars must not end in one picture: ids 4, 7
        // and 7 are two distinct values and need two distinct sprite names.
        Assert.Equal(bots.Select(row => row.User!.avatarID).Distinct().Count(), bots.Select(row => row.AvatarGame.Sprite!.Name).Distinct().Count());
    }

    [GameFact]
    public void ALocalRaceOffersNoOneToAskOrReport()
    {
        using var game = Open();
        Results.Finish(game, 1);
        game.RunSeconds(3);
        // The parent is checked, so the whole report control is hidden and not just its button.
        Assert.False(View.ReportBut.Node.Parent!.Active);
        Assert.DoesNotContain(View.Panels, row => row.AddToFriendBut.Node.Active);
    }

    [GameFact]
    public void TheBossIsNotAskedToBeAFriend()
    {
        using var game = Open();
        // Set before the finish, so that the results are built as those of a boss race. The rows
        // do carry users, as the Contains check proves, so a missing user is not what hides the
        // button.
        ProgressManager.game.BossLevelStart = true;
        Results.Finish(game, 1, people: true);
        game.RunSeconds(3);
        Assert.Contains(View.Panels, row => row.Node.Active && row.User is not null);
        Assert.DoesNotContain(View.Panels, row => row.AddToFriendBut.Node.Active);
    }

    [GameFact]
    public void TheDaysReportsRunOutAndComeBackTheNextDay()
    {
        using var game = Open();
        Results.Finish(game, 1, people: true);
        Results.SkipNameEntry(game);
        game.RunSeconds(3);
        var rivals = View.Panels.Where(row => row.Node.Active && row.User is not null).ToList();
        Assert.Equal(3, rivals.Count);
        Assert.True(rivals.TrueForAll(row => row.AddToFriendBut.Node.Active));
        Assert.False(View.Panels.Single(row => row.Id == Results.PlayerId).AddToFriendBut.Node.Active);

        // At the friend limit the request is refused and explained.
        GameManager.instance.FriendsCount = ExtensionMethods.GameConstants.FriendMaxCount;
        game.Click($"{rivals[0].Node.Name}/AddToFriendBut");
        Assert.True(game.Shows("YOU'VE REACHED A LIMIT FOR ADDING FRIENDS"));
        // A refused request leaves the row unpressed, so it does not count as asked.
        Assert.False(rivals[0]._addPressed);
        game.Click("OK");

        game.Click("ReportControl/ReportBut");
        // Report mode swaps the two buttons on every rival's row.
        Assert.True(rivals.TrueForAll(row => row.ReportBut!.Node.Active && !row.AddToFriendBut.Node.Active));

        // Closing without a report changes nothing; a report needs a reason.
        game.Click($"{rivals[0].Node.Name}/ReportBut");
        game.Click("CloseBtn");
        Assert.True(rivals[0].ReportBut!.Node.Active);
        Assert.Equal(3, ReportManager.ReportsAvailable());

        foreach (var row in rivals)
        {
            game.Click($"{row.Node.Name}/ReportBut");
            Assert.False(Result08_Report.instance!.SendBut.Node.Active);
            game.Click("OFFENSIVE NAME");
            game.Click("SendBut");
            Assert.False(row.ReportBut!.Node.Active);
        }
        // Three rivals with one report each use up the three of the day.
        Assert.Equal(0, ReportManager.ReportsAvailable());

        // One more report in the same results still counts.
        ReportManager.SubmitReport();
        // The count is not held at zero: a direct submit takes it from 0 to -1.
        Assert.Equal(-1, ReportManager.ReportsAvailable());
        var control = View.ReportBut.Node.Parent!;
        // Switching the control off and on makes it judge the count again; with none left it turns
        // itself off at once, so Active reads false right after being set to true.
        control.Active = false;
        control.Active = true;
        Assert.False(control.Active);

        game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(3, ReportManager.ReportsAvailable());
        Assert.Equal(3, Store.GetInt("report_count"));
    }
}
