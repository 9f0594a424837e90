namespace Chassis;

/// <summary>The roots that were loaded together, and go together.</summary>
internal sealed class Scene(World world, string name)
{
    public World World => world;
    public string Name => name;
    public List<Node> Roots { get; } = [];

    /// <summary>Its place among the loaded scenes.</summary>
    public int Place => world.Scenes.PlaceOf(this);
}
