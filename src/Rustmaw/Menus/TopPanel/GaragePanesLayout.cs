/*
 * Puts together two layers that slide down from above the screen on their own animators: a row of
 * energy cells with a count each, and a discount sign with a percentage and a time. Build hands
 * back the animators and texts as Parts. TopPanelLayout passes them to the panel's controller and
 * places the animators' nodes on the bar's screen.
 */
namespace Rustmaw;

/// <summary>The parts of the top panel that only the garage shows.</summary>
public static class GaragePanesLayout
{
    /// <summary>The pictures of the energy cells: engine, turbo, rotation and torque.</summary>
    public static readonly string[] CellArt =
        ["top-panel/cells#engine", "top-panel/cells#turbo", "top-panel/cells#rotation", "top-panel/cells#torque"];

    public static Parts Build()
    {
        // Filled by the loop below, so counts[i] belongs to CellArt[i]. TopPanelLayout reads slots
        // 0 to 3, so CellArt must keep four entries in this order.
        var counts = new Text[CellArt.Length];
        var row = Kit.Row(12).Anchored(Anchor.TopLeft, 290, -12);
        foreach (var (index, art) in CellArt.Index())
        {
            row.With(Kit.Picture("kit/inset").Sized(64, 36).With(
                Kit.Picture(art).Sized(30, 44).Anchored(Anchor.Left, -8, 1),
                Kit.Label(TextStyle.Number, out counts[index]).Stretched(new Insets(22, 2, 6, 4))));
        }

        Kit.Layer("EnergyCells", row).With(TopBarLayout.Dropping(row), out var cells);

        var tag = Kit.Picture("kit/sign").Sized(250, 56).Anchored(Anchor.TopRight, -10, -TopPanelLayout.BarHeight - 2).With(
            Kit.Label(TextStyle.Title with { Color = Palette.Brass }, out var percent).Sized(84, 38).At(-58, 1).Pulsing(),
            Kit.Label(TextStyle.Caption, out var timeLeft).Sized(100, 30).At(44, 3));
        Kit.Layer("Discount", tag).With(TopBarLayout.Dropping(tag), out var discount);
        return new(cells, counts, discount, percent, timeLeft);
    }

    public sealed record Parts(Animator Cells, Text[] CellCounts, Animator Discount, Text Percent, Text TimeLeft);
}
