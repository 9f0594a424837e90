namespace Rustmaw;

public static class LoadingPanelLayout
{
    public const string Name = "Loading";

    [Template(Name)]
    public static Node Loading()
    {
        var wheel = Kit.Box(
            "Wheel",
            140,
            140,
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.45f }).Sized(260).Pulsing(0.2f),
            Kit.Picture("kit/spinner").Sized(120).Spinning(1.1f));
        var message = Kit.Label(TextStyle.Title, out var text).Sized(380, 44).At(0, -74).Inactive();
        // On a plate of its own, so that the turning gear never sits on what the dim shows through.
        var plate = Kit.Frame(440, 250, wheel.At(0, 26), message);
        var dim = Kit.Dim().With(plate);
        return Kit.Screen(Name, Overlays.Loading, dim).Inactive()
            .With(new Motion().Fade(dim).Pop(plate).OnActivation(), new LoadingPanel { Progress = text });
    }
}
