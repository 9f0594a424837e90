/*
 * Checks buttons, toggles and sliders by what they report when clicked, dragged or set from code.
 * Each test builds a small tree, puts it on a canvas with Show and sends pointer input at known
 * screen points. Handlers collect reports in a list that is compared as a whole at the end, so a
 * missing report fails as surely as a surplus one.
 */
namespace Chassis.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void AButtonReportsItsStatesAndIsDeadInsideALockedGroup()
    {
        var (button, group, states, clicks) = (new Button(), new CanvasGroup(), new List<ControlState>(), 0);
        // Wired before Show, because the first Normal is expected in the list too.
        button.StateChanged.Wire(states.Add);
        button.Clicked.Wire(() => clicks++);
        Show(new RectNode("Panel").With(group).With(Box("Button").With(button)));

        ClickAt(Middle);
        group.Interactable = false;
        ClickAt(Middle);

        Assert.Equal(1, clicks);
        // The working click passes through Hover, Pressed and Hover again although it lasts one
        // frame. Locking the group adds Disabled, and the second click adds nothing.
        Assert.Equal(
            [ControlState.Normal, ControlState.Hover, ControlState.Pressed, ControlState.Hover, ControlState.Disabled], states);
    }

    [Fact]
    public void OneToggleOfAGroupIsOnAlsoInACopy()
    {
        var group = new ToggleGroup();
        var tabs = new RectNode("Tabs").With(group).With(
            Box("First").At(-200, 0).With(new Toggle { IsOn = true, Group = group }),
            Box("Second").With(Box("Tick").As(out var tick)).With(new Toggle { Group = group, Mark = tick }));
        // The copy alone is shown, so its toggles must refer to the copied group and tick, not to
        // those of the source tree.
        var copy = tabs.Copy();
        Show(copy);
        var (first, second) = (copy.Child("First").Get<Toggle>(), copy.Child("Second").Get<Toggle>());
        var changes = new List<string>();
        first.Changed.Add(on => changes.Add($"first {on}"));
        second.Changed.Add(on => changes.Add($"second {on}"));

        ClickAt(Middle);
        // A second click on the toggle that is on neither turns it off nor reports again.
        ClickAt(Middle);
        Assert.True(second.Mark!.Active);
        // Still switches Second and its tick off, but silently: the list keeps its two entries.
        first.SetWithoutNotify(true);

        Assert.False(second.IsOn || second.Mark.Active);
        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void ASliderJumpsToAPressAndFollowsADragOfItsHandle()
    {
        var track = Box("Slider", 400, 20)
            .With(Box("Fill").Stretched().As(out var fill), Box("Handle", 40, 40).As(out var handle));
        Show(track.With(new Slider { Fill = fill, Handle = handle }, out var slider));
        var values = new List<float>();
        slider.Changed.Add(values.Add);

        // The track spans x from 440 to 840, so a press at 740 gives 300 / 400 = 0.75.
        ClickAt(Middle + new Vector2(100, 0));
        // Gripping the handle 10 right of its centre makes it jump nowhere. The grip is kept, so
        // the pointer at 550 puts the centre at 540, or 0.25, and the vertical 90 is ignored.
        Drag(Middle + new Vector2(110, 0), new Vector2(-200, 90), frames: 1);
        AssertNear(new Rect(440, 350, 100, 20), Pointer.ScreenRect(fill));
        AssertNear(new Vector2(540, 360), Pointer.ToScreen(handle));
        MoveTo(new Vector2(1000, 0));
        Release();
        slider.SetWithoutNotify(0.5f);
        slider.Interactable = false;
        ClickAt(Middle + new Vector2(100, 0));

        Assert.Equal([0.75f, 0.25f, 1], values.Select(value => MathF.Round(value, 3)));
        Assert.Equal(0.5f, slider.Value);
    }
}
