/*
 * Builds the window that asks for consent to personalised adverts and wires its buttons and motion
 * to GDPR_Controller, whose instance property builds this template by name. The controller sets
 * the Shown flag to bring the question up or away, and destroys its node a second after hiding it.
 */
namespace Rustmaw;

public static class ConsentLayout
{
    public const string Name = "GDPR";

    private const string PolicyLink = "https://example.com/rustmaw/privacy";

    [Template(Name)]
    public static Node Consent()
    {
        var window = Kit.Window("YOUR PRIVACY", 680, 400,
            Kit.Label("May the adverts in this game be chosen to suit you?", TextStyle.Heading with { Wraps = true })
                .Sized(520, 66).Anchored(Anchor.Top),
            Kit.Label("The game plays the same either way, and you can change your answer in the settings.", TextStyle.Body)
                .Sized(560, 66).Anchored(Anchor.Top, 0, -72),
            Kit.Button("LinkBut", "PRIVACY POLICY", Hue.Iron, out var link).Sized(300, 54).Anchored(Anchor.Bottom, 0, 92),
            Kit.Row(24, Kit.Button("NoBut", "NO", Hue.Rust, out var no), Kit.Button("YesBut", "YES", Hue.Green, out var yes))
                .Anchored(Anchor.Bottom, 0, 4));

        // Only the question layer starts inactive; the controller sits on the screen around it, so
        // it can wait for the country code with nothing shown.
        return Kit.Screen(Name, Overlays.Consent,
                Kit.Layer("Question", Kit.Dim().As(out var dim), window).As(out var question).Inactive())
            .With(new Motion().Switch(question).Fade(dim).Pop(window).When(GDPR_Controller.Shown), out var animator)
            .With(new GDPR_Controller { ShowAnim = animator, YesBut = yes, NoBut = no, LinkBut = link, URL = PolicyLink });
    }
}
