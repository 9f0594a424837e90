namespace Rustmaw;

/// <summary>The flags, nitro trails and discs that go on a car's mounts.</summary>
public static class ItemLayout
{
    private const float TrailHeight = 1.9f;

    /// <summary>The flags, by the name of their cloth's art.</summary>
    public static readonly string[] Flags =
    [
        "crown", "rag", "fishbone", "fang", "footprint", "star", "gear", "checkers", "horns", "propeller", "hazard", "pitchfork", "bone",
        "flame", "anvil", "lightning", "snowflake", "sawblade", "dice", "test-card", "skull", "cactus", "voodoo-mask", "dragon", "sunrise",
    ];

    /// <summary>The nitro trails, by the name of their art, with the colour of their glow.</summary>
    public static readonly (string Name, Color Glow)[] Trails =
    [
        ("gold-rush", Color.Hex(0xFFC933)), ("blue", Palette.Nitro), ("embers", Color.Hex(0xFF7A2B)), ("acid", Palette.Acid),
        ("frost", Color.Hex(0xB8E8FF)), ("ruby-dust", Color.Hex(0xFF3A64)), ("plasma", Color.Hex(0xB04AF2)), ("rainbow", Color.Hex(0xFFE14D)),
    ];

    /// <summary>The discs, by the name of their art.</summary>
    public static readonly string[] Discs = ["gilded", "steel", "spokes", "cog", "turbine", "buzz-saw", "evil-eye"];

    /// <summary>Adds a template of every item, named as the catalogue of items names them.</summary>
    public static Catalog AddItems(this Catalog catalog)
    {
        foreach (var name in Flags)
            catalog.AddTemplate($"Flag_{name}", () => Flag($"flags/{name}"));
        foreach (var (name, glow) in Trails)
            catalog.AddTemplate($"Nitro_{name}", () => Trail($"trails/{name}-flame", $"trails/{name}-ribbon", glow));
        foreach (var name in Discs)
            catalog.AddTemplate($"Disc_{name}", () => Disc($"discs/{name}"));
        return catalog;
    }

    /// <param name="cloth">Flies to the left of its pivot.</param>
    public static Node Flag(string cloth) =>
        CarLayout.Picture("Flag", Art.Sprite("flags/pole"), CarOrder.Flag + 1)
            .With(CarLayout.Picture("Cloth", Art.Sprite(cloth), CarOrder.Flag).At(0, 1.3f).As(out var flying))
            .With(new WavingFlag { Cloth = flying });

    /// <param name="art">For a rim of 36 art pixels.</param>
    public static Node Disc(string art) => CarLayout.Picture("Disc", Art.Sprite(art), CarOrder.Disc);

    /// <param name="flame">Burns to the left of its pivot.</param>
    /// <param name="ribbon">Tiles along x.</param>
    public static Node Trail(string flame, string ribbon, Color glow)
    {
        var flare = CarLayout.Picture("Flare", Art.Sprite("effects/halo"), CarOrder.Trail, glow with { A = 0 }).At(-1.6f, 0).Scaled(2);
        var jet = CarLayout.Picture("Jet", Art.Sprite(flame), CarOrder.Flame).Inactive();
        var burn = new Clip { Loops = true }.Show(jet)
            .Keys(jet, Property.ScaleX, (0, 0.85f), (0.05f, 1.15f), (0.1f, 0.95f), (0.14f, 1.05f), (0.2f, 0.85f))
            .Keys(jet, Property.ScaleY, (0, 1.05f), (0.05f, 0.88f), (0.1f, 1), (0.1f, -1), (0.15f, -0.9f), (0.2f, -1.05f));
        var animator = new Animator(new StateMachine()
            .State("cold")
            .State("burn", burn)
            .State("out", new Clip().To(jet, Property.Scale, 0, 0.12f).Hide(jet, 0.12f))
            .GoFromAny("burn", When.On(TurboEffect.Online))
            .Go("burn", "out", When.Off(TurboEffect.Online)));
        var trail = new Node("Trail").At(-0.8f, 0).Turned(180).With(
            new LineRenderer { SortingLayer = SortingLayers.Car, SortingOrder = CarOrder.Trail },
            new CustomTrail
            {
                Material = new Material(),
                Texture = Art.Sprite(ribbon),
                Proportion = new Vector2(0.1f, 1 / TrailHeight),
                TextureSpeed = new Vector2(3, 0),
                grad = ColorGradient.Fade(0.1f, 0.5f),
                StartHeight = TrailHeight,
                EndHeight = 0.3f,
                Density = 20,
            });
        return new Node("Nitro").With(new Node("Turbo").With(animator, new TurboEffect { anim = animator }).With(flare, jet, trail));
    }
}
