/*
 * Checks which node hears a pointer event, and in what order. Listener makes a PointerEvents that
 * writes a word to the shared list for each event, with a prefix where two nodes must be told
 * apart. The tests then move, press and release, and compare the whole sequence, so an event too
 * many or out of order fails as well.
 */
namespace Chassis.Tests;

public sealed class PointerTests : InterfaceTest
{
    private static readonly Vector2 Aside = Middle + new Vector2(200, 0);

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void ATapInsideOneFrameBubblesUpAsAClick()
    {
        // Icon has a PointerEvents of its own with nothing wired, which must not keep the events
        // from reaching Pad.
        Show(new RectNode("Pad").With(Listener()).With(Box("Icon").With(new PointerEvents())));
        ClickAt(Middle);
        Assert.Equal(["enter", "down", "up", "click"], heard);
    }

    [Fact]
    public void TheReleaseGoesToWhateverTookThePress()
    {
        Show(Box("Pad").With(Listener()), Box("Other").At(200, 0).With(Listener("other ")));
        PressAt(Middle);
        MoveTo(Aside);
        MoveTo(Middle);
        MoveTo(Aside);
        Release();
        // The up carries no prefix: it goes to Pad, which took the press, though the pointer is
        // over Other. There is no click, since the pointer has left Pad.
        Assert.Equal(["enter", "down", "exit", "other enter", "other exit", "enter", "exit", "other enter", "up"], heard);
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutClicking()
    {
        Show(Box("Pad").With(Listener()));
        PressAt(Middle);
        World.SetFocus(false);
        Release();
        // One up is heard in all: losing the focus and the later release do not both report it,
        // and neither makes a click.
        Assert.Equal(["enter", "down", "up"], heard);
    }

    [Fact]
    public void HoverFollowsThingsUnderAStillPointer()
    {
        Show(Box("Pad").At(200, 0).With(Listener()).As(out var pad), Box("Cover").Inactive().As(out var cover));
        MoveTo(Middle);
        // The pointer rests at Middle throughout. Pad moves under it, Cover, the later sibling,
        // appears over Pad, and Cover goes again: enter, exit, enter.
        foreach (var change in new Action[] { () => pad.At(0, 0), () => cover.Active = true, cover.Destroy })
        {
            change();
            RunFrames(2);
        }
        Assert.Equal(["enter", "exit", "enter"], heard);
    }

    [Fact]
    public void ADisabledComponentHearsNothing()
    {
        Show(Box("Pad").With(Listener(), out var events));
        PressAt(Middle);
        events.Enabled = false;
        Release();
        ClickAt(Middle);
        MoveTo(Aside);
        // Neither the release of a press it had taken, nor a new click, nor the pointer leaving is
        // heard after disabling.
        Assert.Equal(["enter", "down"], heard);
    }

    [Theory]
    [InlineData(5, "enter down up click")]
    [InlineData(30, "enter down up begin end")]
    public void ADragPastTheThresholdTakesThePressAway(float distance, string expected)
    {
        var strip = new PointerEvents();
        strip.DragBegan.Wire(() => heard.Add("begin"));
        strip.DragEnded.Wire(() => heard.Add("end"));
        Show(new RectNode("Strip").With(strip).With(Box("Pad").With(Listener())));
        Drag(Middle, new Vector2(distance, 0));
        Release();
        // A drag of 5 remains a click. At 30 the parent strip takes over: Pad hears its up before
        // the strip's begin, and the real release yields end alone, with no click.
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void APressMovesTheSelectionAndAHiddenControlLosesIt()
    {
        Show(Box("Control").With(new Selectable(), out var control));
        ClickAt(Middle);
        Assert.Same(control.Node, Selection.Current);
        // A press on empty space clears the selection.
        ClickAt(Aside);
        Assert.False(control.IsSelected);

        control.Select();
        control.Node.Active = false;
        // Showing the node again must not bring the lost selection back.
        control.Node.Active = true;
        Assert.False(control.IsSelected);
        Assert.Null(Selection.Current);
    }

    private PointerEvents Listener(string prefix = "")
    {
        var events = new PointerEvents();
        events.Entered.Wire(() => heard.Add(prefix + "enter"));
        events.Exited.Wire(() => heard.Add(prefix + "exit"));
        events.Pressed.Wire(() => heard.Add(prefix + "down"));
        events.Released.Wire(() => heard.Add(prefix + "up"));
        events.Clicked.Wire(() => heard.Add(prefix + "click"));
        return events;
    }
}
