namespace Rustmaw;

/// <summary>The small pieces that the things on a track are put together from.</summary>
internal static class TrackPieces
{
    // Sorting orders among the objects.
    public const int Support = -2, Behind = -1, Main = 0, InFront = 1;

    /// <summary>Of the solid part of a plank or a girder.</summary>
    public const float BeamThickness = 0.9f;

    /// <summary>No car flies over a trigger this high.</summary>
    private const float CurtainHeight = 300;

    public static readonly LayerMask CarBodies = LayerMask.Of(Layers.MainCar);

    public static Sprite Sprite(string name) => Art.Sprite("track/" + name);

    /// <summary>The picture in a sheet that is named after a look.</summary>
    public static string Part(string sheet, Enum look) => $"{sheet}#{look.ToString().ToLowerInvariant()}";

    public static Node Picture(string name, int order = Main, SortingLayer? layer = null) => new Node("Picture")
        .With(new SpriteRenderer { Sprite = Sprite(name), SortingLayer = layer ?? SortingLayers.Objects, SortingOrder = order });

    public static Node Tinted(this Node picture, Color color)
    {
        picture.Get<SpriteRenderer>().Color = color;
        return picture;
    }

    /// <summary>A plank, a girder, a post or a chain from one point to another.</summary>
    public static Node Span(string part, Vector2 from, Vector2 to, int order = Support)
    {
        var span = Picture("structures#" + part, order).Turned((to - from).Angle());
        var renderer = span.Get<SpriteRenderer>();
        renderer.Size = renderer.Sprite!.Bounds.Size with { X = Vector2.Distance(from, to) };
        span.LocalPosition = (from + to) / 2;
        return span;
    }

    /// <summary>A plank or a girder that cars drive on.</summary>
    public static Node Beam(bool steel, Vector2 from, Vector2 to)
    {
        var beam = Span(steel ? "girder" : "plank", from, to, Main);
        beam.Layer = Layers.Ground;
        return beam.With(new BoxCollider { Size = new Vector2(Vector2.Distance(from, to), BeamThickness) });
    }

    /// <summary>A level beam with its middle at the origin.</summary>
    public static Node Beam(bool steel, float length) => Beam(steel, new Vector2(-length / 2, 0), new Vector2(length / 2, 0));

    /// <summary>A post from a point of an upright node down into the ground, with its foot that far to the side.</summary>
    public static Node Leg(Track track, Node root, Vector2 top, float spread = 0)
    {
        var foot = track.Ground.PointAt(root.LocalPosition.X + top.X + spread) - root.LocalPosition - Vector2.UnitY * 2;
        return Span("post", top, foot);
    }

    /// <summary>Two legs that meet at an upright node, and the hub that they carry.</summary>
    public static Node OnTrestle(this Node root, Track track, float spread) => root.With(
        Leg(track, root, Vector2.Zero, -spread), Leg(track, root, Vector2.Zero, spread), Picture("structures#hub", InFront));

    /// <summary>A trigger that stands on its node.</summary>
    public static BoxCollider Area(float width, float height) =>
        new() { Size = new Vector2(width, height), Offset = new Vector2(0, height / 2), IsTrigger = true };

    public static CircleCollider Reach(float radius) => new() { Radius = radius, IsTrigger = true };

    /// <summary>A trigger that every car passes through, from the node on for that length.</summary>
    public static BoxCollider Curtain(float length = 1) =>
        new() { Size = new Vector2(length, CurtainHeight), Offset = new Vector2(length / 2, 0), IsTrigger = true };

    /// <summary>Sets something off when a car is still that far ahead of it.</summary>
    public static Node Tripwire(float lead, params Component[] reactions) =>
        new Node("Tripwire").At(-lead, 0).With(Curtain()).With(reactions);

    /// <summary>For the first car, whichever that is.</summary>
    public static AudioActionOnTrigger FirstCarSound(Audio.Action action) => new() { AudioAction = action, CanAI = true };

    public static AudioActionOnTrigger PlayerSound(Audio.Action action) => new() { AudioAction = action };

    public static AudioActionOnCamera Hum(Audio.Action action) => new() { AAction = action, X_Radius = 45 };
}
