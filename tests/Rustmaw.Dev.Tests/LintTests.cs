/*
 * Runs single lint rules over a small made-up world and compares the faults they report. Each test
 * adds scenes or templates to the catalog, writes files into the temporary content folder, or
 * both, and then passes a rule to Faults, which runs the linter on the two together. AssertFaults
 * is strict about number and order, so a surplus fault fails a test as surely as a missing one.
 */
using System.Text.Json;

namespace Rustmaw.Dev.Tests;

public sealed class LintTests : IDisposable
{
    private readonly TemporaryFolder content = new();
    private readonly Catalog catalog = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ALayoutThatDoesNotBuildIsNamedAndTheOthersAreStillChecked()
    {
        // The scene fails while it is being built, because its sprite has no file. The template
        // does build, but leaves Close null and lets Optional point at a node that was never put
        // under Row. One fault for the scene and two for the template show that checking went on
        // after the failure.
        catalog.AddScene("Menu", () => [new RectNode("Logo").With(new Image { Sprite = Art.Sprite("brand/gone") })]);
        catalog.AddTemplate("Row", () => new Node("Row").With(new Panel { Optional = new Node("Stray") }));

        AssertFaults(
            new ReferencesRule(),
            "scene Menu: content/art/brand/gone.svg: the file is missing",
            "template Row, Panel on Row: Close is not wired",
            "Optional points at Stray, which is outside the tree");
    }

    [Fact]
    public void ReferencesAreFollowedIntoListsAndRecordsAndAcrossRoots()
    {
        // Tabs[0] and both uses of close are sound, even from Spawner, which is another root. The
        // button in Tabs[1] sits on no node, Tabs[2] is null, and no template is called Gone,
        // which makes three faults.
        catalog.AddScene("Menu", () =>
        [
            new RectNode("Close").With(new Button(), out var close),
            new Node("Panel").With(new Panel { Close = close, Tabs = [new Tab(close), new Tab(new Button()), null!] }),
            new Node("Spawner").With(new Panel { Close = close, Row = new Template("Gone") }),
        ]);

        AssertFaults(new ReferencesRule(), "Tabs[1].Button points at", "Tabs[2] is not wired", "the template \"Gone\"");
    }

    [Fact]
    public void BrokenPicturesAndSoundsAreNamed()
    {
        Write("art/kit/torn.svg", "<svg");
        Write("audio/hiss.ogg", "not a sound");

        // Each fault begins with its place, followed by a colon. Places equal to content/fonts are
        // dropped, as this test writes no fonts and is not about them.
        Assert.Equal(
            ["content/art/kit/torn.svg", "content/audio/hiss.ogg"],
            Faults(new AssetsRule()).Select(fault => fault.Split(':')[0]).Where(place => place != "content/fonts"));
    }

    [Fact]
    public void KeysOfLayoutsAndOfSourcesMustBeInEveryLanguage()
    {
        // The key with a line break and quotes is escaped in JSON here and in C# below, so it
        // matches only if both are unescaped. GO is left out of de-DE on purpose.
        Write("locale/en-GB.json", """{ "englishName": "", "nativeName": "", "texts": { "GO": "GO", "A\n\"B\"": "x" } }""");
        Write("locale/de-DE.json", """{ "englishName": "", "nativeName": "", "texts": { "A\n\"B\"": "x" } }""");
        // Only whole literals followed by Localize count: the interpolated text, "plain" and name
        // yield no fault. The quote character in the second line must not be taken for the start
        // of a string, or STOP would be missed.
        Write("Screen.cs", """
            var known = "A\n\"B\"".Localize() + $"LEVEL {number}".Localize() + "plain" + name.Localize();
            var unknown = '"' + "STOP".Localize();
            """);
        catalog.AddScene("Menu", () => [new RectNode("Go").With(new Text { Key = "GO" }), new RectNode("Sum").With(new Text())]);

        AssertFaults(
            new TextKeysRule(content.Path),
            "Text on Go: no text for \"GO\" in de-DE",
            "Screen.cs:2: no text for \"STOP\" in any language");
    }

    [Fact]
    public void ARunThatIsMissingOrOlderThanItsTrackIsNamed()
    {
        Write("config/_LevelsInfo.json", """
            { "LevelsInfo": [{ "ID": 1, "Name": "Level_1_1", "NickName": "", "Location": "Dragon", "Type": "BottomLeft", "isMP": true }] }
            """);
        Write("levels/Level_1_1.json", """{ "Start": 20, "Finish": 300, "Ground": [[[0, 0], [400, 0]]] }""");
        var stale = new AIRecord { Pack = 1, Level = 1, Num = 0, Shape = "0123456789abcdef", Record = RunPacking.Pack("<ArrayOfM />") };
        // The serializer skips public fields unless IncludeFields is set.
        Write("config/_AIsRecordsInfo_0.json", JsonSerializer.Serialize(new AIRecordInfo { Records = [stale] }, new JsonSerializerOptions { IncludeFields = true }));

        var faults = Faults(new RunsRule());
        // Every rank from 0 to MaxBotRank gives one fault: run 0 exists but has another shape, and
        // the rest, up to 18, are missing.
        Assert.Equal(ExtensionMethods.MaxBotRank + 1, faults.Count);
        Assert.Contains("_AIsRecordsInfo_0.json: the run 0 of Level_1_1 is older than the track's shape", faults[0]);
        Assert.Contains("_AIsRecordsInfo_18.json: Level_1_1 has no run 18: ./dev record Level_1_1", faults[^1]);
    }

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(content[path])!);
        File.WriteAllText(content[path], text);
    }

    private List<string> Faults(ILintRule rule) =>
        Linter.Run(new WorldOptions { Catalog = catalog, ContentFolder = content.Path }, rule);

    private void AssertFaults(ILintRule rule, params string[] expected) =>
        Assert.Collection(Faults(rule), [.. expected.Select(text => (Action<string>)(fault => Assert.Contains(text, fault)))]);

    private sealed record Tab(Button Button);

    /// <summary>
    /// RunningState stays null and has a private setter, and no test expects a fault for it.
    /// Optional and Row are nullable, so leaving them unset is accepted too, while an unset Close
    /// is a fault.
    /// </summary>
    private sealed class Panel : Component
    {
        public Button Close { get; init; } = null!;
        public Node? Optional { get; init; }
        public List<Tab> Tabs { get; init; } = [];
        public Template? Row { get; init; }
        public Node RunningState { get; private set; } = null!;
    }
}
