/*
 * Checks where columns, rows, grids and edge bands put their children. Some tests show the tree
 * and let frames do the layout, which also covers later changes to children or screen size; others
 * call Layout.Rebuild on a tree that was never spawned. Expected numbers follow from a 1280 by 720
 * screen whose y grows upwards. Paragraph stands in for content whose height depends on its width,
 * and counts how often it is measured.
 */
namespace Chassis.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void AColumnFollowsItsActiveChildrenInOrderAndFitsAroundThem()
    {
        var column = new RectNode("Column").Anchored(Anchor.TopLeft)
            .With(new ColumnLayout { Spacing = 10, Padding = Insets.All(5), Alignment = Anchor.TopRight })
            .With(new FitToContent { Width = true, Height = true })
            .With(Box("A", 100, 20).As(out var a), Box("B", 60, 30).As(out var b), Box("Back").Stretched().OutsideLayout());
        Show(column);
        // B ends at the right padding, 110 - 5, so it starts at 105 - 60 = 45. Its top is 720 - 5
        // - 20 - 10 = 685 and its bottom 655.
        AssertNear(new Rect(45, 655, 60, 30), Pointer.ScreenRect(b));
        // The widest child plus padding gives 100 + 10; the heights give 20 + 10 + 30 + 10 = 70.
        // Back is outside the layout and adds nothing.
        AssertNear(new Vector2(110, 70), column.Size);

        b.MoveToFirst();
        RunFrames();
        AssertNear(new Rect(45, 685, 60, 30), Pointer.ScreenRect(b));

        a.Active = false;
        RunFrames();
        AssertNear(new Vector2(70, 40), column.Size);

        b.Destroy();
        RunFrames(2);
        // With no child left to lay out, just the padding remains, without any spacing.
        AssertNear(new Vector2(10, 10), column.Size);
    }

    [Theory]
    [InlineData(600, 200, 300)]
    [InlineData(150, 50, 0)]
    public void ARowSharesOutItsRoom(float width, float second, float third)
    {
        var row = new RectNode("Row").Sized(width, 40).With(new RowLayout { ControlsHeight = true })
            .With(Box("Fixed"), Box("One").Preferring(width: 100).Flexible(width: 1), Box("Three").Flexible(width: 3));
        Layout.Rebuild(row);

        // Of 600, Fixed takes 100 and One its preferred 100; the remaining 400 is split 1 to 3,
        // giving 200 and 300. Of 150, just 50 is left after Fixed, so One shrinks below its
        // preference and Three gets nothing.
        Assert.Equal(
            [new(100, 40), new(second, 40), new Vector2(third, 40)], row.Children.Select(child => ((RectNode)child).Size));
    }

    [Theory]
    [InlineData(GridConstraint.None, 0, 1, 1, 110)]
    [InlineData(GridConstraint.Columns, 2, 0, 2, 170)]
    [InlineData(GridConstraint.Rows, 1, 4, 0, 50)]
    public void AGridFillsRowByRow(GridConstraint constraint, int count, int lastColumn, int lastRow, float height)
    {
        // Unconstrained, a width of 320 holds three cells: 3 * 100 + 2 * 10. The fifth cell then
        // falls in column 1 of row 1, counted from 0, and the two rows need 2 * 50 + 10 = 110.
        var layout = new GridLayout { CellSize = new(100, 50), Spacing = new(10), Alignment = Anchor.TopLeft };
        (layout.Constraint, layout.ConstraintCount) = (constraint, count);
        var grid = new RectNode("Grid").Sized(320, 0).With(layout, new FitToContent { Height = true })
            .With(Box("1"), Box("2"), Box("3"), Box("4"), Box("5").As(out var last));
        Layout.Rebuild(grid);

        // Positions are cell centres measured from the top left: half a cell, then 110 per column
        // and 60 per row downwards.
        Assert.Equal(new Vector2(50 + 110 * lastColumn, -25 - 60 * lastRow), last.AnchoredPosition);
        Assert.Equal(height, grid.Size.Y);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndThenRest()
    {
        var inner = new RectNode("Inner").With(new ColumnLayout { ControlsWidth = true, ControlsHeight = true })
            .With(new RectNode("Words").With(new Paragraph(), out var paragraph));
        var outer = new RectNode("Outer").AlongEdge(Side.Top)
            .With(new ColumnLayout { ControlsWidth = true, ControlsHeight = true }, new FitToContent { Height = true })
            .With(inner);
        Show(outer);
        // Needs the width first: 128000 / 1280 = 100 high, hanging from the top at 720.
        AssertNear(new Rect(0, 620, 1280, 100), Pointer.ScreenRect(outer));

        World.ScreenSize = new Vector2(1600, 720);
        RunFrames();
        // At the new width the height is 128000 / 1600 = 80. A height measured before the width
        // was passed down would still be 100 after this one frame.
        AssertNear(new Rect(0, 640, 1600, 80), Pointer.ScreenRect(outer));

        paragraph.TimesMeasured = 0;
        RunFrames(5);
        // Idle frames must not measure again; a layout that keeps marking itself as changed would
        // fail here.
        Assert.Equal(0, paragraph.TimesMeasured);
    }

    [Theory]
    [InlineData(Side.Left, 1, 4, 50, 714)]
    [InlineData(Side.Top, 1, 668, 1276, 50)]
    [InlineData(Side.Right, 1227, 4, 50, 714)]
    [InlineData(Side.Bottom, 1, 4, 1276, 50)]
    public void ABandKeepsItsThicknessInsideItsInsets(Side side, float x, float y, float width, float height)
    {
        Show(Box("Band").AlongEdge(side, 50, new Insets(1, 2, 3, 4)).As(out var band));
        // The insets run left 1, top 2, right 3, bottom 4. A left band is thus 720 - 2 - 4 = 714
        // high, and a right band starts at 1280 - 3 - 50 = 1227.
        AssertNear(new Rect(x, y, width, height), Pointer.ScreenRect(band));
    }

    /// <summary>Like wrapped text, it needs less height the wider it is.</summary>
    private sealed class Paragraph : Graphic
    {
        public int TimesMeasured { get; set; }

        public override float? PreferredSize(Axis axis)
        {
            TimesMeasured++;
            // Asks for 5000 across, more than either screen width used here, so the parent's width
            // decides and the height follows from it.
            return axis == Axis.Vertical ? 128_000 / RectNode.Size.X : 5000;
        }

        protected internal override void Draw(Painter painter, float opacity) { }
    }
}
