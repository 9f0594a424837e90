/*
 * Builds one scene that holds three separate service tests: the screen carries the picture test,
 * and a second root node carries the Facebook buttons and the pointer test.
 */
namespace Rustmaw;

/// <summary>The service tests: the Facebook client's buttons, a picture that a plug-in hands over, and the pointer's hits in the log.</summary>
public static class ServiceTestsLayout
{
    public const string Name = "test-services";

    [Scene(Name)]
    public static Node[] Build()
    {
        // The inner image is what TestScript receives as its mImage; the plate around it is only a
        // frame.
        var picture = Kit.Plate("kit/inset", out _).Named("Picture").Sized(300, 300).Anchored(Anchor.Center, 0, -10)
            .With(new RectNode("Shown").Stretched(Insets.All(12)).With(new Image { KeepsAspect = true }, out var shown));
        var caption = DevKit.Plain("A picture that a gallery or camera plug-in hands over shows here.", TextStyle.Caption with { Size = 17 }, 700, 40)
            .Anchored(Anchor.Center, 0, -190);
        var hits = DevKit.Plain("Holding the button down logs every control under the pointer.", TextStyle.Caption with { Size = 17 }, 700, 40)
            .Anchored(Anchor.Bottom, 0, 30);
        var screen = Kit.Screen("ServiceTests", 0,
            Kit.Solid(Palette.DarkIron).Named("Back"),
            Kit.Sign(420, out var title).Anchored(Anchor.Top, 0, -8),
            picture, caption, hits);
        title.Value = "SERVICE TESTS";
        // Needs the finished screen, because it looks up the canvas there and passes the screen
        // itself as the event system.
        var casts = new dravik_test_multiUIraycasts { m_Raycaster = screen.Find<Canvas>(), m_EventSystem = screen };
        return [screen.With(new TestScript { mImage = shown }), new Node("Tests").With(new FBMonoTest(), casts)];
    }
}
