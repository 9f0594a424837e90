using System.Globalization;

namespace Rustmaw;

/// <summary>What the advert and the promotion windows share: the picture that a clip plays on, and the countdown ring.</summary>
public static class VideoPieces
{
    /// <summary>The share of the game's sound volume at which a clip is heard.</summary>
    private const float ClipVolume = 1;

    /// <summary>
    /// The clip keeps its shape, on dark tread plate where the window is of another shape. The game's music is lowered while
    /// the clip is heard.
    /// </summary>
    public static RectNode Picture(out VideoPlayer player, out Image picture) =>
        Kit.Backdrop().Named("Video")
            .With(Kit.Solid(Color.Black with { A = 0.45f }).Named("Shade"))
            .With(new RectNode("RawForVideo").Stretched().With(new Image { KeepsAspect = true, Color = Color.Clear }, out picture))
            .With(new VideoPlayer(), out player)
            .With(new MusicDuck { Player = player });

    /// <summary>The sound track that lies beside a clip, under the same name; null when it has none or it is no sound.</summary>
    public static AudioClip? SoundBeside(string clip, byte[]? file) =>
        file is null ? null : AudioClip.FromFile(Path.ChangeExtension(clip, null), file);

    /// <summary>The address or the content path of the sound track beside a clip.</summary>
    public static string SoundPathOf(string clip) => Path.ChangeExtension(clip, ".ogg");

    /// <summary>How loud a clip is heard: as loud as the game's sounds, and not at all with them off.</summary>
    public static float Volume => Audio.soundEnabled ? Audio.soundVolume * ClipVolume : 0;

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
