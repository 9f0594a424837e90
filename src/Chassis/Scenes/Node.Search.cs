namespace Chassis;

// Searches go in hierarchy order and begin with the node itself, which counts even when it is inactive.
// T may be an interface.
public partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        FindNode(static node => node.Find<T>() is not null, includeInactive)?.Find<T>();

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path of names such as "TitleBack/TitleText", active or not.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a node that has to be there.</summary>
    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    public Node? FindNode(Predicate<Node> match, bool includeInactive = false)
    {
        if (match(this))
            return this;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.FindNode(match, includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and everything under it.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.Active).SelectMany(child => child.Tree(includeInactive)).Prepend(this);

    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.CollectComponents(found, includeInactive);
    }
}
