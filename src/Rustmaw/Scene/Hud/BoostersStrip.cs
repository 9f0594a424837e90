/*
 * Copies the game's booster flags into three icons and raises the strip when at least one is lit,
 * once per Refresh call, which HUD_View makes when it is enabled.
 */
namespace Rustmaw;

/// <summary>Shows what counts double in this race.</summary>
public sealed class BoostersStrip : Component
{
    public required Animator BonusesAnim { get; init; }
    public required Node Bonus_X2Nitro { get; init; }
    public required Node Bonus_X2Money { get; init; }
    public required Node Bonus_X2XP { get; init; }

    public void Refresh()
    {
        var (game, apply) = (ProgressManager.game, !FriendsLobby_Logic.isFriendsRaceStarted);
        Bonus_X2Nitro.Active = apply && game.isX2Nitro;
        // Premium lights money and XP without their own flags, but not nitro.
        Bonus_X2Money.Active = apply && (game.isX2Revard || game.isPremium);
        Bonus_X2XP.Active = apply && (game.isX2XP || game.isPremium);
        BonusesAnim.SetBool(HUD_View.IsOn, Bonus_X2Nitro.Active || Bonus_X2Money.Active || Bonus_X2XP.Active);
    }
}
