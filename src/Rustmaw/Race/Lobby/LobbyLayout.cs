/*
 * Assembles the lobby scene from a backdrop, a row of cages, a status board, a mission plate and
 * the shared top panel. Build makes the parts first, then hands the same objects to the entrance
 * motion, to LobbyView, which gets the status text and the cages' LocalCarInfo components, and to
 * the canvases that show them.
 */
namespace Rustmaw;

/// <summary>The belly of the menu's beast: four cages on chains over its furnace.</summary>
public static class LobbyLayout
{
    public const string Name = nameof(GameManager.ScenesNames.scene06_lobby);

    /// <summary>Keeps the cars near the size that they have on a track.</summary>
    private const float HalfViewHeight = 14;

    /// <summary>
    /// The backdrop's canvas has order 0, so embers drift in front of the belly and behind the
    /// cages.
    /// </summary>
    private const int EmbersOrder = 1, CagesOrder = 2;
    private const float CagePitch = 312;
    /// <summary>Short of the cog at the left of the status board, with some air.</summary>
    private const float MissionWidth = 236;

    /// <summary>The first is the player's.</summary>
    private static readonly (Color Hue, float Y)[] Cages = [(Palette.Brass, 4), (Palette.Nitro, 48), (Palette.Acid, 48), (Palette.Ruby, 4)];

    [Scene(Name)]
    public static Node[] Build()
    {
        var topPanel = TopPanelLayout.Build(out var panel);
        // Centres the row on 0: four cages at a pitch of 312 stand at -468, -156, 156 and 468. The
        // two with a negative X face right, so both pairs look towards the middle. ToList matters,
        // as the motion, the view and the canvas must all get the same nodes; a lazy query would
        // build new cages at each walk.
        var cages = Cages.Select((cage, index) => (Index: index, X: (index - (Cages.Length - 1) / 2f) * CagePitch, cage.Y, cage.Hue))
            .Select(cage => CageLayout.Build($"Cage{cage.Index + 1}", cage.Hue, facesRight: cage.X < 0).At(cage.X, cage.Y))
            .ToList();
        var status = Status(out var statusText).At(0, -262);
        var mission = Mission().Anchored(Anchor.BottomLeft, 16, 16);

        // The plate's offset is its width plus 40, or -276. Its right edge rests at 16 + 236 =
        // 252, so the offset puts it 24 units beyond the screen's left edge.
        var entrance = new Motion().Slide(status, 0, -120, delay: 0.2f).Slide(mission, -MissionWidth - 40, 0, delay: 0.3f);
        // Cages follow one another by a tenth of a second, with delays of 0.15, 0.25, 0.35 and
        // 0.45.
        foreach (var (index, cage) in cages.Index())
            entrance.Slide(cage, 0, 260, delay: 0.15f + 0.1f * index);

        var view = new LobbyView
        {
            TopPanel = panel,
            TimerText = statusText,
            CarsInfoPanels = cages.ConvertAll(cage => cage.Get<LobbyView.LocalCarInfo>()),
        };
        return
        [
            new Node("Camera") { Tag = Camera.MainTag }.With(new Camera { OrthographicSize = HalfViewHeight, Background = Palette.Ink }),
            InView("Belly", 0, Kit.Picture("lobby/belly").With(new CoverParent()), Glow(), Embers()),
            InView("Lobby", CagesOrder, [.. cages, status, mission]).With(entrance.OnActivation(), view),
            topPanel,
        ];
    }

    private static RectNode InView(string name, int order, params ReadOnlySpan<Node> content) =>
        new RectNode(name).With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = order }).With(content);

    /// <summary>
    /// The box has no size of its own, so its parts are placed around its origin, with the cogs
    /// mirrored at 322 to either side and turning opposite ways.
    /// </summary>
    private static RectNode Status(out Text text) => Kit.Box(
        "Status",
        0,
        0,
        Kit.Picture("lobby/board#cog").At(-322, 0).Spinning(5),
        Kit.Picture("lobby/board#cog").At(322, 0).Spinning(-5),
        Kit.Picture("lobby/board#board").At(0, -4),
        Kit.Label(TextStyle.Shout with { Size = 36 }, out text).Named("StatusText").Sized(520, 56).At(0, 2));

    /// <summary>The chest mission on a riveted plate, and a button that leads to the gift boxes once it is done.</summary>
    private static RectNode Mission()
    {
        var chest = Kit.Box("Chest", 56, 56,
                Kit.Tinted("kit/glow", Palette.Ember with { A = 0.5f }).Sized(110).Pulsing(0.15f, 1.8f),
                Kit.Icon("chest-mission", 54).Rocking(5, 2.4f))
            .Anchored(Anchor.Left, 14, 3);
        // The side insets keep the words off their neighbours: the chest ends at 14 + 56 = 70 and
        // the text starts at 78, while the button takes 12 + 52 = 64 of the 68 kept free on the
        // right.
        var text = Kit.Label(TextStyle.Caption.Left with { Size = 18, Wraps = true }, out var mission).Named("MissionText")
            .Stretched(new Insets(78, 12, 68, 16));
        var go = Kit.IconButton("MissionBtn", "arrow-right", out var button, Hue.Green).Sized(52).Anchored(Anchor.Right, -12, 3);
        return Kit.ListRow(RowKind.Plain, chest, text, go).Named("Mission").Sized(MissionWidth, 96)
            .With(new MissionText { Mission = mission, but = button });
    }

    private static RectNode Glow() => Kit.Tinted("kit/glow", Palette.Ember with { A = 0.35f }).Sized(900, 420).At(0, -220).Pulsing(0.2f, 3);

    /// <summary>
    /// At 22 a second and lives of 2 to 4 seconds, some 66 embers are alive at once, and Prewarm
    /// has them there from the start. Each swells over the first tenth of its life and then shrinks
    /// to nothing, so none pops in or out.
    /// </summary>
    private static RectNode Embers() => new RectNode("Embers").At(0, -300).With(new ParticleSystem
    {
        Sprites = [Art.Sprite("kit/glow")],
        Colors = [Palette.Brass, Palette.Ember, Palette.Rust],
        Blend = BlendMode.Additive,
        SortingOrder = EmbersOrder,
        WorldSpace = false,
        Prewarm = true,
        Rate = 22,
        Shape = EmitterShape.Box(1500, 60),
        Direction = (75, 105),
        Speed = (50, 150),
        Lifetime = (2, 4),
        Size = (9, 22),
        SizeOverLife = new Curve((0, 0), (0.1f, 1), (1, 0)),
    });
}
