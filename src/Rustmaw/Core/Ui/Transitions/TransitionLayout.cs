namespace Rustmaw;

public static class TransitionLayout
{
    public const string Name = "Preloader";

    [Template(Name)]
    public static Node Preloader()
    {
        List<Node> hints = [];
        return Kit.Screen(Name, Overlays.Transition, Kit.Backdrop().Inactive().With(new CanvasGroup(), out var cover))
            .With(new Transition { Windows = hints, Cover = cover });
    }
}
