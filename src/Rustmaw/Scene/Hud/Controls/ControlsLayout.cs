/*
 * Builds one hand's set of driving buttons and wires it to a HandedControls component. Hand makes
 * the tilt pair, the nitro button with its gauge, and the rescue button; Control and Gauge pass
 * back through out parameters the components that HandedControls requires. Both hands share this
 * path: only the corners and the sign of the horizontal offsets differ.
 */
namespace Rustmaw;

public static class ControlsLayout
{
    private const float Height = 82;

    /// <summary>Tilt in one bottom corner and nitro in the other: on the left for a left-handed player.</summary>
    public static RectNode Hand(bool isLeft, out HandedControls controls)
    {
        var (tiltCorner, nitroCorner) =
            isLeft ? (Anchor.BottomRight, Anchor.BottomLeft) : (Anchor.BottomLeft, Anchor.BottomRight);
        // Points from the nitro corner towards the middle, so tilt, in the opposite corner,
        // negates it: a left-handed player gets nitro at x 100 from the bottom left and tilt at
        // -139 from the bottom right.
        var inward = isLeft ? 1 : -1;
        var tilt = Kit.Box(
            "Tilt",
            0,
            0,
            Control("RotBackBut", "back", "A", [Key.A, Key.Left], out var back).At(-59, 0),
            Control("RotFrontBut", "front", "D", [Key.D, Key.Right], out var front).At(59, 0));
        var nitro = Kit.Box(
            "Nitro", 0, 0, Gauge(out var gauge), Control("TurboBut", "nitro", "SPACE", [Key.Space], out var turbo));
        var evacuate = Control("EvacuateBut", "evacuate", "R", [Key.R], out var tow).With(
            Kit.Label("RESCUE", TextStyle.Caption with { Size = 14 }).Sized(100, 22).Anchored(Anchor.Top, 0, 20)
                .With(new TextAlphaAnim()));

        return Kit.Layer(
                isLeft ? "LeftHanded" : "RightHanded",
                tilt.Pinned(tiltCorner).At(-inward * 139, Height),
                nitro.Pinned(nitroCorner).At(inward * 100, Height + 4),
                evacuate.Pinned(nitroCorner).At(inward * 232, Height - 16))
            .With(
                controls = new()
                {
                    RotBackBut = back,
                    RotFrontBut = front,
                    TurboBut = turbo,
                    EvacuateBut = tow,
                    Gauge = gauge,
                    ControllsObj = tilt,
                    NitorObj = nitro,
                });
    }

    private static RectNode Control(string name, string art, string legend, Key[] keys, out IGUIControllsButton button)
    {
        var (normal, pressed) = (Kit.Picture($"hud/controls#{art}"), Kit.Picture($"hud/controls#{art}-pressed").Inactive());
        // The button scales and dims this node alone, so the key cap, added beside it, keeps its
        // size and opacity. The button finds the CanvasGroup here when it is enabled or disabled;
        // without one it would not dim.
        var face = Kit.Layer("Face", normal, pressed).With(new CanvasGroup());
        return Kit.Box(name, normal.Size.X, normal.Size.Y)
            .With(Kit.Solid(Color.Clear), face, Kit.KeyCap(legend).Anchored(Anchor.Bottom, 0, -13))
            .With(new IGUIControllsButton { Keys = keys, ScaleObj = face, NormalIco = normal, PressedIco = pressed }, out button);
    }

    private static RectNode Gauge(out NitroGauge gauge)
    {
        // The fill starts at the bottom, where NitroGauge leaves its opening: an empty tank fills
        // 1/9 of the turn and a full one 8/9.
        var ring = Kit.Picture("hud/gauge#full", out var fill);
        (fill.Fill, fill.FillOrigin) = (FillMethod.Radial, Side.Bottom);
        var halo = Kit.Picture("kit/glow", out var glow).Sized(230);
        glow.Color = Palette.Nitro;
        return Kit.Box("NitroBar", 0, 0, halo, Kit.Picture("hud/gauge#empty"), ring)
            .With(new NitroGauge { NitroScroll = fill, Glow = glow }, out gauge);
    }
}
