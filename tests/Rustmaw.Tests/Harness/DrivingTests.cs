/*
 * Checks the tools that the other tests play with: clicks, drags, the wheel, typing and timed
 * waits. Each method builds a small screen with the Stage helpers, where things given later lie in
 * front, and drives it through the returned game. The shared button raises the clicks counter,
 * which tells whether a press really arrived. Refusals are checked by the text of the
 * GameTestException.
 */
using static Rustmaw.Tests.Stage;

namespace Rustmaw.Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the button is fresh and clicks
    /// starts at 0.
    /// </summary>
    private readonly Button button = new();
    private int clicks;

    public DrivingTests() => button.Clicked.Wire(() => clicks++);

    [GameFact]
    public void AClickWaitsForItsTargetAndFindsThePartThatShows()
    {
        // The curtain hides the button entirely until it is destroyed, and the badge goes on
        // covering its middle. The click must therefore wait, and then find a free spot beside the
        // badge.
        var game = Start(Box("Go").With(button), Box("Badge").Sized(60), Box("Curtain").Stretched().As(out var curtain));
        button.After(Wait.Seconds(2), curtain.Destroy);

        game.Click("Screen/Go");

        Assert.Equal(1, clicks);
        // Two seconds is when the curtain goes; the narrow range shows that the click followed at
        // once.
        Assert.InRange(Time.Elapsed, 2, 2.1f);
    }

    [GameTheory]
    [InlineData("Covered", "is not on top: Screen/Lid is")]
    [InlineData("Hidden", "Drawer is inactive")]
    [InlineData("Locked", "is disabled")]
    [InlineData("Faded", "is faded out")]
    [InlineData("Far", "is out of view")]
    [InlineData("Twin", "could be")]
    [InlineData("Missing", "no such thing")]
    public void AClickThatAPlayerCouldNotMakeSaysWhy(string target, string reason)
    {
        // Each box fails for one reason: Lid lies over Covered, Hidden sits in an inactive parent,
        // and the two Twins make the name ambiguous. Missing has no box at all.
        var game = Start(
            Box("Covered").With(button),
            Box("Lid"),
            Box("Drawer").Inactive().With(Box("Hidden")),
            Box("Locked").At(0, 100).With(new Button { Interactable = false }),
            Box("Faded").At(0, -100).With(new CanvasGroup { Alpha = 0 }),
            Box("Far").At(2000, 0),
            Box("Twin").At(-300, 0),
            Box("Twin").At(300, 0));

        // These obstacles do not go away, so a short limit saves waiting out the default one.
        Assert.Contains(reason, Assert.Throws<GameTestException>(() => game.Click(target, seconds: 0.1f)).Message);
        Assert.Equal(0, clicks);
    }

    [GameFact]
    public void DraggingAndTheWheelBringARowIntoReach()
    {
        // The rows are 1000 high in a window of 300, so the last one starts 700 below the visible
        // part.
        var rows = new RectNode("Rows").Sized(200, 1000).Anchored(Anchor.Top)
            .With(Box("Last").Anchored(Anchor.Bottom).With(button));
        var scroll = new ScrollView { Content = rows, Vertical = true };
        var game = Start(Box("List").Sized(200, 300).With(new Mask(), scroll).With(rows));
        Assert.False(game.CanClick("Last"));

        game.Scroll("List", notches: -50);
        game.Click("Last");
        // Dragging by 300, the height of the window, moves the 80 high row out of reach again
        // after its click.
        game.Drag("List", by: new Vector2(0, -300));

        Assert.False(game.CanClick("Last"));
        Assert.Equal(1, clicks);
    }

    [GameFact]
    public void TypedTextShowsAndACaptionStandsForItsButton()
    {
        static RectNode Label(string value) => new RectNode("Label").Stretched().With(new Text { Value = value });
        // The last three labels are hidden in different ways, by alpha, by zero scale and by
        // position, and must not count as visible texts.
        var game = Start(
            Box("Name").At(0, 200).With(Label("").As(out var typed)).With(new TextField { Label = typed.Get<Text>() }),
            Box("Go").With(button).With(Label("OK")),
            Label("faded").With(new CanvasGroup { Alpha = 0 }),
            Label("shrunk").Scaled(0),
            Label("away").At(5000, 0));

        // The click gives the field the keyboard; Rexx less one backspace then leaves Rex.
        game.Click("Name");
        game.Type("Rexx");
        game.Tap(Key.Backspace);
        game.Click(Target.Caption("OK"));

        Assert.Equal(["Rex", "OK"], game.VisibleTexts);
        Assert.Equal(1, clicks);
    }

    [GameFact]
    public void AWaitThatRunsOutNamesItsCondition() =>
        Assert.Contains("clicks > 0", Assert.Throws<GameTestException>(() => Start().WaitUntil(() => clicks > 0)).Message);
}
