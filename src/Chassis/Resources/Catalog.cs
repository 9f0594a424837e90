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
    private readonly List<Task<Catalog>> parts = [];
    private volatile bool isFilling;

    public IReadOnlyCollection<string> SceneNames => Settled().scenes.Keys;
    public IReadOnlyCollection<string> TemplateNames => Settled().templates.Keys;

    /// <summary>Adds every method of the assembly that is marked as a scene or a template.</summary>
    public Catalog AddLayoutsOf(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                AddScene(scene.Name, method.CreateDelegate<Func<IEnumerable<Node>>>());
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                AddTemplate(template.Name, method.CreateDelegate<Func<Node>>());
        }
        return this;
    }

    /// <summary>
    /// Adds what <paramref name="fill"/> adds to a catalog of its own, which it fills on another thread: the first look-up
    /// waits for it. Reading every method of a game and listing its content take a good share of its start, and are first
    /// needed by its first frame.
    /// </summary>
    public Catalog AddBeside(Action<Catalog> fill)
    {
        lock (parts)
        {
            parts.Add(Task.Run(() =>
            {
                var part = new Catalog();
                fill(part);
                return part.Settled();
            }));
            isFilling = true;
        }
        return this;
    }

    public void AddScene(string name, Func<IEnumerable<Node>> build)
    {
        lock (parts)
            scenes.Add(name, build);
    }

    public void AddTemplate(string name, Func<Node> build)
    {
        lock (parts)
            templates.Add(name, build);
    }

    public bool HasScene(string name) => Settled().scenes.ContainsKey(name);

    public bool HasTemplate(string name) => Settled().templates.ContainsKey(name);

    /// <summary>The scene's roots, not yet alive.</summary>
    public IEnumerable<Node> BuildScene(string name) => Settled().scenes[name]();

    /// <summary>The template's tree, not yet alive.</summary>
    public Node BuildTemplate(string name) =>
        Settled().templates.TryGetValue(name, out var build) ? build() : throw new ContentException($"There is no template named \"{name}\".");

    /// <summary>Waits for the parts still being filled, and adds what they have.</summary>
    private Catalog Settled()
    {
        if (!isFilling)
            return this;
        lock (parts)
        {
            while (parts.Count > 0)
            {
                var part = parts[^1].GetAwaiter().GetResult();
                parts.RemoveAt(parts.Count - 1);
                foreach (var (name, build) in part.scenes)
                    scenes.Add(name, build);
                foreach (var (name, build) in part.templates)
                    templates.Add(name, build);
            }
            isFilling = false;
        }
        return this;
    }
}
