/*
 * Builds the cover for scene changes: a backdrop with one window per hint, two strips along its
 * edges and a spinner. The cover and its hint windows start inactive, and the Transition
 * component, which receives both, switches them on when a fade needs them.
 */
namespace Rustmaw;

public static class TransitionLayout
{
    public const string Name = "Preloader";

    [Template(Name)]
    public static Node Preloader()
    {
        // The order of Hint.All must hold, because Transition picks a window by index and knows
        // the advertisement by index 6.
        List<Node> hints = [.. Hint.All.Select(HintWindow)];
        var cover = Kit.Backdrop().Inactive()
            .With([.. hints])
            .With(Tape(Side.Top), Tape(Side.Bottom))
            .With(Kit.Picture("kit/spinner").Sized(56).At(-58, 68).Pinned(Anchor.BottomRight).Spinning(1.1f))
            .With(new CanvasGroup(), out var group);
        // The component goes on the screen's root, not on the cover, which is inactive whenever
        // the screen is revealed.
        return Kit.Screen(Name, Overlays.Transition, cover).With(new Transition { Windows = hints, Cover = group });
    }

    private static RectNode Tape(Side side) => Kit.Picture("kit/hazard").AlongEdge(side, 16);

    private static RectNode HintWindow(Hint hint)
    {
        var card = Kit.Picture($"hints/{hint.Picture}").Sized(728, 416).At(0, 40)
            .With(Kit.Sign(hint.Title, 440).Anchored(Anchor.Top, 0, 34));
        if (hint.Keys is not [])
            card.With(Kit.Row(8, [.. hint.Keys.Select(Kit.KeyCap)]).Scaled(1.5f).Anchored(Anchor.Bottom, 0, -14));

        var advice = Kit.Label(hint.Advice, TextStyle.Title with { Wraps = true }).Sized(940, 84).At(0, -238);
        var rays = Kit.Tinted("kit/rays", hint.Tint with { A = 0.3f }).Sized(1400).At(0, 40).Spinning(40);
        return Kit.Layer(hint.Picture, rays, card, advice).Inactive()
            .With(new Motion().Tween<Node>(card, Property.Scale, 0.85f).OnActivation());
    }
}
