namespace Rustmaw;

// What a finish pays: the place is weighed when the player's row arrives, and paid when the results open.
public sealed partial class Result08_View
{
    public const int DnfPos = 4;

    /// <summary>What the first three places multiply the stake by; the rest get nothing.</summary>
    private static readonly float[] PlaceMultipliers = [2.5f, 1, 0.5f];

    /// <summary>The tutorial bot friend, whose races count for no friendship.</summary>
    private const string TutorialFriend = "Deded";

    private const float ChestBannerTime = 2;

    /// <summary>The player's result: 0 to 3 for first to fourth, <see cref="DnfPos"/> for a race not finished.</summary>
    public int playerpos { get; private set; } = DnfPos;

    public bool _chashBackGeted { get; private set; }

    public required Button butCashBack { get; init; }
    public required Text textCashBack { get; init; }
    public required Animator objectCashBack { get; init; }

    private static ProgressManager.Game game => ProgressManager.game;

    private static AchivsInfo Achievements => ExtensionMethods.AchivementsInfo;

    private static bool IsFriendsRace => FriendsLobby_Logic.isFriendsRaceStarted;

    private static bool IsBossRace => game.BossLevelStart;

    /// <summary>The boss stage just raced, from 1; 4 once all three are won.</summary>
    private static int BossStage => !game.Race1BossComplete ? 1 : !game.Race2BossComplete ? 2 : !game.Race3BossComplete ? 3 : 4;

    /// <summary>The rubies paid to enter this race, taken as the results open; a free race has nothing to give back.</summary>
    private int _feePaid;

    /// <summary>
    /// The half of the stake that a video gives back after a poor place; 0 where none is offered. It is half of what was
    /// paid, so a free race offers nothing, and a rank gained on these results does not raise it to a dearer band's price.
    /// </summary>
    public int CashBack => IsBossRace || IsFriendsRace || _chashBackGeted || playerpos < 2 ? 0 : _feePaid / 2;

    /// <summary>A video, the maker's own when its turn has come, gives back half the stake.</summary>
    public void ClicCashback()
    {
        if (CashBack <= 0)
            return;
        if (!GameManager.instance.ShowVideo_Korvane(false, VideoOk, null))
            AdvertWrapper.instance.ShowBraskVideo(true, "CashBackResults", watched =>
            {
                if (watched)
                    VideoOk();
            }, null, null);
    }

