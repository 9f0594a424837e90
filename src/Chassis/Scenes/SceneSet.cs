/*
 * Holds a world's scenes in one ordered list and puts loading and destruction off until EndFrame.
 * LoadLater and the DestroyLater methods only queue; EndFrame then destroys what is doomed,
 * replaces the scenes if a full load is waiting, and builds the additive scenes last, so that they
 * land beside the new active one. Searches walk the same list from front to back.
 */
using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>The state behind <see cref="Scenes"/>: what is loaded, and what the end of the frame will change.</summary>
internal sealed class SceneSet
{
    private readonly World world;
    /// <summary>
    /// The active scene is first and Kept is last; Active, Replace and the place given to additive
    /// scenes rely on both ends.
    /// </summary>
    private readonly List<Scene> loaded;
    private readonly Queue<Node> doomedNodes = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly List<string> additiveLoads = [];
    /// <summary>
    /// Counts living components, inactive ones included, under each type of their lineage. A count
    /// above zero therefore doesn't promise that a search for active ones succeeds.
    /// </summary>
    private readonly Dictionary<Type, int> population = [];
    private string? fullLoad;

    public SceneSet(World world)
    {
        this.world = world;
        Kept = new Scene(world, "");
        loaded = [new Scene(world, ""), Kept];
    }

    public Scene Active => loaded[0];
    public Scene Kept { get; }

    /// <summary>The active scene, then the additive ones, then the kept objects.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The cache behind <see cref="Instances"/>.</summary>
    public Dictionary<Type, Component> Instances { get; } = [];

    public int PlaceOf(Scene scene) => loaded.IndexOf(scene);

    public void LoadLater(string name, bool additive)
    {
        if (!world.Options.Catalog.HasScene(name))
        {
            Log.Error($"There is no scene named \"{name}\".");
        }
        else if (additive)
        {
            additiveLoads.Add(name);
        }
        else
        {
            // What the old scene still wanted beside it goes with it.
            additiveLoads.Clear();
            // One name is held, so the last full load wins. Asking for additive A, full B, then
            // additive C ends with B and C.
            fullLoad = name;
        }
    }

    public void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    /// <summary>Keeps a census by type, so that the search for a type that is absent costs nothing.</summary>
    public void Count(Component component, int change)
    {
        foreach (var type in component.Traits.Lineage)
            CollectionsMarshal.GetValueRefOrAddDefault(population, type, out _) += change;
    }

    public T? Find<T>(bool includeInactive) where T : Component => population.GetValueOrDefault(typeof(T)) == 0
        ? null
        : FindNode(static node => node.Find<T>() is not null, includeInactive)?.Find<T>();

    public Node? FindNode(Predicate<Node> match, bool includeInactive)
    {
        foreach (var scene in loaded)
            foreach (var root in scene.Roots)
                if ((includeInactive || root.Active) && root.FindNode(match, includeInactive) is { } found)
                    return found;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    public IEnumerable<Node> Roots(bool includeInactive) =>
        loaded.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.Active);

    public void EndFrame()
    {
        DestroyDoomed();
        if (fullLoad is { } name)
            Replace(name);
        // Building runs callbacks that may ask for more additive scenes; an index allows the list
        // to grow where foreach would throw. The place is just before Kept: 1 when only the active
        // scene and Kept are loaded.
        for (var i = 0; i < additiveLoads.Count; i++)
            Build(additiveLoads[i], place: loaded.Count - 1);
        additiveLoads.Clear();
    }

    public void DestroyEverything() => Unload(loaded);

    private void DestroyDoomed()
    {
        // Destroying may doom more, so this runs until both queues are empty, taking waiting
        // components before nodes.
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedNodes.Dequeue().DestroyNow();
        }
    }

    private void Replace(string name)
    {
        // Cleared before any callback runs, so that a full load requested during the unloading is
        // held for the next EndFrame.
        fullLoad = null;
        // The slice is a new list without Kept. The old scenes also stay in loaded meanwhile, so
        // Active still answers and nodes spawned there are caught by a further round.
        Unload(loaded[..^1]);
        world.RunSubsystems(static subsystem => subsystem.ScenesUnloaded());

        // Gathered before the build, so that only components that were already there hear of the
        // new scene.
        var keptBefore = Kept.Roots.SelectMany(root => root.FindAllInChildren<Component>()).ToList();
        loaded.RemoveRange(0, loaded.Count - 1);
        Build(name, place: 0);
        Component.Broadcast(keptBefore, static component => component.OnSceneLoaded());
    }

    private static void Unload(List<Scene> scenes)
    {
        // Everything is disabled before anything is destroyed, so a disable callback still finds what it listened to.
        // What such a callback spawns goes in a further round.
        while (scenes.SelectMany(scene => scene.Roots).ToList() is { Count: > 0 } roots)
        {
            var components = roots.SelectMany(root => root.FindAllInChildren<Component>()).ToList();
            foreach (var component in components)
                component.Enabled = false;
            foreach (var root in roots)
                root.DestroyNow();
        }
    }

    private void Build(string name, int place)
    {
        var scene = new Scene(world, name);
        // The scene is listed before its roots come alive, so their callbacks can already find
        // them through the searches. If building throws, the exception is logged and the scene
        // stays listed.
        loaded.Insert(place, scene);
        Log.Guard(scene, static scene => Node.SpawnTogether([.. scene.World.Options.Catalog.BuildScene(scene.Name)], scene));
    }
}
