namespace Rustmaw;

/// <summary>Where scene loads meet the graphics level. The saved graphics settings and the resolution stay as they are.</summary>
public sealed class GraphycManager : Component
{
    public static GraphycManager instance =>
        Instances.GetKept<GraphycManager>(() => new Node("_GraphycManager").With(new GraphycManager()));

    /// <summary>The last scene that was asked for is a race level.</summary>
    public bool isGame { get; private set; }

    /// <summary>The mean frame rate of menus and of races. No rates are sampled, so both stay at the lowest float.</summary>
    public float FPSavrint { get; private set; } = float.MinValue;

    /// <inheritdoc cref="FPSavrint"/>
    public float FPSavrgame { get; private set; } = float.MinValue;

    public void Init() => Node.Active = false;

    public void RefreshGraphyc(bool isGame) => this.isGame = isGame;
}
