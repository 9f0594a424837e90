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
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.45f }).Sized(380).Pulsing(0.2f),
            Kit.Picture("kit/spinner").Sized(120).Spinning(1.1f));
        var message = Kit.Label(TextStyle.Title, out var text).Sized(760, 48).At(0, -96).Inactive();
        var dim = Kit.Dim().With(wheel.At(0, 20), message);
        return Kit.Screen(Name, Overlays.Loading, dim).Inactive()
            .With(new Motion().Fade(dim).Pop(wheel).OnActivation(), new LoadingPanel { Progress = text });
    }
}
