/*
 * Builds the plate of the mission reminder and hands its texts, icons and animator to a
 * MissionBox, which fills them in during the race.
 */
namespace Rustmaw;

public static class MissionLayout
{
    public static RectNode Box(out MissionBox box)
    {
        var count = TextStyle.Number with { Size = 24 };
        var done = Kit.Icon("check", 40).Anchored(Anchor.BottomLeft, 40, -6);
        // The description keeps 124 free on the right for the count, which is 50 wide and ends 74
        // from the edge. The target fits in those 74.
        var plate = Kit.Picture("hud/plates#mission").With(
            HUD_View.MissionIco.Build(72, out var icons).Anchored(Anchor.Left, 0, 2),
            Kit.Label(TextStyle.Caption.Left with { Wraps = true }, out var description).Stretched(new Insets(86, 9, 124, 13)),
            Kit.Label(count.Right, out var current).Sized(50, 36).Anchored(Anchor.Right, -74, 1),
            Kit.Label(TextStyle.Caption.Left, out var target).Sized(54, 36).Anchored(Anchor.Right, -19, -1),
            done);
        // Two machines in one animator, each with its own flag, so the check mark can pop whether
        // the plate is in or out.
        var animator = Motions.Together(
            new Motion().Slide(plate, 0, -110).Machine(HUD_View.IsOn), new Motion().Pop(done).Machine(MissionBox.IsComplete));
        return Kit.Box("MissionBox", plate.Size.X, plate.Size.Y, plate).With(animator).With(
            new MissionBox
            {
                boxInfoAnimator = animator,
                boxInfo = description,
                boxInfoCurent = current,
                boxInfoNeed = target,
                MissionIcos = icons,
            },
            out box);
    }
}
