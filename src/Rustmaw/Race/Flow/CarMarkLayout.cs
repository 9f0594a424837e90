namespace Rustmaw;

/// <summary>What floats over a car: an arrow over the player's, a name over the others.</summary>
public static class CarMarkLayout
{
    public const string NameTemplate = "CarTextName", ArrowTemplate = "CarMainArrow";

    /// <summary>Marks are laid out in interface units, and hang over the car's root.</summary>
    private const float Scale = 0.07f, Height = 2;

    /// <summary>Where a name sits over its car, unless that is off the screen.</summary>
    public static readonly Vector2 NameAt = new(0, 46);

    [Template(NameTemplate)]
    public static Node Name() => new RectNode(NameTemplate)
        .With(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false }, new Upright(), new TagInView())
        .With(Kit.Label(TextStyle.Caption with { Size = 13 }, out _).Sized(130, 18).At(NameAt.X, NameAt.Y).With(new TextAlphaAnim()));

    [Template(ArrowTemplate)]
    public static Node Arrow() => new Node(ArrowTemplate).With(new Upright()).With(
        new Node("Arrow").At(0, 18).With(new SpriteRenderer { Sprite = Art.Sprite("race/player-arrow") }).Bobbing(3, 1));

    /// <summary>Hangs a new mark on the car, just behind the car's foremost part.</summary>
    public static Node Attach(string template, Node car)
    {
        var parts = car.FindAllInChildren<SpriteRenderer>();
        var mark = new Template(template).Build().At(0, Height).Scaled(Scale);
        foreach (var renderer in mark.FindAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingLayer = parts.LastOrDefault()?.SortingLayer ?? SortingLayers.Car;
            renderer.SortingOrder = parts.Select(part => part.SortingOrder).DefaultIfEmpty().Max() - 1;
        }
        mark.Spawn(car);
        return mark;
    }
}
