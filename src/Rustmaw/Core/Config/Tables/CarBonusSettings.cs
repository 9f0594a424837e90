namespace Rustmaw;

/// <summary>The game-wide constants, "_GameConstants".</summary>
public sealed partial class CarBonusSettings
{
    /// <summary>Hours for which a car offer from a gift box runs.</summary>
    public double LimitedOffer_Car_Time;

    /// <summary>Menu visits between two showings of the subscription window; the maximum itself is never drawn.</summary>
    public int SubscriptionInterval_MinNum, SubscriptionInterval_MaxNum;
    public int FriendMaxCount;
    public bool EnableWeather;
    public float NOSSpeedPercent;
    public float RotationOnGround;

    /// <summary>The nitro earned by a flip, and by a second in the air.</summary>
    public int ForwardFlipNitro, BackFlipNitro, FlyTimeNitro;

    /// <summary>The degrees that count as a flip.</summary>
    public int FlipAngle;

    /// <summary>The nitro in a canister.</summary>
    public int BonusNitro;
    public int MinCarPower, MaxCarPower;

    /// <summary>Poses a second, online and in recorded runs.</summary>
    public int SendingRate = 10;
    public int ArrowForce, ArrowForceBack;
    public string AppStoreUri = "", GooglePlayUri = "", GooglePlayUriRate = "";

    public int MinRaces = 1, MaxRaces = 3;
    public int NeedFightBossForCar = 10;
    public int NeedVideoForCar = 50;
    public int rewardBossState1Ruby, rewardBossState1Token;
    public int rewardBossState2Ruby, rewardBossState2Token;
    public int rewardBossState3Ruby, rewardBossState3Token;
    public int PriceBossRace1, PriceBossRace2, PriceBossRace3;

    /// <summary>The highest bot rank at which the boss of a stage drives.</summary>
    public int BossAiLvl1, BossAiLvl2, BossAiLvl3;

    /// <summary>The player's rank at which a boss stage opens.</summary>
    public int startPart1BossLvl, startPart2BossLvl, startPart3BossLvl;

    /// <summary>The wheel of fortune's chances of a skin and of the two-token prize, in percent.</summary>
    public int SkinPercent, PercentToToke2;

    /// <summary>Hours until the wheel of fortune is drawn anew.</summary>
    public double RefreshTimeHour;

    /// <summary>The shortest text that friends can be searched for.</summary>
    public int Number_Of_Characters = 5;

    /// <summary>Rubies for following one of the game's channels.</summary>
    public int YoutubeRuby, FBRuby, InstaRuby;
    public string YoutubeLink = "", FBLink = "", InstaLink = "";
}
