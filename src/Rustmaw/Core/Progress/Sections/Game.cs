namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>Currencies, rank, league, tutorial flags, boosts, offers, skins and rented cars, in their stored order.</summary>
    public sealed partial class Game
    {
        private const int FreeCoinsHeadStartHours = 10;

        /// <summary>The car of the limited-time offer, or -1.</summary>
        public int LimitedOffer_CarId = -1;
        public bool LimitedOffer_SpecialOffer;
        public int LimitedOffer_SpecialOffer_Counter;
        public DateTime LimitedOffer_TimerEND;

        /// <summary>The emoji in the chat's first row.</summary>
        public List<int> TopSmilesActive_new = [];
        public bool RealBuyGatet;
        public int CashBackCount;

        /// <summary>
        /// The rubies really taken for the race now being driven. A free race keeps its fee in <see cref="CashBackCount"/>
        /// for the prizes, but only this much can be given back.
        /// </summary>
        public int ChargedFee;

        /// <summary>Counts down to the subscription window opening by itself.</summary>
        public int Subscription_Count = 5;
        public DateTime Subscription_LastDateShow;

        /// <summary>The boss of that stage has been announced.</summary>
        public bool BossShowLig_Stage1, BossShowLig_Stage2, BossShowLig_Stage3;
        public bool FB_ReloadAvatar;
        public List<CarForTimeStats> CarsForTimeStats = [];
        public List<CarForTime> CarsForTime = [];

        /// <summary>The promo codes already redeemed.</summary>
        public List<string> SecretCodesGated = [];
        public float Rating;
        public int ChestStarsGeted;
        public int CarId_BossWin;

        /// <summary>By car id, then by skin index.</summary>
        public List<CarSkins> Skins = [];

        /// <summary>The energy cells held for each stat.</summary>
        public int Upgrade1Engine, Upgrade2Turbo, Upgrade3Rotation, Upgrade4Torque;
        public List<FortuneSectoreReward> FortuneSectoresReward = [];
        public DateTime FortuneRefreshTime;
        public DateTime FreeCoins_LastGetTime = Time.Now.AddHours(-FreeCoinsHeadStartHours);
        public int HaveFightBossForCar;
        public int HaveVideoForCar;

        /// <summary>The crowns that the banner last announced.</summary>
        public int OldCrowns;
        public int dailyDayColected;
        public bool DailyOpened;

        /// <summary>The lobby's player count, lowered while <see cref="isTutorialLevel2"/> is set.</summary>
        public int playerNum = 3;
        public int CurrentLig = 1;

        /// <summary>Rubies.</summary>
        public int currency = 150;
        public int cups;

        /// <summary>The player's rank.</summary>
        public int level = 1;
        public bool UpdateOnceRewardGated;

        /// <summary>The version that ran last; empty before the first run.</summary>
        public string LastRunVersion = "";
        public bool OpenNewCarInGarage;
        public bool TrainingRace;
        public bool BossLevelStart;
        public bool Race1BossComplete, Race2BossComplete, Race3BossComplete;
        public int AiBossLevelCurent = 99;
        public bool OnOffRewardVideo;
        public int Tokens;

        /// <summary>The tokens that the top panel's marker last showed.</summary>
        public int TokensForMarker;

        /// <summary>The skin tied to the VIP subscription, or -1.</summary>
        public int ForVIPSkin = -1;

        /// <summary>The stakes of the current league race, which the results turn into the prize; -1 once paid.</summary>
        public int RateLastCurrecy = 100, RateLastTickets = -1;
        public bool RateUsSendet;

        /// <summary>Races counted towards the rate-us prompt.</summary>
        public int RaseToRetaUs;

        /// <summary>The place in the last race, from 1.</summary>
        public int RateUs_LastPlace = 4;
        public int LastLeaderbordPos = -1;
        public bool isFirstOpenProfile, isFirstCurrencyCoinsOpen;
        public int CustomNitroOpen = 1, CustomFlagsOpen, CustomDisksOpen = 1;
        public int isTutorialFlip, isTutorialNitro;

        /// <summary>The tutorial race is <em>done</em>.</summary>
        public bool isTutorialRace;
        public bool isTutorialShowResult, isTutorialFirstStart;
        public bool isTutorialLevel2;
        public bool IsTutorialflipPresed, IsTutorialflipFin;
        public bool isEasyRace;
        public bool isPremium;
        public bool testSub, testSubClick;
        public int testSubDay;
        public DateTime startVipSubs;
        public bool isPremiumTime;
        public DateTime premiumExpireDate;
        public bool isX2Nitro, isX2Revard, isX2XP;

        /// <summary>The current race is a test drive, after which the menu restores <see cref="prevCarID"/>.</summary>
        public bool isTestRace;
        public DateTime DiscountTime;
        public bool canDiscount, isDiscount;
        public int DiscountValue;
        public int lastDiscount;
        public bool isFirstDailyChest = true;
        public int prevCarID;
        public int StartRacesForInterstitial, NeedRacesForInterstitial;
        public int lastShareDay = int.MinValue;
        public bool leadersWathed2, leadersWathed3, leadersWathed4;
        public bool Subscribes_Youtube, Subscribes_FB, Subscribes_Insta;
        public int Subscribes_CounterToShow;
    }
}
