namespace Rustmaw;

// The boss league: three stages, each opened from a rank on, and raced in order.
public sealed partial class LeaguesMenu_Controller
{
    /// <summary>The first stage not yet won, from 1; none when all three are.</summary>
    public static int? NextBossStage => ProgressManager.game switch
    {
        { Race1BossComplete: false } => 1,
        { Race2BossComplete: false } => 2,
        { Race3BossComplete: false } => 3,
        _ => null,
    };

    /// <summary>Whether the boss card has a race to offer at the player's rank.</summary>
    public static bool IsBossOpen
    {
        get
        {
            var (constants, game) = (ExtensionMethods.GameConstants, ProgressManager.game);
            return game.level >= constants.startPart1BossLvl
                && (!game.Race1BossComplete || game.level >= constants.startPart2BossLvl)
                && (!game.Race2BossComplete || game.level >= constants.startPart3BossLvl)
                && !game.Race3BossComplete;
        }
    }

    /// <summary>The fee of a stage, and the strongest boss that it sends.</summary>
    public static (int Fee, int Ruby, int Token, int MaxBoss) BossStage(int stage)
    {
        var constants = ExtensionMethods.GameConstants;
        return stage switch
        {
            1 => (constants.PriceBossRace1, constants.rewardBossState1Ruby, constants.rewardBossState1Token, constants.BossAiLvl1),
            2 => (constants.PriceBossRace2, constants.rewardBossState2Ruby, constants.rewardBossState2Token, constants.BossAiLvl2),
            _ => (constants.PriceBossRace3, constants.rewardBossState3Ruby, constants.rewardBossState3Token, constants.BossAiLvl3),
        };
    }

    /// <summary>The fee of the chosen league; for the boss, also caps the boss's strength at its stage's.</summary>
    private int Fee()
    {
        if (_activLig is >= 1 and <= Leagues)
            return Prices[_activLig - 1];
        if (_activLig != BossLig || NextBossStage is not { } stage)
            return 0;

        var (fee, _, _, maxBoss) = BossStage(stage);
        if (Game.AiBossLevelCurent > maxBoss)
            Game.AiBossLevelCurent = maxBoss;
        return fee;
    }
}
