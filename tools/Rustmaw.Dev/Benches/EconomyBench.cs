using System.Globalization;

namespace Rustmaw.Dev;

/// <summary>
/// The first hour's economy, played out: the autopilot drives the league's tracks in the cars of each rank, against the
/// recorded runs of the bots that the server deals for the player's power, and the game's own rules of rank and rating
/// move a fresh player's progress race by race. Prizes follow the leagues' table of places; chests, the wheel, achievements
/// and videos are left out, so the rubies are what the league alone pays.
/// </summary>
internal static class EconomyBench
{
    private const int RacesPlayed = 30;
    private const int Seed = 7;

    /// <summary>What a race costs besides its lap: the hall, the gate, the countdown and the results.</summary>
    private const float SecondsAroundRace = 35;

    /// <summary>The server draws a league's bots from this many ranks about the player's power.</summary>
    private const int RankChoices = 4;

    private const int Bots = 3;

    /// <summary>The rooms of a player of the first rank, as the matchmaking chooses them.</summary>
    private static readonly int[] BeginnerLevels = [1, 8, 12];

    private static readonly Dictionary<(string Level, int Car, int Strength), float?> Laps = [];
    private static readonly Dictionary<(string Level, int Rank), float?> Runs = [];
    private static Practice? practice;
    private static int freshRubies;

    [Bench("economy")]
    public static void Measure(Figures figures)
    {
        practice = new Practice();
        freshRubies = ProgressManager.game.currency;
        var decent = Career(figures, "decent", idle: false);
        var idle = Career(figures, "idle", idle: true);
        figures.Print("decent.win_rate", decent.Wins / (double)RacesPlayed);
        figures.Print("decent.net_rubies_per_race", decent.Net / (double)RacesPlayed);
        figures.Print("idle.win_rate", idle.Wins / (double)RacesPlayed);
        figures.Print("idle.net_rubies_per_race", idle.Net / (double)RacesPlayed);
        BrokePlayer(figures);
        Closeness(figures);
        Bosses(figures);
    }

    private sealed record Outcome(int Wins, int Net);

    /// <summary>A fresh player who has just driven the tutorial, races the first league, and buys the next car once able.</summary>
    private static Outcome Career(Figures figures, string who, bool idle)
    {
        var (game, random) = (ProgressManager.game, new Random(Seed));
        game.level = ProgressManager.stat.rank = ProgressManager.statistics.Rank = 1;
        (game.StoredExp, game.Rating, game.CurrentLig, game.currency) = (0, 0, 1, freshRubies);
        var (car, start, seconds, wins, rankUps, bought, videos) = (0, game.currency, 0f, 0, new List<int>(), false, 0);
        var (rubies, gaps) = (new List<int>(), new List<float>());
        for (var race = 1; race <= RacesPlayed; race++)
        {
            var levels = ExtensionMethods.LevelsConstants.MPLevels;
            var level = levels[game.level == 1 ? BeginnerLevels[random.Next(BeginnerLevels.Length)] : random.Next(levels.Count)].Name;
            var prices = ExtensionMethods.GameConstants.GetLigsPrices();
            var stake = prices[0];
            // Below the fee the hall offers the race for a video, and charges nothing.
            var video = game.level > 1 && game.currency < stake;
            var fee = game.level <= 1 || video ? 0 : stake;
            (game.currency, videos) = (game.currency - fee, videos + (video ? 1 : 0));

            var ranks = BotRanks(LobbyModel.CarPower, random);
            var info = ExtensionMethods.GetCarInfoByID(car)!;
            var lap = idle ? IdleLap(level, car) : Lap(level, car, info.Engine + info.Torque);
            var place = lap is { } time ? ranks.Count(rank => Run(level, rank) is { } bot && bot < time) : Result08_View.DnfPos;
            if (lap is { } driven && ranks.Select(rank => Run(level, rank)).OfType<float>().ToList() is [_, ..] botTimes)
                gaps.Add(botTimes.Min(bot => Math.Abs(bot - driven)));
            seconds += (lap ?? LongestLap) + SecondsAroundRace;

            var prize = place < 3 ? Prize(stake, place) : 0;
            game.currency += prize;
            var table = ExtensionMethods.ExpInfo;
            var rankBefore = game.level;
            if (place < 4 && game.level < table.MaxRank)
                game.exp += (int)(table.GetRankInfo(game.level).ExpWin / 100f * table.ExpWin[place].Percent);
            game.SetPlaceRating(place);
            if (game.level > rankBefore)
                rankUps.Add(race);
            wins += place == 0 ? 1 : 0;

            var next = ExtensionMethods.GetCarInfoByID(1)!;
            var buys = !bought && game.level >= next.Level && game.currency >= next.Price;
            if (buys)
            {
                figures.Print($"{who}.minutes_to_second_car", seconds / 60);
                figures.Print($"{who}.races_to_second_car", race);
                (game.currency, car, bought) = (game.currency - next.Price, next.ID, true);
            }
            rubies.Add(game.currency);
            Console.WriteLine(FormattableString.Invariant(
                $"  {who} race {race,2}: {level,-10} bots [{string.Join(' ', ranks)}]{(video ? " for a video" : "")} place {(place == 4 ? "DNF" : $"{place + 1}"),3}, lap {(lap is { } l ? $"{l:0.0}" : "-"),5} s, fee {fee,4}, prize {prize,4}, rubies {game.currency,5}, rank {game.level} ({game.exp} xp){(buys ? ", buys " + next.Name : "")}"));
        }
        figures.Print($"{who}.races_to_first_rank_up", rankUps.ElementAtOrDefault(0));
        figures.Print($"{who}.races_to_second_rank_up", rankUps.ElementAtOrDefault(1));
        if (!bought)
            figures.Print($"{who}.minutes_to_second_car", double.NaN);
        figures.Print($"{who}.minutes_played", seconds / 60);
        figures.Print($"{who}.races_entered_for_a_video", videos);
        figures.Print($"{who}.seconds_to_nearest_bot", gaps.DefaultIfEmpty(float.NaN).Average());
        figures.Print($"{who}.rubies_after_races", game.currency);
        return new Outcome(wins, (rubies[^1] - start + (bought ? ExtensionMethods.GetCarInfoByID(1)!.Price : 0)));
    }

