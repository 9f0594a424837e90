/*
 * Checks a vertical scroll view together with its bar, under drags, the wheel and direct settings.
 * The constructor builds and shows the same list for each test, so tests start at the top with a
 * scroll range of 1000 - 200 = 800. Offset grows as the content moves up, while VerticalPosition
 * and the bar's Value run the other way, from 1 at the top to 0 at the bottom. WatchedView counts
 * position writes, to prove that the view comes to rest.
 */
namespace Chassis.Tests;

public sealed class ScrollViewTests : InterfaceTest
{
    private readonly WatchedView view = new() { Vertical = true };
    private readonly Scrollbar bar;
    private int clicks;

    // Ten buttons of 100 seen through 200, with time standing still.
    public ScrollViewTests()
    {
        view.Content = new RectNode("Content").AlongEdge(Side.Top).With(new ColumnLayout(), new FitToContent { Height = true });
        for (var i = 0; i < 10; i++)
        {
            view.Content.With(Box($"Row{i}").With(new Button(), out var button));
            button.Clicked.Wire(() => clicks++);
        }
        view.VerticalBar = bar = new Scrollbar { Axis = Axis.Vertical, Handle = Box("Handle").Stretched() };
        Show(
            Box("List", 200, 200).With(new Mask(), view).With(view.Content),
            Box("Bar", 20, 200).At(200, 0).With(bar).With(bar.Handle));
        // Coasting, springing back and wheel steps must therefore run on unscaled time; with
        // scaled time they would stand still in every test here.
        Time.Scale = 0;
    }

    private float Offset => view.Content.AnchoredPosition.Y;

    [Fact]
    public void ADragOnAButtonScrollsInsteadOfClickingThenCoastsToRest()
    {
        Drag(Middle, new Vector2(30, 60));
        // The content follows the pointer by the full 60, losing nothing to the drag threshold,
        // and ignores the 30 sideways because just Vertical is on.
        AssertNear(new Vector2(0, 60), view.Content.AnchoredPosition);
        Release();
        RunSeconds(4);
        // Taken once the coasting should be over: an equal count a second later means the position
        // is no longer written at all, not merely that it looks still.
        var moves = view.Moves;
        RunSeconds(1);

        Assert.InRange(Offset, 200, 260);
        Assert.Equal((0, moves, Vector2.Zero), (clicks, view.Moves, view.Velocity));
    }

    [Fact]
    public void ADragThatPausesDoesNotFlingAndAPressStopsOne()
    {
        Drag(Middle, new Vector2(0, 60));
        // Holding still before letting go must use up the drag's speed, so the release leaves the
        // content near 60.
        RunSeconds(0.4f);
        Release();
        RunSeconds(1);
        Assert.Equal(60, Offset, tolerance: 0.5f);

        view.Velocity = new Vector2(0, 500);
        PressAt(Middle);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Elastic, -43, 0)]
    [InlineData(ScrollMovement.Unrestricted, -100, -100)]
    public void PulledPastItsEnd(ScrollMovement movement, float held, float settled)
    {
        (view.Movement, view.Inertia) = (movement, false);
        Drag(Middle, new Vector2(0, -100));
        // A negative offset is content pulled below its top. Elastic gives way by 43 of the 100
        // and later returns to 0; Unrestricted stays where it was dragged.
        Assert.Equal(held, Offset, tolerance: 0.5f);
        Release();
        RunSeconds(1);
        Assert.Equal(settled, Offset, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(-2, 180)]
    [InlineData(-20, 800)]
    [InlineData(1, 0)]
    public void TheWheelMovesItByStepsUpToTheEnds(float notches, float offset)
    {
        MoveTo(Middle);
        Devices.TurnWheel(new Vector2(0, notches));
        RunSeconds(0.6f);
        // Two notches move 180, so 90 each. Twenty would make 1800 but stop at the range of 800,
        // and one upwards at the top stays at 0.
        Assert.Equal(offset, Offset, tolerance: 0.2f);
    }

    [Fact]
    public void TheBarAndTheContentFollowEachOther()
    {
        // The view shows 200 of 1000, so the handle takes a fifth of the bar's 200, at its upper
        // end: 460 - 40 = 420.
        AssertNear(new Rect(830, 420, 20, 40), Pointer.ScreenRect(bar.Handle!));
        // The handle has 200 - 40 = 160 to travel, so 80 down is half the range: 400 of 800.
        Drag(new Vector2(840, 430), new Vector2(0, -80));
        Release();
        Assert.Equal(400, Offset, tolerance: 0.01f);

        // Both take the rows as they are by then, also while the list is hidden.
        view.Node.Active = false;
        view.Content.With(Box("Extra"));
        bar.Value = 0;
        view.Node.Active = true;
        RunFrames();
        // Eleven rows make 1100, so the bottom is at 1100 - 200 = 900.
        Assert.Equal(900, Offset, tolerance: 0.01f);

        view.Content.With(Box("Extra"));
        view.VerticalPosition = 0.25f;
        RunFrames();
        // Twelve rows give a range of 1000, and a position of 0.25 lies 0.75 of it below the top.
        Assert.Equal((750, 0.25f), (Offset, bar.Value));
    }

    [Fact]
    public void ShortContentStaysAtTheTop()
    {
        // Starts from the bottom, so that the list has to come back once a single row of 100 is
        // left in a view of 200.
        view.VerticalPosition = 0;
        foreach (var row in view.Content.Children.Skip(1))
            row.Active = false;
        RunSeconds(1);
        Assert.Equal((0, 1, 1), (Offset, view.VerticalPosition, bar.Size));
    }

    [Fact]
    public void WarmFramesAllocateNothing()
    {
        var composer = new FrameComposer();
        Show(Box("Elsewhere").Anchored(Anchor.TopLeft));
        // The first round fills whatever is created on first use; the second must then allocate
        // nothing.
        Play();
        Assert.Equal(0, Play());

        long Play()
        {
            // The press itself writes a line to the log.
            PressAt(Middle);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var y = 5; y <= 90; y += 5)
                MoveTo(Middle + new Vector2(0, y));
            Release();
            // Reordering a row makes the layout work within the measured span too, not just the
            // scrolling.
            view.Content.Children[0].MoveToLast();
            RunFrames(20);
            composer.Compose(World);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private sealed class WatchedView : ScrollView
    {
        public int Moves { get; private set; }

        protected override void SetContentPosition(Vector2 anchoredPosition)
        {
            base.SetContentPosition(anchoredPosition);
            // Counts calls, so writing an unchanged position counts as a move as well.
            Moves++;
        }
    }
}
