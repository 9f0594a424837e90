/*
 * Builds two parts of the race HUD as node trees and wires their components together. Positions
 * makes a box with a single hidden row and hands that row to HUD_PositionPanel as the one to copy.
 * Bar makes a progress bar with a racer's marker and a second, plain marker, each in its own Lane,
 * and passes the parts that change during a race back through out parameters. The row and the
 * racer's marker both get their picture and rings from Portrait.
 */
namespace Rustmaw;

public static class StandingsLayout
{
    /// <summary>Where the bar's groove begins and ends.</summary>
    private static readonly Insets Groove = Insets.Symmetric(12, 0);

    public static RectNode Positions()
    {
        var portrait = Portrait(out var avatar).Pinned(Anchor.Left).At(64, 0);
        var row = Kit.Picture("hud/plates#row", out var fill).Named("position_fill").Anchored(Anchor.TopLeft, -220, -4).Inactive().With(
            Kit.Label(TextStyle.Heading with { Size = 25 }, out var place).Named("txt_position").Sized(30, 36).Anchored(Anchor.Left, 9, 1),
            portrait,
            Kit.Label(TextStyle.Caption.Left with { Size = 17 }, out var name).Named("txt_name").Stretched(new Insets(94, 6, 14, 8)),
            Kit.Icon("crown", 28).Pinned(Anchor.Left).At(48, 20).Turned(24).Inactive().As(out var crown),
            Kit.Icon("cross", 40).Pinned(Anchor.Left).At(64, 0).Inactive().As(out var cross),
            Kit.Icon("star", 48, out var smile).Named("ico_emotion").Anchored(Anchor.Right, 52).Inactive());
        // Comes after the row because the out variables are filled while the row is built. The
        // same object goes on the row and to the panel as Copy, so its references point at the
        // row's own nodes.
        var template = new HUD_PositionPanel.CarPosInfo
        {
            FillImage = fill,
            Portrait = avatar,
            Crown = crown,
            Cross = cross,
            SmileIco = smile,
            Name = name,
            Pos = place,
        };
        return Kit.Box("Positions", 220, 210, Kit.Box("Rows", 220, 206, row.With(template)).Anchored(Anchor.Bottom)
            .With(new HUD_PositionPanel { Copy = template }));
    }

    public static RectNode Bar(out Node course, out Image covered, out HUD_ProgressSlider marker, out Slider check)
    {
        var track = Kit.Picture("hud/bar#track").With(
            Kit.Picture("hud/bar#fill", out covered),
            Kit.Picture("hud/bar#ticks"),
            Kit.Picture("hud/bar#flag").Anchored(Anchor.Right, 38, 4));
        (course, covered.Fill, covered.FillAmount) = (track, FillMethod.Linear, 0);

        // The box has no size, so its children are placed about the one point that the slider
        // moves: the tip sits 27 below it.
        var handle = Kit.Box(
            "Handle",
            0,
            0,
            Kit.Picture("hud/bar#tip").At(0, -27).As(out var tip),
            Portrait(out var portrait),
            Kit.Icon("cross", 28).Inactive().As(out var cross));
        var racer = Lane("Marker", handle, out var slider)
            .With(new HUD_ProgressSlider { slider = slider, Portrait = portrait, Tip = tip, cross = cross, frontReal = portrait.FrameReal.Node }, out marker);
        var point = Lane("Check", Kit.Box("Handle", 0, 0, Kit.Picture("hud/bar#tip").At(0, 14)), out check);
        // The lanes are inset by the groove, 12 at each end, so a slider's range matches the
        // groove and not the full width of the picture.
        return Kit.Box("ProgressBar", track.Size.X, track.Size.Y, track, Kit.Layer("Markers", point, racer).Stretched(Groove));
    }

    /// <summary>
    /// A lane starts inactive and ignores input, so it shows only once other code activates it.
    /// </summary>
    private static RectNode Lane(string name, RectNode handle, out Slider slider) =>
        Kit.Layer(name, handle).Inactive().With(new Slider { Handle = handle, Interactable = false }, out slider);

    private static RectNode Portrait(out RacerPortrait portrait) => Kit.Box(
            "Portrait",
            50,
            50,
            Kit.Picture("hud/hud_no_avatar", out var picture).Sized(31),
            Kit.Picture("hud/rings#drawn", out var frame),
            Kit.Picture("hud/rings#photo", out var photoFrame))
        .With(new RacerPortrait { Ico = picture, Frame = frame, FrameReal = photoFrame }, out portrait);
}
