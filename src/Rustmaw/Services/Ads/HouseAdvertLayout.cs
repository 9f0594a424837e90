namespace Rustmaw;

public static class HouseAdvertLayout
{
    public const string Name = "HouseAdvert";

    [Template(Name)]
    public static Node Advert() => Kit.Screen(Name, Overlays.Video,
            VideoPieces.Picture(out var player, out var picture),
            VideoPieces.Timer(out var fill, out var seconds).Anchored(Anchor.TopLeft, 24, -24),
            Kit.Button("SkipBut", "SKIP", Hue.Iron, out var skip).Sized(240, 66).Anchored(Anchor.TopRight, -24, -24).Inactive(),
            Kit.CloseButton(out var close).Sized(80).Anchored(Anchor.TopRight, -24, -24).Inactive())
        .With(new HouseAdvert
        {
            Player = player,
            Picture = picture,
            TimerFill = fill,
            TimerText = seconds,
            SkipBut = skip,
            CloseBut = close,
        });
}
