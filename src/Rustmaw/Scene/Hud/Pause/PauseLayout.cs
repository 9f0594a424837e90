/*
 * Builds the pause window: three chests with their progress, the sound and music switches, and the
 * buttons to quit or resume. The texts and buttons come back through out parameters and go to one
 * PausePanel, which writes the progress and handles the switches. A single animator, driven by the
 * IsOn flag, brings the window in and out.
 */
namespace Rustmaw;

public static class PauseLayout
{
    private const float SwitchSize = 64;

    public static RectNode Panel(out PausePanel panel)
    {
        // Three chests of 212 and two gaps of 14 take 664 of the window's 740, so a wider chest or
        // a fourth one needs a wider window.
        var chests = Kit.Row(
            14,
            Chest("chest-daily", "RACER BOX", Palette.Nitro, Kit.Icon("clock", 44), out var daily),
            Chest("chest-mission", "MISSION BOX", Palette.Acid, HUD_View.MissionIco.Build(44, out var kinds), out var progress),
            Chest("chest-champion", "CHAMPION BOX", Palette.Ember, Kit.Icon("star", 44), out var stars));
        var sound = Switch("Sound", "sound", out var soundOn, out var soundOff);
        var music = Switch("Music", "music", out var musicOn, out var musicOff);
        var buttons = Kit.Layer(
            "Buttons",
            Kit.Button("PauseQuitBut", "QUIT", Hue.Rust, out var quit).Sized(220, 66).Anchored(Anchor.BottomLeft, 4),
            Kit.Row(10, sound, music).Anchored(Anchor.Bottom),
            Kit.Button("PauseResumeBut", "RESUME", Hue.Green, out var resume).Sized(220, 66).Anchored(Anchor.BottomRight, -4));
        var window = Kit.Window("PAUSE", 740, 440, chests.Anchored(Anchor.Top, 0, -4), buttons).At(0, -10);
        // The window is a child of the shade, so switching or fading the shade takes the window
        // along. The panel component sits one level higher, on the layer, and is not switched with
        // them.
        var dim = Kit.Dim().With(window);

        return Kit.Layer("PausePanel", dim)
            .With(new Motion().Switch(dim).Fade(dim).Pop(window).When(HUD_View.IsOn), out var animator)
            .With(
                new PausePanel
                {
                    PauseAnim = animator,
                    PauseBox1Text = daily,
                    PauseBox2Text = progress,
                    PauseBox3Text = stars,
                    PauseMissionIcos = kinds,
                    PauseQuitBut = quit,
                    PauseResumeBut = resume,
                    PauseSoundONBut = soundOn,
                    PauseSoundOFFBut = soundOff,
                    PauseMusicONBut = musicOn,
                    PauseMusicOFFBut = musicOff,
                },
                out panel);
    }

    /// <summary>
    /// The icon at the left of the lower strip is 44 wide and starts at 4, so the progress text
    /// begins at 50 to clear it.
    /// </summary>
    private static RectNode Chest(string icon, string key, Color glow, RectNode measure, out Text progress) =>
        Kit.Picture("kit/inset").Sized(212, 252).With(
            Kit.Tinted("kit/glow", glow with { A = 0.5f }).Sized(200).At(0, 10),
            Kit.Label(key, TextStyle.Caption).Sized(192, 42).Anchored(Anchor.Top, 0, -6),
            Kit.Icon(icon, 140).At(0, 10).Bobbing(3),
            Kit.Picture("kit/row").Sized(192, 50).Anchored(Anchor.Bottom, 0, 10).With(
                measure.Anchored(Anchor.Left, 4, 1),
                Kit.Label(TextStyle.Number with { Size = 22 }, out progress).Stretched(new Insets(50, 4, 12, 8))));

    /// <summary>
    /// Two buttons lie on the same spot, and PausePanel.ShowSwitches keeps just one of them active.
    /// The off button repeats the icon with a cross over its corner. The name becomes part of both
    /// node names, as in PauseSoundONBut.
    /// </summary>
    private static RectNode Switch(string name, string icon, out Button on, out Button off) => Kit.Box(
        name,
        SwitchSize,
        SwitchSize,
        Kit.IconButton($"Pause{name}ONBut", icon, out on, Hue.Green).Sized(SwitchSize),
        Kit.IconButton($"Pause{name}OFFBut", icon, out off).Sized(SwitchSize).Inactive()
            .With(Kit.Icon("cross", 28).Anchored(Anchor.BottomRight, 2)));
}
