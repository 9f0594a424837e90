namespace Rustmaw;

/// <summary>Dresses an example scene's ground for its level's location, as a race does, and puts that location's scenery behind it.</summary>
public sealed class DressExample : Component
{
    public required Camera View { get; init; }
    public string Level { get; init; } = ExampleTrack.Level;

    /// <summary>Off where a component of the scene makes the scenery itself.</summary>
    public bool Scenery { get; init; } = true;

    protected override void OnStart()
    {
        var location = ExtensionMethods.GetLocationByLevelName(Level);
        GroundManager.instance.Init(location);
        if (Scenery)
            ParallaxSystem.Create(View, (int)location + 1);
    }
}
