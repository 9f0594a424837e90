namespace Rustmaw;

public partial class RaceEntity
{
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
        if (isFinished || playerEn is null)
            return;

        switch (c)
        {
            case Collectible.flytime:
                break;
            case Collectible.flip:
                ProgressManager.game.IsTutorialflipFin = true;
                Audio.PlayAction(Audio.Action.OnGameShutter);
                break;
            case Collectible.nitro:
                CollectNitro();
                break;
        }
    }

    private static void CollectNitro()
    {
        ChestsManager.instance.CountMission(MissionsType.NitroCollected);
        ExtensionMethods.AchivementsInfo.AddProgress("Gearhound", 1);
        Audio.PlayAction(Audio.Action.OnCollectedNitro);
    }
}
