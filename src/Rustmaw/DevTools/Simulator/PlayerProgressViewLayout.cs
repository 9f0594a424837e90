/*
 * Lays out the simulator's screen and hands its texts and buttons to a PlayerProgressView. Build
 * makes a column of counters, a single car row, the log and the buttons, and then connects them by
 * position and by out values. The view later copies the car row for the remaining cars, so one row
 * is enough here. The earlier model sits on its own node, with no control attached to it.
 */
namespace Rustmaw;

/// <summary>The simulator's screen, with the earlier model beside it to compare against from code.</summary>
public static class PlayerProgressViewLayout
{
    public const string Name = "simulator";

    private const float RowHeight = 28;
    private const float CounterHeight = 26;

    [Scene(Name)]
    public static Node[] Build()
    {
        // One slot for each of the 19 labels below. The order of the labels decides which slot a
        // text lands in, and the Value calls at the end rely on the same numbers: "Not finished"
        // is label 12, so DNF takes Value(12). A label added in the middle shifts all the numbers
        // after it.
        var counters = new Text[19];
        string[] labels =
        [
            "All coins", "Coins", "Days", "Experience", "Rank", "Races", "Upgrades", "Ads viewed", "1st places", "2nd places",
            "3rd places", "4th places", "Not finished", "Mission chests", "Daily chests", "Champion chests", "Times", "Scrapped",
            "Flips",
        ];
        var rows = new List<Node>();
        foreach (var (index, label) in labels.Index())
            rows.Add(Counter(label, out counters[index]));

        // Stays the only car row until the view starts; its column then takes in the copies, which
        // are placed under the same parent.
        var firstCar = CarRow(out var carName, out var carCount);
        var heading = Kit.Box("Heading", 280, RowHeight,
            Plain("CAR", TextStyle.Number.Left with { Size = 15 }, 130).Anchored(Anchor.Left),
            Plain("DAY / RACES / RANK", TextStyle.Number.Right with { Size = 13 }, 150).Anchored(Anchor.Right));
        var cars = Kit.Column(0, heading, firstCar).Anchored(Anchor.TopLeft, 28, -24);
        var log = Kit.Label(TextStyle.Body with { Size = 15, Align = Anchor.TopLeft }, out var debug).Named("Debug")
            .Stretched(Insets.All(34));
        // The log grows with the purchases and rewards of a step, so its text shrinks to stay
        // within the frame.
        debug.ShrinkToFit = true;

        var buttons = Kit.Row(20,
            Button("Race", "NEXT RACE", Hue.Green, out var race),
            Button("Day", "NEXT DAY", Hue.Green, out var day),
            Button("All", "TO THE LAST CAR", Hue.Ember, out var all),
            Button("Restart", "RESTART", Hue.Rust, out var restart)).Anchored(Anchor.Bottom, 0, 20);

        // The counters need 19 times 26, or 494 units, plus 24 above them, which stays inside the
        // frame's height of 550. A higher CounterHeight or more labels use up the 32 left.
        var screen = Kit.Screen("Simulator", 0,
            Kit.Solid(Palette.DarkIron).Named("Back"),
            Kit.Sign(460, out var title).Anchored(Anchor.Top, 0, -8),
            Kit.Frame(330, 550, Kit.Column(0, [.. rows]).Anchored(Anchor.TopLeft, 28, -24)).Anchored(Anchor.TopLeft, 20, -76),
            Kit.Frame(340, 550, cars).Anchored(Anchor.TopLeft, 360, -76),
            Kit.Frame(550, 550, log).Anchored(Anchor.TopRight, -20, -76),
            buttons);
        title.Value = "PROGRESSION SIMULATOR";

        Text Value(int index) => counters[index];
        // The toggle of the first car line is null, as this layout has none, and the view passes
        // that null on to each copy.
        return [screen.With(new PlayerProgressView
        {
            Race = race, Day = day, All = all, Restart = restart,
            FirstCarLine = new PlayerProgressView.CarLine(firstCar, null, carName, carCount),
            AllCoins = Value(0), Coins = Value(1), Days = Value(2), Wins = Value(3), Rank = Value(4), Races = Value(5),
            AllUpgrades = Value(6), AdsViewed = Value(7), FirstPlace = Value(8), SecondPlace = Value(9), ThirdPlace = Value(10),
            FoursPlace = Value(11), DNF = Value(12), Mission = Value(13), Daily = Value(14), Champion = Value(15),
            TimesCounter = Value(16), JunksCounter = Value(17), FlipsCounter = Value(18), Debug = debug,
        }), new Node("EarlierModel").With(new PlayerProgress1())];
    }

    /// <summary>
    /// The label's 180 and the value's 90 fill the width of 270, so widening one means narrowing
    /// the other.
    /// </summary>
    private static RectNode Counter(string label, out Text value) => Kit.Box("Counter", 270, CounterHeight,
        Plain(label, TextStyle.Caption.Left with { Size = 16 }, 180).Anchored(Anchor.Left),
        Kit.Label(TextStyle.Number.Right with { Size = 16 }, out value).Sized(90, CounterHeight).Anchored(Anchor.Right));

    /// <summary>A car and when it was bought: day, races and rank.</summary>
    private static RectNode CarRow(out Text name, out Text count) => Kit.Box("CarLine", 280, RowHeight,
        Kit.Label(TextStyle.Caption.Left with { Size = 15 }, out name).Named("Name").Sized(130, RowHeight).Anchored(Anchor.Left),
        Kit.Label(TextStyle.Number.Right with { Size = 15 }, out count).Named("Races").Sized(150, RowHeight).Anchored(Anchor.Right));

    /// <summary>
    /// Lets Build name the four buttons without repeating DevKit; the out value is the component
    /// whose clicks the view listens to.
    /// </summary>
    private static RectNode Button(string name, string caption, Hue hue, out Button button) => DevKit.Button(name, caption, hue, out button);

    private static RectNode Plain(string value, TextStyle style, float width) => DevKit.Plain(value, style, width, RowHeight);
}
