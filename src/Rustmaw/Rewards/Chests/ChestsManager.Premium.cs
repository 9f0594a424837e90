namespace Rustmaw;

public sealed partial class ChestsManager
{
    private const int PremiumChest = 2;

    /// <summary>The seconds of premium left, by the device's clock alone. Reading it ends a premium that has run out.</summary>
    public float PremiumTime
    {
        get
        {
            var left = (float)(ProgressManager.game.premiumExpireDate - Time.Now).TotalSeconds;
            ProgressManager.game.isPremiumTime &= left >= 0;
            return left;
        }
        set
        {
            if (value < 0 && ProgressManager.game.isPremiumTime)
                ProgressManager.game.isPremiumTime = false;
            else
                ProgressManager.game.premiumExpireDate = Time.Now.AddSeconds(value);
        }
    }

    public void AddPremium() => PremiumTime = StartTimer(PremiumChest, TimeSpan.SecondsPerDay);

    /// <summary>Sets a new mission, ends both waits, and ends any premium time.</summary>
    public void ResetChests()
    {
        DrawMission();
        dailyWait = StartTimer(DailyChest, 0);
        championWait = StartTimer(ChampionChest, 0);
        if (ProgressManager.game.isPremiumTime)
            StartTimer(PremiumChest, 0);
        ProgressManager.game.isPremiumTime = false;
    }
}
