namespace Rustmaw;

/// <summary>
/// The three hints of the tutorial race. Each is a board beside the car with the keys drawn on it, and an
/// arrow at the button that it brings in. Only the boards take the pointer, so the buttons and their keys stay live.
/// </summary>
public static class TutorialLayout
{
    public const string ForRightHand = "ForRightHand", ForLeftHand = "ForLeftHand";

    private const float BoardWidth = 600, BoardHeight = 300, BoardRaise = 100;

    /// <summary>The camera keeps the car in the left third of the screen; the boards stand right of it, to leave it in sight.</summary>
    private const float BoardShift = 190;

    /// <summary>Where the tilt-forward and the nitro buttons stand, counted from the bottom corner of their hand.</summary>
    private static readonly Vector2 FrontButton = new(198, 82), NitroButton = new(100, 86);

    public static RectNode Hints(List<IGUIControllsButton> inert) => Kit.Layer(
            "Tutorial",
            Hint("TutorialControl", ControlBoard(), "SkipRotate", out var skipRotate, FrontButton, tiltSide: true),
            Hint("TutorialNitro", NitroBoard(), "SkipNitro", out var skipNitro, NitroButton, tiltSide: false),
            FlipHint(out var skipFlip, out var flipsAnim, out var back, out var front))
        .As(out var layer)
        .With(new TutorialManager
        {
            TutorialControl = layer.Children[0],
            TutorialNitro = layer.Children[1],
            TutorialFlip = layer.Children[2],
            skipRotate = skipRotate,
            skipNitro = skipNitro,
            skipFlip = skipFlip,
            FlipsAnim = flipsAnim,
            Back = back,
            Front = front,
            col = inert,
        });

    private static RectNode ControlBoard() => Board(
        "TILT THE CAR",
        "Tilt back up the hills and forward down them, to keep every wheel on the ground.",
        Kit.Row(
            22,
            Kit.Column(8, Kit.Picture("hud/controls#back").Sized(84), Keys("A", "arrow-left")),
            Kit.Icon("car", 120).Rocking(16, 1.6f),
            Kit.Column(8, Kit.Picture("hud/controls#front").Sized(84).Pulsing(0.1f, 0.8f), Keys("D", "arrow-right"))));

    private static RectNode NitroBoard() => Board(
        "FIRE THE NITRO",
        "Hold it for a burst of speed. Canisters and flips fill the tank.",
        Kit.Row(
            26,
            Kit.Picture("hud/nitro-bolt").Sized(70).Bobbing(5, 1.2f),
            Kit.Column(8, Kit.Picture("hud/controls#nitro").Sized(96).Pulsing(0.1f, 0.8f), Keys("SPACE")),
            Kit.Picture("hud/nitro-bolt").Sized(70).Bobbing(5, 1.5f)));

    private static RectNode FlipHint(out Button skip, out Animator anim, out Text back, out Text front)
    {
        var flips = Kit.Row(
            40,
            Flip("BACK FLIP", "arc-back", -1.4f, out back, Keys("A", "arrow-left")),
            Flip("FRONT FLIP", "arc-front", 1.4f, out front, Keys("D", "arrow-right")));
        var board = Board("FLIP IN THE AIR", "Hold one way while you fly, right round. Every flip fills the tank.", flips);
        return Hint("TutorialFlip", board, "SkipFlip", out skip, FrontButton, tiltSide: true)
            .With(new Motion().Fade(flips, 0.2f).When(HUD_View.IsOn), out anim);
    }

    private static RectNode Flip(string key, string arc, float period, out Text nitro, RectNode keys) => Kit.Column(
        6,
        Kit.Label(key, TextStyle.Caption).Sized(200, 24),
        Kit.Box(
            "Turn", 120, 96,
            Kit.Picture($"hud/tutorial#{arc}").Sized(96),
            Kit.Icon("car", 64).Spinning(period)),
        Kit.Row(10, keys, Kit.Label(TextStyle.Number with { Size = 24, Color = Palette.Nitro }, out nitro).Sized(70, 30)));

    private static RectNode Board(string title, string text, RectNode art) => Kit.Frame(
        BoardWidth,
        BoardHeight,
        Kit.Label(title, TextStyle.Title with { Size = 30 }).Sized(BoardWidth - 60, 38).Anchored(Anchor.Top, 0, -24),
        Kit.Label(text, TextStyle.Body with { Size = 18 }).Sized(BoardWidth - 80, 48).Anchored(Anchor.Top, 0, -64),
        art.Anchored(Anchor.Bottom, 0, 26));

    /// <summary>A board over its skip button, and an arrow for each hand at the button that the board explains.</summary>
    private static RectNode Hint(string name, RectNode board, string skipName, out Button skip, Vector2 button, bool tiltSide)
    {
        var skipButton = Kit.Button(skipName, "SKIP", Hue.Iron, out skip).Sized(180, 58);
        var (rightHand, leftHand) = tiltSide ? (Anchor.BottomLeft, Anchor.BottomRight) : (Anchor.BottomRight, Anchor.BottomLeft);
        var lean = tiltSide ? 1 : -1;
        return Kit.Layer(
                name,
                Pointer(ForRightHand, rightHand, new Vector2(lean * button.X, button.Y)),
                Pointer(ForLeftHand, leftHand, new Vector2(-lean * (tiltSide ? button.X - 2 * 59 : button.X), button.Y)),
                board.Anchored(Anchor.Center, BoardShift, BoardRaise),
                skipButton.Anchored(Anchor.Center, BoardShift, BoardRaise - BoardHeight / 2 - 22))
            .Inactive()
            .With(new Motion().Pop(board).Fade(skipButton, 0.3f).OnActivation());
    }

    private static RectNode Pointer(string name, Anchor corner, Vector2 button) => Kit.Box(
            name, 80, 110, Kit.Picture("hud/tutorial#arrow").Bobbing(12, 0.7f))
        .Pinned(corner).At(button.X, button.Y + 112)
        .With(new CanvasGroup { BlocksPointer = false });

    /// <summary>Key caps side by side; an icon name draws that icon on a cap of its own.</summary>
    private static RectNode Keys(params string[] legends) => Kit.Row(
        6,
        [.. legends.Select(legend => legend.StartsWith("arrow", StringComparison.Ordinal)
            ? Kit.KeyCap(" ").With(Kit.Icon(legend, 20).At(0, 2))
            : Kit.KeyCap(legend))]);
}
