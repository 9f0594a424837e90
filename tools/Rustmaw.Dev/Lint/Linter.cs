namespace Rustmaw.Dev;

/// <summary>What the rules share: the list of faults, and the game's layouts, built once.</summary>
internal sealed class Linter
{
    private readonly List<string> faults = [];
    private string currentPlace = "";

    /// <summary>Every scene and template that builds. One that does not is a fault.</summary>
    public IReadOnlyList<BuiltLayout> Layouts { get; private set; } = [];

    /// <returns>One line for each fault.</returns>
    public static List<string> Run(WorldOptions options, params ILintRule[] rules)
    {
        var lint = new Linter();
        using var world = new World(options with { Seed = 1, Log = lint.Hear });
        using var scope = world.Enter();
        lint.BuildLayouts(options.Catalog);
        foreach (var rule in rules)
            lint.Try(rule.GetType().Name, () => rule.Check(lint));
        return [.. lint.faults.Distinct()];
    }

    public void Report(string place, string problem) =>
        faults.Add(problem.StartsWith(place + ":", StringComparison.Ordinal) ? problem : $"{place}: {problem}");

    /// <summary>Whatever the action throws or logs as an error is a fault at that place.</summary>
    public void Try(string place, Action action)
    {
        (var outerPlace, currentPlace) = (currentPlace, place);
        Log.Guard(action, static action => action());
        currentPlace = outerPlace;
    }

    private void Hear(LogEntry entry)
    {
        // Broken content says all in its message. Broken code needs its stack.
        if (entry.Kind == LogKind.Error)
            Report(currentPlace, entry.Exception is null or ContentException ? entry.Message : entry.Exception.ToString());
    }

    private void BuildLayouts(Catalog catalog)
    {
        var built = new List<BuiltLayout>();
        foreach (var name in catalog.SceneNames)
            Build($"scene {name}", () => catalog.BuildScene(name));
        foreach (var name in catalog.TemplateNames)
            Build($"template {name}", () => [catalog.BuildTemplate(name)]);
        Layouts = built;

        void Build(string place, Func<IEnumerable<Node>> build) =>
            Try(place, () => built.Add(new BuiltLayout(place, [.. build()])));
    }
}
