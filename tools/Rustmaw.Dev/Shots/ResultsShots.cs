namespace Rustmaw.Dev;

/// <summary>The results of each kind of race, once the count-up is over.</summary>
internal static class ResultsShots
{
    private const int LeaguePlayerId = 7;

    [Shot("results-first")]
    public static TestGame First() => Finished(0);

    [Shot("results-third")]
    public static TestGame Third() => Finished(2);

    /// <summary>Last of two, as in the tutorial race: the caption and the two stars of a second place.</summary>
    [Shot("results-second-of-two")]
    public static TestGame SecondOfTwo()
    {
        var game = Races.Open();
        var view = Result08_View.instance!;
        view.AddFinisher("Deded", null, Results.PlayerId - 1, 61, ExtensionMethods.DefaultIcons.GetAvatar(5), 0);
        view.AddFinisher("You", null, Results.PlayerId, 64, ExtensionMethods.GetRealAvatar(), 0);
        Races.Race.RaceComand = RaceManagerBase.RaceComands.Finish;
        Results.SkipNameEntry(game);
        return game.After(10);
    }

    /// <summary>A league race's results for a player past the tutorial, with every way out.</summary>
    [Shot("results-league")]
    public static TestGame League() => Veteran().After(10);

    /// <summary>The leaderboards opened from the results, which make way for them.</summary>
    [Shot("results-leaderboards")]
    public static TestGame Leaderboards()
    {
        var game = Veteran();
        game.RunSeconds(10);
        game.Click("TournamentBut");
        return game.After(3);
    }

    /// <summary>A race with friends, whose title is their own.</summary>
    [Shot("results-friends")]
    public static TestGame Friends()
    {
        var game = Races.Open(prepare: _ => FriendsLobby_Logic.isFriendsRaceStarted = true);
        Results.Finish(game, 1, people: true);
        Results.SkipNameEntry(game);
        return game.After(10);
    }

    private static TestGame Veteran()
    {
        // Past the tutorial the player's row is told by the id that the server gave, as in a league race.
        var game = TestGame.Start(Races.Setup() with { Save = Saves.Rich });
        game.WaitUntil(() => Races.Race.Inited);
        ProgressManager.game.ChargedFee = ExtensionMethods.GameConstants.GetLigsPrices()[0];
        ProgressManager.locinfo.playerID = LeaguePlayerId;
        return Results.Finish(game, 1, people: true, playerId: LeaguePlayerId);
    }

    [Shot("results-cashback-paid")]
    public static TestGame CashBackPaid()
    {
        var game = Finished(2);
        GameManager.instance.ShowRate = int.MaxValue;
        ProgressManager.game.OnOffRewardVideo = true;
        game.Click("butCashBack");
        return game.After(0.4f);
    }

    [Shot("results-doubled")]
    public static TestGame Doubled() => Open(0, game => (game.isX2XP, game.isX2Revard) = (true, true)).After(14);

    [Shot("results-dnf")]
    public static TestGame NotFinished() => Finished(4);

    [Shot("results-boss-won")]
    public static TestGame BossWon() => Finished(0, game => game.BossLevelStart = true);

    [Shot("results-boss-lost")]
    public static TestGame BossLost() => Finished(1, game => game.BossLevelStart = true);

    [Shot("results-training")]
    public static TestGame Training() => Finished(1, game => game.TrainingRace = true);

    /// <summary>The tutorial race driven to its end against its bot, and the results with their real times.</summary>
    [Shot("results-tutorial")]
    public static TestGame Tutorial()
    {
        var game = Races.Open().Started();
        var racer = new KeyboardRacer(game);
        racer.DriveUntil(static () => Result08_View.instance is { _finishOpenned: true });
        racer.LetGo();
        Results.SkipNameEntry(game);
        return game.After(10);
    }

    [Shot("results-rank-up")]
    public static TestGame RankUp() => Open(0, game => game.StoredExp = 90).After(6.4f);

    [Shot("results-rank-up-car")]
    public static TestGame RankUpCar() => Open(0, game => game.StoredExp = 90).After(7.6f);

    /// <summary>An online race's rows, each rival with the button that asks to be friends.</summary>
    [Shot("results-rows")]
    public static TestGame Rows() => People().After(0.5f);

    /// <summary>The emoji in place of the pay, and what the player and a rival sent over their rows.</summary>
    [Shot("results-chat")]
    public static TestGame Chat()
    {
        var game = Finished(1);
        var view = Result08_View.instance!;

        // A local race has no room to hear the chat, which is hidden there; and a first race keeps it closed.
        (view.ChatController.Node.Active, view.ChatBut.Node.Parent!.Active) = (true, true);
        view.ChatPress();
        view.ChatController.setSmile(Results.PlayerId, 4);
        view.ChatController.setSmile(Results.PlayerId - 1, 9);
        return game.After(1);
    }

    [Shot("results-report-mode")]
    public static TestGame ReportMode()
    {
        var game = People();
        game.Click("ReportControl/ReportBut");
        return game.After(0.5f);
    }

    /// <summary>The dialog as it opens, its send button greyed until a reason is ticked.</summary>
    [Shot("results-report")]
    public static TestGame Report() => Reporting().After(0.5f);

    [Shot("results-report-reason")]
    public static TestGame ReportReason()
    {
        var game = Reporting();
        game.Click("CHEATING");
        return game.After(0.5f);
    }

    private static TestGame Reporting()
    {
        var game = People();
        game.Click("ReportControl/ReportBut");
        game.Click("Row2/ReportBut");
        return game;
    }

    private static TestGame People()
    {
        var game = Results.Finish(Races.Open(), 2, people: true);
        game.RunSeconds(10);

        // The name that a first race asks for covers the rows and their buttons.
        Results.SkipNameEntry(game);
        return game.After(0.5f);
    }

    private static TestGame Finished(int place, Action<ProgressManager.Game>? prepare = null) => Open(place, prepare).After(10);

    private static TestGame Open(int place, Action<ProgressManager.Game>? prepare)
    {
        var game = Races.Open();

        // As after a league race that the player paid for, which a poor place may get half of back.
        ProgressManager.game.ChargedFee = ExtensionMethods.GameConstants.GetLigsPrices()[0];
        prepare?.Invoke(ProgressManager.game);
        Results.Finish(game, place);

        // The name that a first race asks for would cover every one of these results; a practice race's have no panel for it.
        if (!ProgressManager.game.TrainingRace)
            Results.SkipNameEntry(game);
        return game;
    }
}