    /// <summary>Pays the cash-back once, however many videos end; the top panel counts up from the balance before it.</summary>
    public void VideoOk()
    {
        var amount = CashBack;
        if (amount <= 0)
            return;
        _chashBackGeted = true;
        Achievements.AddProgress("Show Time", 1);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "cashback");
        TopPanel_Controller.instance?.RubyCountCheng(amount, game.currency);
        game.currency += amount;
        ProgressManager.instance.Save();
        checkChest();
    }

    /// <summary>Weighs the player's finish.</summary>
    /// <param name="time">In seconds; 0 for a race not finished.</param>
    public void PlayerInfoUpd(float time)
    {
        var statistics = ProgressManager.statistics;
        Achievements.ReplaseProgress("Unstoppable", statistics.getTotalDaysInGame);
        ProgressManager.stat.races++;
        statistics.Races_Completed++;
        CountFavouriteCar();

        if (time != 0)
            WeighPlace(finished);
        else
        {
            playerpos = DnfPos;
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.result, AnalyticsEvent.Action.finished, "dnf");
            ProgressManager.stat.DNF++;
            statistics.DNF++;
            statistics.WinsLine = 0;
            WinCurrency = WinExp = 0;
        }

        if (IsBossRace)
            return;
        game.SetPlaceRating(playerpos);
        Achievements.ReplaseProgress("Golden Trophy", statistics.WinsLine);
        foreach (var mission in ProgressManager.stat.statMis.Where(mission => !mission.Complete))
            mission.Races++;
    }

    private static void CountFavouriteCar()
    {
        var statistics = ProgressManager.statistics;
        if (statistics.statFCar.Length > 0)
        {
            var favourite = statistics.statFCar.Aggregate((best, car) => car.Races > best.Races ? car : best);
            statistics.Current_Car = ExtensionMethods.GetCarNameByID(favourite.ID) ?? statistics.Current_Car;
        }
        var active = ProgressManager.activeprog.activeCarID;
        if (Array.Find(statistics.statFCar, car => car.ID == active) is { } entry)
            entry.Races++;
        else
            statistics.statFCar = [.. statistics.statFCar, new() { ID = active, Races = 1 }];
    }

    private static ProgressManager.CarForTimeStats? RentedCar =>
        game.CarsForTimeStats.Find(car => car.CarId == ProgressManager.activeprog.activeCarID);

    private void WeighPlace(int place)
    {
        var (stat, statistics) = (ProgressManager.stat, ProgressManager.statistics);
        playerpos = Math.Clamp(place, 0, 3);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result, AnalyticsEvent.Action.finished, $"place{playerpos + 1}");
        var overtakes = 3 - playerpos;
        statistics.Overtook_opponents += overtakes;
        statistics.WinsLine = playerpos == 0 ? statistics.WinsLine + 1 : 0;
        RentedCar?.Overtakes += overtakes;
        switch (playerpos)
        {
            case 0:
                game.cups++;
                stat.place1++;
                statistics._01st_place++;
                RentedCar?.Wins += 1;
                break;
            case 1:
                stat.place2++;
                statistics._02nd_place++;
                break;
            case 2:
                stat.place3++;
                statistics._03rd_place++;
                break;
            default:
                stat.place4++;
                statistics._04th_place++;
                break;
        }

        var ranks = ExtensionMethods.ExpInfo;
        WinExp = (int)(ranks.GetRankInfo(game.level).ExpWin / 100f * ranks.ExpWin[playerpos].Percent);
        if (game.level >= ranks.MaxRank)
            WinExp = 0;
        if (Instances.Find<PlayerController>() is { onceUseNitro: false })
            Achievements.ReplaseProgress("Iron Will", 1);
        if (IsFriendsRace)
            WinExp = 0;
        WeighCurrency();

        if (IsBossRace)
            return;
        var chests = ChestsManager.instance;
        chests.CountMission(MissionsType.Overtake, overtakes);
        chests.CountMission(MissionsType.Finish);
        Achievements.AddProgress("Leader", overtakes);
        if (playerpos == 0 && !IsFriendsRace)
        {
            ProgressManager.chests.CurrentWins++;
            Achievements.AddProgress("Champion", 1);
            if (chests.ChampionAvalible)
                PopUpsManager.instance.ShowChests("", ChestsManager.ChampionChest, ChestBannerTime);
        }
        Achievements.AddProgress("Marathoner", 1);
    }

    private void WeighCurrency()
    {
        if (IsFriendsRace && !game.isTestRace)
        {
            WinCurrency = 0;
            return;
        }

        var bonus = ExtensionMethods.GameConstants;
        if (game.isTestRace && bonus.GetLigsPrices() is [var price, ..])
            game.RateLastCurrecy = price;
        var multiplier = playerpos < PlaceMultipliers.Length ? PlaceMultipliers[playerpos] : 0;
        if (!ProgressManager.activeprog.TutorialIntro && game.RateLastCurrecy == -1)
            game.RateLastCurrecy = bonus.Lig1MoneyPrice1;
        if (!IsBossRace)
            WinCurrency = (int)(multiplier * game.RateLastCurrecy);
        else if (playerpos != 0)
            WinCurrency = WinExp = 0;
        else
            WinCurrency = BossStage switch
            {
                1 => bonus.rewardBossState1Ruby,
                2 => bonus.rewardBossState2Ruby,
                3 => bonus.rewardBossState3Ruby,
                _ => 0,
            };
        game.RateLastCurrecy = -1;
    }

    /// <summary>Pays what the finish was weighed at, once, as the results open.</summary>
    /// <returns>Whether experience and rubies were doubled.</returns>
    private (bool Exp, bool Money) Credit()
    {
        game.CashBackCount = 0;
        (_feePaid, game.ChargedFee) = (Math.Max(0, game.ChargedFee), 0);
        if (IsFriendsRace)
        {
            if (!Panels.Exists(row => row.NameText.Value == TutorialFriend))
            {
                Achievements.AddProgress("Nice Friend", 1);
                ProgressManager.statistics.Races_with_Friends++;
            }
        }
        else
        {
            game.RaseToRetaUs++;
            game.RateUs_LastPlace = playerpos + 1;
            if (!IsBossRace && playerpos < 3)
                game.ChestStarsGeted += 3 - playerpos;
        }

        var doubleMoney = !IsFriendsRace && (game.isX2Revard || game.isPremium) && WinCurrency != 0;
        var doubleExp = !IsFriendsRace && (game.isX2XP || game.isPremium) && WinExp != 0;
        if (doubleExp)
            game.isX2XP = false;
        game.exp += doubleExp ? 2 * WinExp : WinExp;

        if (doubleMoney)
            game.isX2Revard = false;
        var rubies = doubleMoney ? 2 * WinCurrency : WinCurrency;
        game.currency += rubies;
        RentedCar?.Gained += rubies;

        if (IsBossRace && playerpos == 0 && BossTokens is var tokens and > 0)
        {
            game.Tokens += tokens;
            TopPanel_Controller.instance?.CheckMarkerFortune();
        }
        ProgressManager.instance.Save();
        return (doubleExp, doubleMoney);
    }

    private static int BossTokens => BossStage switch
    {
        1 => ExtensionMethods.GameConstants.rewardBossState1Token,
        2 => ExtensionMethods.GameConstants.rewardBossState2Token,
        3 => ExtensionMethods.GameConstants.rewardBossState3Token,
        _ => 0,
    };
}
