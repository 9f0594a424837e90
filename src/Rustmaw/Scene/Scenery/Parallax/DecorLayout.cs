namespace Rustmaw;

/// <summary>The decor sets. Every picture of a set has its pivot in the middle of the panorama, so none needs placing.</summary>
public static class DecorLayout
{
    /// <summary>A layer's vertical speed, as a share of its horizontal one.</summary>
    private const float Lift = 0.2f;

    /// <summary>The camera's climb or fall after which the layers stop following. It keeps their lower edges hidden.</summary>
    private const float LiftRange = 24;

    /// <summary>The pictures run this far past the seam between two copies.</summary>
    private const float Bleed = 0.1f;

    [Template(ParallaxSystem.DecorPrefix + "1")]
    public static Node Volcano() => Decor(Location.Dragon);

    [Template(ParallaxSystem.DecorPrefix + "2")]
    public static Node Swamp() => Decor(Location.Voodoo);

    [Template(ParallaxSystem.DecorPrefix + "3")]
    public static Node Peaks() => Decor(Location.Yettie);

    [Template(ParallaxSystem.DecorPrefix + "4")]
    public static Node Desert() => Decor(Location.Arisona);

    private static Node Decor(Location location)
    {
        var layers = SceneryInfo.Of(location).Layers.Select(Layer).ToList();
        return new Node("Decor")
            .With([.. layers.Select(layer => layer.Decor[0])])
            .With(new ParallaxInformation { LocationComponent = layers });
    }

    private static ParallaxSystem.DecorPart Layer(SceneryInfo.DecorLayer layer, int order) => new()
    {
        Decor = [new Node($"Layer{order}").With([.. layer.Pictures.Select(picture => Piece(picture, order))])],
        DecorSpeed = new Vector2(layer.Speed, layer.Speed * Lift),
        CameraHeight = 0,
        DecorYOffestMin = -layer.Speed * Lift * LiftRange,
        DecorYOffestMax = layer.Speed * Lift * LiftRange,
        SizeMinus = Bleed,
    };

    private static Node Piece(Sprite picture, int order) => new Node(picture.Name)
        .With(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayers.Background, SortingOrder = order });
}
