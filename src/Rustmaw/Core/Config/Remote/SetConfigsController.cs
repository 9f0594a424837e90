namespace Rustmaw;

/// <summary>Runs its loaders one after the other. One that fails leaves the rest of the tables as they were built in.</summary>
public sealed class SetConfigsController : Component
{
    private const float StartDelay = 0.5f;

    // Disabled until their turn, which comes in this order.
    public required SetInAppInfoConfig SIAIC { get; init; }
    public required SetChestsInfo SCHI { get; init; }
    public required SetGameConstans SGC { get; init; }
    public required SetRatingInfo SRI { get; init; }
    public required SetCarInfo SCI { get; init; }
    public required SetUpgradesPrice SUP { get; init; }

    private ConfigLoader[] Loaders => [SIAIC, SCHI, SGC, SRI, SCI, SUP];

    protected override void OnStart() => Run(Checs());

    private IEnumerator<Wait> Checs()
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var loader in Loaders)
        {
            loader.Enabled = true;
            yield return Wait.Until(() => loader.endLoad);
        }

        ProgressManager.game.SkinsCheckAndAdds();
        Node.Destroy();
    }
}
