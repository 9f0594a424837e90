namespace Rustmaw;

public sealed partial class GameManager
{
    /// <summary>The screen that is up, or the phase of the race.</summary>
    public enum GameStage
    {
        none, Menu, OfflineRace, FriendsRace, QuickRace, SingleRace, Garage, SettingMenu, BuyCoins, PrepareToRace,
        StartRace, Race, FinishRace, Results, Chests, Connect, Achievements, Profile, Leaderboard, CurrencyShop,
        Credits, FriendsSearch, QuickRaceNoBack, Help, Language, Notifications, FreeCoins, FBBaner, Restor, Report,
        PreloaderNotConnect, PreloaderTwoDivases, DailyBonus, PreStartMoney, RateUs, Fortune, Ligs, LeaderbordReward,
        FortuneRefresh, Comics, Me_I_Beat, RankInfo, ConnectTo, Car_Expired, VideoQYX, VideoQYX_FIN, CashBack,
        Subscription, Subscription_new, LimitedOffer,
    }

    /// <summary>The kind of the race being driven.</summary>
    public enum RaceType
    {
        none, OfflineRace, SingleRace, FriendsRace, QuickRace,
    }

    /// <summary>Each value's name is a scene's name.</summary>
    public enum ScenesNames
    {
        scene06_lobby, OfflineLobby, CareerEtaps, SinglePlayerLobby, scene03_menu, Garage, Chests, Connect,
        Achievements, scene05_arena, SinglePlayerLobbyMoney, scene04_garage,
    }
}
