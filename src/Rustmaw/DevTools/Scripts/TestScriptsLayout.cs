/*
 * Builds one scene that hosts several small test components, so that starting it exercises them
 * together. The sibling test sits on the screen and gets two of the rows, while the components
 * that need no controls share a plain node named Scripts. Labels on the screen tell the tester
 * what to expect.
 */
namespace Rustmaw;

/// <summary>The small test scripts together: the frame meter, the enable tracer, sibling moves, the XML round trip and the connection cut.</summary>
public static class TestScriptsLayout
{
    public const string Name = "test-scripts";

    [Scene(Name)]
    public static Node[] Build()
    {
        // Both rows are kept in variables because the sibling test moves them. They start at
        // places 0 and 1 of the column; ind1 = 1 and ind2 = 0 below leave Second above First.
        var first = Row("First", "This row was laid out first.");
        var second = Row("Second", "This one was laid out second; the scene swapped them as it started.");
        var rows = Kit.Column(12, first, second, Row("Traced", "Switching this row on and off is logged with its call stack.").With(new CheckEnable()));
        var note = Kit.Label(TextStyle.Body with { Size = 17 }, out var text).Sized(900, 60).Anchored(Anchor.Bottom, 0, 110);
        text.Value = $"Every object of the scene is written to {XMLExample.FileName} in the data folder and read back.";
        var screen = Kit.Screen("TestScripts", 0,
            Kit.Solid(Palette.DarkIron).Named("Back"),
            Kit.Sign(420, out var title).Anchored(Anchor.Top, 0, -8),
            Kit.Frame(960, 300, rows.Anchored(Anchor.Center)).Anchored(Anchor.Center, 0, 20),
            note);
        title.Value = "TEST SCRIPTS";
        return
        [
            screen.With(new TestChangeArhitecturPosition { obj1 = first, obj2 = second, ind1 = 1, ind2 = 0 }),
            new Node("Scripts").With(new XMLExample(), new FPSMetter(), new DisableInternet(), new TestCompression()),
        ];
    }

    private static RectNode Row(string name, string caption)
    {
        var label = Kit.Label(TextStyle.Caption, out var text).Named(name).Sized(860, 60);
        text.Value = caption;
        return label;
    }
}
