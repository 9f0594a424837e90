namespace Rustmaw.Testing;

/// <summary>
/// Something on the screen: a node, a component, a <see cref="Caption"/>, or the end of a path such as "CloseBtn" or
/// "Settings/CloseBtn". Of several that match, the one that the player can reach is meant.
/// </summary>
public sealed class Target
{
    private readonly string description;
    private readonly Func<IEnumerable<Node>> search;

    private Target(string description, Func<IEnumerable<Node>> search) => (this.description, this.search) = (description, search);

    public static implicit operator Target(string path) =>
        new($"\"{path}\"", () => Scenes.AllNodes(includeInactive: true).Where(node => PathEndsWith(node, path)));

    public static implicit operator Target(Node node) => new(node.Path, () => node.IsDestroyed ? [] : [node]);

    public static implicit operator Target(Component component) => component.Node;

    /// <summary>Whatever reads exactly so.</summary>
    public static Target Caption(string text) =>
        new($"the caption \"{text}\"", () => Sight.Texts().Where(shown => shown.Value == text).Select(shown => shown.Node));

    public override string ToString() => description;

    internal List<Node> Matches() => [.. search()];

    private static bool PathEndsWith(Node? node, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        return node is not null && path[(slash + 1)..].SequenceEqual(node.Name)
            && (slash < 0 || PathEndsWith(node.Parent, path[..slash]));
    }
}
