namespace Rustmaw;

/// <summary>Runs its loaders one after the other. One that fails leaves the rest of the tables as they were built in.</summary>
public sealed class SetConfigsController : Component
{
    private const float StartDelay = 0.5f;

    /// <summary>Disabled until their turn.</summary>
    public required ConfigLoader[] Loaders { get; init; }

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