    /// <summary>
    /// What a player with no rubies meets at each rank: the first league's fee, which the hall lets a video pay, as do the
    /// menu's free rubies. The first league at the first rank charges nothing.
    /// </summary>
    private static void BrokePlayer(Figures figures)
    {
        var (game, constants) = (ProgressManager.game, ExtensionMethods.GameConstants);
        var fees = new List<int>();
        for (var rank = 1; rank <= ExtensionMethods.ExpInfo.MaxRank; rank++)
        {
            game.level = rank;
            fees.Add(rank <= 1 ? 0 : constants.GetLigsPrices()[0]);
        }
        Console.WriteLine($"  with no rubies, the first league's fee by rank: {string.Join(' ', fees)}");
        game.level = 1;
        figures.Print("broke.highest_first_league_fee", fees.Max());
        figures.Print("broke.video_on_hand", Content.Exists(HouseAds.ClipPath) ? 1 : 0);
    }

    /// <summary>For a few ranks: how far the car of that rank, stock and upgraded, finishes from the bots of that rank.</summary>
    private static void Closeness(Figures figures)
    {
        var levels = ExtensionMethods.LevelsConstants.MPLevels;
        int[] sample = [1, 3, 5, 8, 11, 14, 17];
        string[] tracks = [levels[1].Name, levels[8].Name, levels[12].Name];
        foreach (var rank in sample)
        {
            var car = ExtensionMethods.CarsConstants.CarsInfo.Where(info => info.Level <= rank).MaxBy(info => info.Level)!;
            var (stock, upgraded) = (car.Engine + car.Torque, Math.Min(Entrant.TopStrength, car.MaxEngine + car.MaxTorque));
            var bots = new List<float>();
            var (stocks, upgradeds) = (new List<float>(), new List<float>());
            foreach (var track in tracks)
            {
                if (Run(track, rank) is { } bot)
                    bots.Add(bot);
                if (Lap(track, car.ID, stock) is { } a && Run(track, rank) is { } b1)
                    stocks.Add(a - b1);
                if (Lap(track, car.ID, upgraded) is { } c && Run(track, rank) is { } b2)
                    upgradeds.Add(c - b2);
            }
            figures.Print($"rank{rank}.bot_lap_seconds", bots.DefaultIfEmpty(float.NaN).Average());
            figures.Print($"rank{rank}.stock_{car.ID}_seconds_behind_bot", stocks.DefaultIfEmpty(float.NaN).Average());
            figures.Print($"rank{rank}.upgraded_{car.ID}_seconds_behind_bot", upgradeds.DefaultIfEmpty(float.NaN).Average());
        }
    }

