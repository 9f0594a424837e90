namespace Chassis;

/// <summary>
/// The one pattern behind every static <c>instance</c>: the component is looked up in the loaded scenes once and then
/// remembered, also while it is inactive, until it is destroyed.
/// </summary>
public static class Instances
{
    /// <summary>For a component that a scene brings along, or not.</summary>
    public static T? Find<T>() where T : Component
    {
        var scenes = World.Current.Scenes;
        if (scenes.Instances.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } known)
            return known;
        return scenes.Find<T>(includeInactive: false) is { } found ? Remember(found) : null;
    }

    /// <summary>For a component that is made on first use and goes with the scene.</summary>
    /// <param name="build">Builds a tree, not yet alive, that holds the component; by default a bare node named after it.</param>
    public static T Get<T>(Func<Node>? build = null) where T : Component => Find<T>() ?? Make<T>(build, keep: false);

    /// <summary>For a component that is made on first use and kept across scene loads.</summary>
    /// <inheritdoc cref="Get"/>
    public static T GetKept<T>(Func<Node>? build = null) where T : Component
    {
        if (Find<T>() is not { } found)
            return Make<T>(build, keep: true);
        found.Node.Keep();
        return found;
    }

    private static T Make<T>(Func<Node>? build, bool keep) where T : Component
    {
        var root = build?.Invoke() ?? new Node(typeof(T).Name).With(Activator.CreateInstance<T>());

        // Remembered first, since its own callbacks may well ask for it.
        var made = Remember(root.FindInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{root.Name} holds no {typeof(T).Name}."));
        if (keep)
            root.Keep();
        else
            root.Spawn();
        return made;
    }

    private static T Remember<T>(T component) where T : Component
    {
        World.Current.Scenes.Instances[typeof(T)] = component;
        return component;
    }
}
