/*
 * Builds the screen a house advert plays on, from the clip picture and countdown ring of
 * VideoPieces, two buttons and a caption. The builders hand out their live parts, and the
 * HouseAdvert component attached last receives them.
 */
namespace Rustmaw;

public static class HouseAdvertLayout
{
    public const string Name = "HouseAdvert";

    /// <summary>
    /// Skip and close take the same top right corner and both start inactive, so showing both at
    /// once would overlap them.
    /// </summary>
    [Template(Name)]
    public static Node Advert() => Kit.Screen(Name, Overlays.Video,
            VideoPieces.Picture(out var player, out var picture),
            VideoPieces.Timer(out var fill, out var seconds).Anchored(Anchor.TopLeft, 24, -24),
            Kit.Button("SkipBut", "SKIP", Hue.Iron, out var skip).Sized(240, 66).Anchored(Anchor.TopRight, -24, -24).Inactive(),
            Kit.CloseButton(out var close).Sized(80).Anchored(Anchor.TopRight, -24, -24).Inactive(),
            Caption(out var caption))
        .With(new HouseAdvert
        {
            Player = player,
            Picture = picture,
            TimerFill = fill,
            TimerText = seconds,
            SkipBut = skip,
            CloseBut = close,
            CaptionText = caption,
        });

    /// <summary>Low over the clip, clear of the race's buttons in its corners, as the race's own messages are.</summary>
    private static RectNode Caption(out Text text)
    {
        var caption = Kit.Label(TextStyle.Shout with { Size = 60 }, out text).Named("Caption").Sized(820, 90)
            .Anchored(Anchor.Bottom, 0, 96);
        // The pop is bound to activation, so it plays when the hidden caption is made active.
        return caption.Inactive().With(new Motion().Pop(caption).OnActivation());
    }
}