    /// <summary>Each boss, at its stage's strongest, against the car of the rank that opens the stage, fully upgraded.</summary>
    private static void Bosses(Figures figures)
    {
        var constants = ExtensionMethods.GameConstants;
        var levels = ExtensionMethods.LevelsConstants.MPLevels;
        (int Rank, int Boss)[] stages =
        [
            (constants.startPart1BossLvl, constants.BossAiLvl1),
            (constants.startPart2BossLvl, constants.BossAiLvl2),
            (constants.startPart3BossLvl, constants.BossAiLvl3),
        ];
        for (var stage = 0; stage < stages.Length; stage++)
        {
            var (rank, boss) = stages[stage];
            var car = ExtensionMethods.CarsConstants.CarsInfo.Where(info => info.Level <= rank).MaxBy(info => info.Level)!;
            var strength = Math.Min(Entrant.TopStrength, car.MaxEngine + car.MaxTorque);
            var (beaten, tried) = (0, 0);
            foreach (var track in new[] { levels[1].Name, levels[8].Name, levels[12].Name })
            {
                if (Run(track, boss) is not { } bossTime)
                    continue;
                tried++;
                beaten += Lap(track, car.ID, strength) is { } time && time < bossTime ? 1 : 0;
            }
            figures.Print($"boss{stage + 1}.rank{rank}_{car.ID}_upgraded_wins_of_{tried}", beaten);
        }
    }

    private static int Prize(int stake, int place)
    {
        var prizes = LeaguesMenu_Controller.PlacePrizes(stake);
        var text = place switch { 0 => prizes.First, 1 => prizes.Second, 2 => prizes.Third, _ => prizes.Fourth };
        return (int)double.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>As the server deals them: three different ranks out of four about the power.</summary>
    private static int[] BotRanks(int power, Random random)
    {
        var lowest = Math.Clamp(power - RankChoices / 2, 0, ExtensionMethods.MaxBotRank + 1 - RankChoices);
        var ranks = Enumerable.Range(lowest, RankChoices).ToArray();
        random.Shuffle(ranks);
        return ranks[..Bots];
    }

    private const float LongestLap = 150;

    private static float? Lap(string level, int car, int strength)
    {
        if (Laps.TryGetValue((level, car, strength), out var known))
            return known;
        var lap = practice!.Drive(level, new Entrant(car, strength, new Temperament())).Seconds;
        Console.Error.WriteLine(FormattableString.Invariant($"  drove {level} in car {car} at strength {strength}: {lap:0.0}"));
        return Laps[(level, car, strength)] = lap;
    }

    /// <summary>A player who touches no key: does the car get to the finish at all?</summary>
    private static float? IdleLap(string level, int car)
    {
        if (Laps.TryGetValue((level, car, -1), out var known))
            return known;
        practice!.LineUp(level, new Entrant(car, 0, new Temperament()));
        var game = practice.Game.Started();
        var finish = Races.Race.Course.Finish;
        var seconds = 0f;
        for (; seconds < LongestLap && Races.Player.Body.Position.X < finish; seconds += 1)
            game.RunSeconds(1);
        float? lap = Races.Player.Body.Position.X >= finish ? seconds : null;
        Console.Error.WriteLine(FormattableString.Invariant($"  idle on {level} in car {car}: {lap:0.0}"));
        return Laps[(level, car, -1)] = lap;
    }

    /// <summary>When the bot of that rank crosses the finish, from its recorded run; none if it has no run there.</summary>
    private static float? Run(string level, int rank)
    {
        if (Runs.TryGetValue((level, rank), out var known))
            return known;
        var moves = RunXml.Read(RecordController.RunOf(level, rank));
        var finish = Track.Load(level).File.Finish;
        var index = moves.FindIndex(move => move.p.X >= finish);
        return Runs[(level, rank)] = index < 0 ? null : index * RunPlayer.Interval;
    }
}
