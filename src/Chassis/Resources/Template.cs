using System.Text.Json.Serialization;

namespace Chassis;

/// <summary>A reference to a template of the <see cref="Catalog"/>. In a table it is written as its name.</summary>
[JsonConverter(typeof(Converter))]
public sealed record Template(string Name) : IShared
{
    public bool Exists => World.Current.Options.Catalog.HasTemplate(Name);

    /// <summary>A new tree named "name(Clone)" that is not alive yet.</summary>
    public Node Build() => World.Current.Options.Catalog.BuildTemplate(Name).Named(Name + NodeCopier.Suffix);

    /// <summary>A new living tree.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var root = Build();
        root.Spawn(parent);
        return root;
    }

    private sealed class Converter() : TextConverter<Template>(name => new Template(name), template => template.Name);
}
