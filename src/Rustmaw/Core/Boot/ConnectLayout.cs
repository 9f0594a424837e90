/*
 * Builds the boot scene in code. Scene puts the helpers' nodes together, and the parts that change
 * during a boot come back through out parameters and As, to be handed to ServerSynchronization.
 * Both closing windows come from Notice and start inactive, so the boot shows only logo, progress
 * bar and advice until one is activated.
 */
namespace Rustmaw;

/// <summary>The preloader: the game's logo over the scrapyard, a progress bar, and the two windows that end a boot.</summary>
public static class ConnectLayout
{
    public const string Name = "Connect";

    private const float BarWidth = 720;

    /// <summary>The runner's drawing is shown at this share of its size.</summary>
    private const float RunnerScale = 0.3f;

    [Scene(Name)]
    public static Node[] Scene()
    {
        var logo = Kit.Picture("brand/logo").Sized(500, 289).At(0, 176);
        // The fill has two users: ServerSynchronization gets it as Load, and the runner on the bar
        // follows it.
        var progress = Kit.Layer("Progress", ProgressBar(out var fill, out var percent).Anchored(Anchor.Bottom, 0, 92), Advice());
        // The label has no text yet; it is handed on below as MaintenanceWorkText.
        var maintenance = Notice("MAINTENANCE", "maintenance", Kit.Label(Message, out var reason).Stretched());
        // Starts opaque, fades out in 0.3 seconds and is hidden at that moment. The title drops
        // from 260 for 0.6 seconds, so it is still falling when the curtain is gone.
        var curtain = Kit.Solid(Color.Black);
        // The drop moves the layer around the logo, while the bobbing belongs to the picture
        // inside, so the two motions act on different nodes. The children are evaluated before
        // With, which is why title and update are already set there.
        var screen = Kit.Screen(
                "Preloader screen",
                0,
                BootScenery.Build(),
                Kit.Layer("Logo", logo.Bobbing(5, 3.4f)).As(out var title),
                progress,
                maintenance,
                UpdateWindow().As(out var update),
                curtain)
            .With(Motions.Together(new StateMachine().State("opening", new Clip()
                .Keys<Graphic>(curtain.Get<Image>(), Property.Alpha, (0, 1), (0.3f, 0))
                .Hide(curtain, at: 0.3f)
                .Keys<Node>(title, Property.Y, (0, 260), (0.6f, 0, Ease.OutBounce)))))
            .With(new ServerSynchronization
            {
                Load = fill,
                Progress = percent,
                UpdateWindow = update,
                MaintenanceWorkGameObj = maintenance,
                MaintenanceWorkText = reason,
            });
        // A practice race that the game was closed in is over.
        var practice = new Node("offTraining").With(new offTraining());
        return IServerLink.Current is { } link ? [RemoteConfigLayout.Build(link.Address), screen, practice] : [screen, practice];
    }

    private static TextStyle Message => TextStyle.Heading with { Wraps = true };

    /// <summary>
    /// The road is inset by 40 on both sides, which leaves the runner 640 of the bar's 720.
    /// </summary>
    private static RectNode ProgressBar(out Image fill, out Text percent) => Kit.Bar(BarWidth, Hue.Ember, out fill).With(
        Kit.Layer("Road", Runner().With(new ProgressRunner { Bar = fill })).Stretched(Insets.Symmetric(40, 0)),
        Kit.Label(TextStyle.Caption with { Size = 21 }, out percent).Sized(120, 32).At(0, 1));

    private static RectNode Runner()
    {
        // Wheels sit at this height and the body 28.5 above it, at 47.5. Only the body bobs, so
        // the wheels stay on the road.
        const float axleHeight = 19;
        return Kit.Box("Runner", 0, 0, Part("body", 0, axleHeight + 28.5f).Bobbing(1.5f, 0.35f), Wheel(-34.5f), Wheel(34.5f));

        static RectNode Wheel(float x) => Part("wheel", x, axleHeight).Spinning(0.5f);

        static RectNode Part(string layer, float x, float y) => Kit.Picture($"boot/runner#{layer}").Scaled(RunnerScale).At(x, y);
    }

    /// <summary>
    /// Hints that do not stand alone are left out. The list is made once, when the scene is built.
    /// </summary>
    private static RectNode Advice() => Kit.Label(Message with { Size = 20, Color = Palette.Brass }, out var text)
        .Sized(1000, 60).Anchored(Anchor.Bottom, 0, 22)
        .With(new PreloaderHintView
        {
            text = text,
            Texts = [.. Hint.All.Where(hint => hint.StandsAlone).Select(hint => hint.Advice)],
        });

    /// <summary>
    /// The text ends 80 above the bottom, because the button reaches up to 74: an offset of 6 and a
    /// height of 68.
    /// </summary>
    private static RectNode UpdateWindow() => Notice(
            "NEW VERSION",
            "update",
            Kit.Label("A new version is out. Update to keep racing!", Message).Stretched(new Insets(Bottom: 80)),
            Kit.Button("UpdateBtn", "UPDATE", Hue.Green, out var button).Sized(280, 68).Anchored(Anchor.Bottom, 0, 6))
        .With(new NewUpdate_Window { But = button });

    /// <summary>
    /// The key names both the screen and its window. The content starts 330 from the left to clear
    /// the picture. The window is built inactive, and its fade and pop play on activation, so
    /// showing it takes no more than activating the node.
    /// </summary>
    private static RectNode Notice(string key, string picture, params ReadOnlySpan<Node> content)
    {
        var window = Kit.Window(
            key,
            800,
            370,
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.3f }).Sized(340, 280).Anchored(Anchor.Left, -10),
            Kit.Picture($"boot/{picture}").Anchored(Anchor.Left, 10).Bobbing(4, 2.6f),
            Kit.Layer("Message", content).Stretched(new Insets(330, 10, 16, 10)));

        // A canvas of its own puts it over the embers.
        return Kit.Screen(key, 2, Kit.Dim().As(out var dim), window).Stretched().Inactive()
            .With(new Motion().Fade(dim).Pop(window).OnActivation());
    }
}
