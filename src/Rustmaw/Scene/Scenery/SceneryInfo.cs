namespace Rustmaw;

/// <summary>What content/config/scenery/(location).json holds: the pictures that dress every track of a location.</summary>
public sealed class SceneryInfo
{
    /// <summary>From the sky to the nearest.</summary>
    public required DecorLayer[] Layers { get; init; }

    /// <summary>These stand on the ground, behind the cars.</summary>
    public required Sprite[] Roadside { get; init; }

    /// <summary>Small things that fill the stretches between the roadside props.</summary>
    public required Sprite[] Tufts { get; init; }

    public required Sprite[] Buried { get; init; }

    /// <summary>Dark shapes that pass in front of the ground.</summary>
    public required Sprite[] Foreground { get; init; }

    public static SceneryInfo Of(Location location) => Content.ReadJson<SceneryInfo>($"config/scenery/{location}.json");

    /// <param name="Speed">The share of the camera's movement by which it slides over the screen.</param>
    /// <param name="Pictures">From back to front. The one that reaches furthest left sets the width of the layer.</param>
    public sealed record DecorLayer(float Speed, Sprite[] Pictures);
}
