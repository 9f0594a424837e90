namespace Rustmaw;

public partial class RaceEntity
{
    /// <summary>In a quick race each place behind the leader adds this share to a canister, which keeps the field together.</summary>
    private const float CatchUpPerPlace = 0.5f;

    public enum Collectible
    {
        nitro,
        flip,
        car,
        flytime,
    }

    /// <summary>Pays the player for a pick-up or a trick.</summary>
    /// <param name="amount">In percent of the tank; for a canister in a quick race, in units of nitro.</param>
    public virtual void Collect(Collectible c, int amount)
    {
        if (isFinished || playerEn is not { } player)
            return;

        switch (c)
        {
            case Collectible.flytime:
                player.IncreaseNitro(amount);
                break;
            case Collectible.flip:
                ProgressManager.game.IsTutorialflipFin = true;
                player.IncreaseNitro(amount);
                Audio.PlayAction(Audio.Action.OnGameShutter);
                break;
            case Collectible.nitro:
                CollectNitro(player, amount);
                break;
        }
    }

    private void CollectNitro(CarEntity player, int amount)
    {
        ChestsManager.instance.CountMission(MissionsType.NitroCollected);
        ExtensionMethods.AchivementsInfo.AddProgress("Gearhound", 1);
        if (GameManager.instance.CurrentRaceType == GameManager.RaceType.QuickRace)
        {
            var place = Math.Max(1, Cars.Values.FirstOrDefault(car => car.entity == player)?.pos ?? 1);
            player.IncreaseNitro(amount + (place - 1) * CatchUpPerPlace * amount);
        }
        else
        {
            player.IncreaseNitro(amount);
        }
        Audio.PlayAction(Audio.Action.OnCollectedNitro);
        Pool.Animate(Pool.Effects.TurboEffect, player.Node);
    }
}
