using System.Globalization;

namespace Rustmaw;

/// <summary>What the advert and the promotion windows share: the picture that a clip plays on, and the countdown ring.</summary>
public static class VideoPieces
{
    /// <summary>Black around the clip, which keeps its shape.</summary>
    public static RectNode Picture(out VideoPlayer player, out Image picture) =>
        Kit.Solid(Color.Black).Named("Video")
            .With(new RectNode("RawForVideo").Stretched().With(new Image { KeepsAspect = true, Color = Color.Clear }, out picture))
            .With(new VideoPlayer(), out player);

    /// <summary>A gear that empties around its number as the seconds go.</summary>
    public static RectNode Timer(out Image fill, out Text seconds)
    {
        var timer = Kit.Box("Timer", 86, 86,
            Kit.Tinted("kit/spinner", Palette.LightIron).Stretched(),
            Kit.Picture("kit/spinner", out fill).Stretched(),
            Kit.Label(TextStyle.Title, out seconds).Stretched());
        fill.Fill = FillMethod.Radial;
        return timer;
    }

    /// <summary>Shows a whole second as it counts down from <paramref name="total"/>; an empty ring for a clip of no length.</summary>
    public static void ShowCountdown(Image fill, Text text, int left, int total)
    {
        text.Value = left.ToString(CultureInfo.InvariantCulture);
        fill.FillAmount = total > 0 ? (float)left / total : 0;
    }
}
