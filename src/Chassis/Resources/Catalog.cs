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

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> TemplateNames => templates.Keys;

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

    public void AddScene(string name, Func<IEnumerable<Node>> build) => scenes.Add(name, build);

    public void AddTemplate(string name, Func<Node> build) => templates.Add(name, build);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public bool HasTemplate(string name) => templates.ContainsKey(name);

    /// <summary>The scene's roots, not yet alive.</summary>
    public IEnumerable<Node> BuildScene(string name) => scenes[name]();

    /// <summary>The template's tree, not yet alive.</summary>
    public Node BuildTemplate(string name) =>
        templates.TryGetValue(name, out var build) ? build() : throw new ContentException($"There is no template named \"{name}\".");
}
