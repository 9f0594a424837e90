/*
 * Checks where rivals' name tags end up on the screen. The first tests give TagInView.Shift and
 * TagInView.Place plain rectangles and compare the exact shift. The game tests run a league race
 * and look at the names in view at each poll, measured by Box, for overlaps with one another, the
 * screen's edges and the HUD's keepouts. Y grows upwards throughout.
 */
namespace Rustmaw.Tests;

public sealed class NameTagTests
{
    private static readonly Rect Screen = new(0, 0, 1000, 500);

    /// <summary>A pause button in the top right corner, and a clock to its left.</summary>
    private static readonly Rect[] Corner = [new(900, 420, 80, 70), new(700, 430, 190, 50)];

    /// <summary>
    /// Each name is 100 by 20. At (920, 430) it ends at x 1020, so it goes 20 left, and its top at
    /// 450 goes down 30 to the button's lower edge at 420. At (860, 440) it lies under both: 30
    /// down would clear the clock, whose lower edge is 430, but the button needs 40.
    /// </summary>
    [Theory]
    [InlineData("in the clear", 400, 200, 0, 0)]
    [InlineData("past the right edge", 950, 200, -50, 0)]
    [InlineData("past the left and the bottom", -30, -5, 30, 5)]
    [InlineData("under the pause button, past the edge", 920, 430, -20, -30)]
    [InlineData("under the clock", 750, 440, 0, -30)]
    [InlineData("on the clock's right, between it and the button", 860, 440, 0, -40)]
    public void ANameMovesTheLeastThatTakesItOnScreenAndOffTheButtons(string where, float x, float y, float right, float up)
    {
        var shift = TagInView.Shift(new Rect(x, y, 100, 20), Screen, Corner);
        Assert.True(new Vector2(right, up) == shift, $"A name {where} moved by {shift}.");
    }

    /// <summary>
    /// The name cannot fit, so its centre is brought from 650 to 500, a shift of -150 that leaves
    /// 150 cut off at either end.
    /// </summary>
    [Fact]
    public void ANameWiderThanTheScreenKeepsToItsMiddle() =>
        Assert.Equal(new Vector2(-150, 0), TagInView.Shift(new Rect(0, 200, 1300, 20), Screen, []));

    [Fact]
    public void NamesAtOneSpotStandOneOverAnother()
    {
        var placed = new List<Rect>();
        for (var i = 0; i < 3; i++)
        {
            var box = new Rect(400, 200, 100, 20);
            // Place gets the boxes as already shifted, so the third name has to clear the first
            // two. Edges may touch: names 20 high stand at 200, 220 and 240.
            var shift = TagInView.Place(box, Screen, Corner, [.. placed]);
            placed.Add(box with { X = box.X + shift.X, Y = box.Y + shift.Y });
        }
        Assert.Equal([new(400, 200), new(400, 220), new(400, 240)], placed.Select(box => box.Min));
    }

    [GameFact]
    public void AtTheStartOfALeagueRaceTheRivalsNamesLieOnNoneOfTheOthers()
    {
        using var game = TestGame.Start(GameSetup.Boot with { Save = Lobbies.Regular });
        game.WaitForBoot();
        Lobbies.Enter(game);

        var seen = 0;
        game.WaitUntil(() =>
        {
            var screen = new Rect(Vector2.Zero, App.ScreenSize);
            var boxes = Scenes.FindAll<TagInView>().Select(tag => Box(tag.FindInChildren<Text>()!)).Where(screen.Overlaps).ToList();
            seen = Math.Max(seen, boxes.Count);
            for (var i = 0; i < boxes.Count; i++)
                for (var j = i + 1; j < boxes.Count; j++)
                    Assert.False(boxes[i].Overlaps(boxes[j]), $"Two names lie on one another at {boxes[i]} and {boxes[j]}.");
            return MultiplayerRaceManager.Current is { t: > 2 };
        }, seconds: 120);
        // Without this the test would pass with no names in view. It needs all three rivals' names
        // on screen in the same poll at least once.
        Assert.Equal(3, seen);
    }

    /// <summary>As wide as the name itself, which is what has to be seen.</summary>
    private static Rect Box(Text name)
    {
        var label = Pointer.ScreenRect(name.RectNode);
        // The preferred width is in the node's own units, so it is scaled by the node's size on
        // screen. A node 200 wide that is drawn 300 wide, with a name of 100, gives 150, kept
        // about the label's centre and no wider than the label.
        var width = Math.Min(label.Width, name.PreferredSize(Axis.Horizontal)!.Value * label.Width / name.RectNode.Size.X);
        return label with { X = label.Center.X - width / 2, Width = width };
    }

    [GameFact]
    public void OnAWideScreenTheRivalsNamesStayWholeOnItAndOffTheButtons()
    {
        using var game = TestGame.Start(GameSetup.Boot with { Save = Lobbies.Regular, ScreenSize = new Vector2(1680, 720) });
        game.WaitForBoot();
        Lobbies.Enter(game);

        var moved = 0;
        game.WaitUntil(() =>
        {
            var screen = new Rect(Vector2.Zero, App.ScreenSize);
            var buttons = HUD_View.instance?.Keepouts.Where(keepout => keepout.ActiveInScene).Select(Pointer.ScreenRect).ToList() ?? [];
            foreach (var tag in Scenes.FindAll<TagInView>())
            {
                var name = tag.FindInChildren<Text>()!;
                var box = Box(name);
                // A name wholly out of view has nothing to be cut or covered, so it is passed
                // over.
                if (!box.Overlaps(screen))
                    continue;
                Assert.True(box.X >= 0 && box.Y >= 0 && box.Max.X <= screen.Width && box.Max.Y <= screen.Height, $"{name.Value} at {box} is cut by the edge of the screen.");
                Assert.DoesNotContain(buttons, button => button.Overlaps(box));
                // Counts the names found away from their usual spot, to prove at the end that the
                // checks above met names that had to move.
                moved += name.RectNode.AnchoredPosition != CarMarkLayout.NameAt ? 1 : 0;
            }
            return MultiplayerRaceManager.Current is { t: > 8 };
        }, seconds: 120);
        Assert.True(moved > 0, "No name came near an edge or a button.");
    }
}
