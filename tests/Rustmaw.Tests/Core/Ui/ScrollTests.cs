/*
 * Drives the two scrolling rows, CycleScroll and the paged HorizontalScrollSnapCustom, by drag,
 * wheel, fling and buttons. Each test hangs the same row of seven children in a view, lets it
 * settle, and checks which child ends up at the view's centre.
 */
namespace Rustmaw.Tests;

public sealed class ScrollTests
{
    private const int Step = 200;

    /// <summary>
    /// The cells are one Step wide, so offsets can be counted in children. The full row is 1400
    /// wide, more than the 900 of the view.
    /// </summary>
    private readonly RectNode row = new RectNode("Row")
        .With(new GridLayout { CellSize = new Vector2(Step), Constraint = GridConstraint.Rows })
        .With(new FitToContent { Width = true })
        .With([.. Enumerable.Range(0, 7).Select(i => Stage.Box($"{i}"))]);

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRowSettlesOnTheChildNearestToWhereItWasLetGo(bool cycles)
    {
        Node? centred = null;
        var scroll = new CycleScroll { Content = row, Inertia = false, OnChange = child => centred = child };
        var game = Stage.Start(Stage.Box("View").Sized(900, Step).With(scroll).With(row));
        scroll.sp.autoCycle = cycles;
        scroll.SetStartChild(5);
        game.RunFrames(3);

        // From child 5 the drag reaches 7.2, nearest to 7. With seven children that wraps round to
        // 0, or stops at 6 without cycling.
        game.Drag("5", new Vector2(-2.2f * Step, 0));
        game.RunSeconds(0.5f);

        Assert.Equal(cycles ? "0" : "6", centred!.Name);
        Assert.Equal(scroll.Node.Position.X, centred.Position.X, tolerance: 0.1f);
        Assert.All(row.Children, child => Assert.Equal(child == centred ? 1 : 0.5f, child.LocalScale.X, tolerance: 0.01f));
    }

    [GameFact]
    public void TheWheelTurnsTheRowByOneChildANotchAndAFlingEndsCentred()
    {
        var scroll = new CycleScroll { Content = row };
        var game = Stage.Start(Stage.Box("View").Sized(900, Step).With(scroll).With(row));

        game.Scroll("3", -1);
        game.RunSeconds(1);
        Assert.Equal("4", scroll.GetNearest()!.Name);

        scroll.Velocity = new Vector2(7130, 0);
        game.RunSeconds(5);
        Assert.Equal(scroll.Node.Position.X, scroll.GetNearest()!.Position.X, tolerance: 0.1f);
    }

    [GameFact]
    public void ButtonsLeafThroughPagesAndStopAtTheEnds()
    {
        var pages = new HorizontalScrollSnapCustom();
        var view = Stage.Box("View").Sized(Step).With(new ScrollView { Content = row, Horizontal = true }, pages).With(row);
        var game = Stage.Start(view);

        // No frame runs between the calls, so each must count from the page chosen before it and
        // not from where the row has scrolled to.
        pages.NextScreen();
        pages.PreviousScreen();
        pages.PreviousScreen();
        game.RunSeconds(2);

        Assert.Equal(4, pages.CurrentScreen());
        Assert.Equal(view.Position.X, row.Child("4").Position.X, tolerance: 0.1f);
    }
}
