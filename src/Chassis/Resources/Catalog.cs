using System.Reflection;

namespace Chassis;

/// <summary>Registers a static method that returns a scene's roots, as <c>IEnumerable&lt;Node&gt;</c> or an array.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Registers a static method that returns a template's root node.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The scenes and templates of a game, by name. Each is a function that builds it afresh.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly List<Task<Found>> scans = [];
    private volatile bool isScanning;

    public IReadOnlyCollection<string> SceneNames => Settled().scenes.Keys;
    public IReadOnlyCollection<string> TemplateNames => Settled().templates.Keys;

    /// <summary>
    /// Adds every method of the assembly that is marked as a scene or a template. They are looked for on another thread,
    /// since reading every method of a game takes a good share of its start, and they are first needed by its first frame.
    /// </summary>
    public Catalog AddLayoutsOf(Assembly assembly)
    {
        lock (scans)
        {
            scans.Add(Task.Run(() => Scan(assembly)));
            isScanning = true;
        }
        return this;
    }

    public void AddScene(string name, Func<IEnumerable<Node>> build)
    {
        lock (scans)
            scenes.Add(name, build);
    }

    public void AddTemplate(string name, Func<Node> build)
    {
        lock (scans)
            templates.Add(name, build);
    }

    public bool HasScene(string name) => Settled().scenes.ContainsKey(name);

    public bool HasTemplate(string name) => Settled().templates.ContainsKey(name);

    /// <summary>The scene's roots, not yet alive.</summary>
    public IEnumerable<Node> BuildScene(string name) => Settled().scenes[name]();

    /// <summary>The template's tree, not yet alive.</summary>
    public Node BuildTemplate(string name) =>
        Settled().templates.TryGetValue(name, out var build) ? build() : throw new ContentException($"There is no template named \"{name}\".");

    private static Found Scan(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var found = new Found([], []);
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                found.Scenes.Add((scene.Name, method.CreateDelegate<Func<IEnumerable<Node>>>()));
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                found.Templates.Add((template.Name, method.CreateDelegate<Func<Node>>()));
        }
        return found;
    }

    /// <summary>Waits for the assemblies still being read, and adds what they have.</summary>
    private Catalog Settled()
    {
        if (!isScanning)
            return this;
        lock (scans)
        {
            while (scans.Count > 0)
            {
                var scan = scans[^1];
                scans.RemoveAt(scans.Count - 1);
                var (foundScenes, foundTemplates) = scan.GetAwaiter().GetResult();
                foreach (var (name, build) in foundScenes)
                    scenes.Add(name, build);
                foreach (var (name, build) in foundTemplates)
                    templates.Add(name, build);
            }
            isScanning = false;
        }
        return this;
    }

    private sealed record Found(List<(string Name, Func<IEnumerable<Node>> Build)> Scenes, List<(string Name, Func<Node> Build)> Templates);
}
