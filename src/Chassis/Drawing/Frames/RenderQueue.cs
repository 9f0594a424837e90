/*
 * Walks the node trees of the loaded scenes depth first, carrying overlay state and clip down from
 * parent to child. Renderers stay in the order they were met; only their packed keys are sorted,
 * and the indexer follows a key back to its entry. Cameras are instead put in place as they are
 * found. Reading by place is meaningful only after Gather has sorted the keys.
 */
namespace Chassis;

/// <summary>The running cameras and renderers of a world, in drawing order. It is gathered afresh for each drawn frame.</summary>
internal sealed class RenderQueue
{
    // A sort key is the layer's rank, the order and the entry's index, so sorting plain numbers is enough.
    private const int IndexBits = 23, OrderBits = 24;

    private readonly List<Entry> entries = [];
    private readonly List<long> keys = [];

    public List<Camera> Cameras { get; } = [];
    public int Count => keys.Count;

    /// <summary>
    /// The low 23 bits of the key at this place are the entry's index.
    /// </summary>
    public Entry this[int place] => entries[(int)(keys[place] & (1 << IndexBits) - 1)];

    public void Gather(World world)
    {
        Clear();
        var scenes = world.Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
            foreach (var root in scenes[i].Roots)
                Visit(root, inOverlay: false, clip: null);
        keys.Sort();
    }

    public void Clear()
    {
        entries.Clear();
        keys.Clear();
        Cameras.Clear();
    }

    private void Visit(Node node, bool inOverlay, Rect? clip)
    {
        if (!node.Active)
            return;

        var childClip = clip;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                continue;
            // The entry takes the clip from above, so a mask cuts its node's children but not its
            // own node. Overlay, once set, holds for later components and all descendants.
            if (component is Renderer renderer)
                Add(new Entry(renderer, inOverlay |= renderer.IsOverlay, clip));
            else if (component is Camera camera)
                Add(camera);
            if (component is IRendererMask mask)
                childClip = childClip?.Intersect(mask.WorldClip) ?? mask.WorldClip;
        }
        foreach (var child in node.Children)
            Visit(child, inOverlay, childClip);
    }

    private void Add(Entry entry)
    {
        const int middle = 1 << (OrderBits - 1);
        long rank = entry.Renderer.SortingLayer.Rank;
        // Shifted to be non-negative, lest it borrow from the rank: -1 becomes 8388607 and 0
        // becomes 8388608.
        long order = Math.Clamp(entry.Renderer.SortingOrder, -middle, middle - 1) + middle;
        // The index breaks ties, so equal renderers draw in tree order. It must stay below 8388608
        // or it spills into the order.
        keys.Add((((rank << OrderBits) + order) << IndexBits) + entries.Count);
        entries.Add(entry);
    }

    private void Add(Camera camera)
    {
        var place = Cameras.Count;
        // False sorts before true, so cameras with a target lead. Stopping at equals keeps ties as
        // gathered: depth 1 arriving at 0, 1, 2 goes in at place 2.
        while (place > 0 && Turn(Cameras[place - 1]).CompareTo(Turn(camera)) > 0)
            place--;
        Cameras.Insert(place, camera);

        static (bool OnScreen, float Depth) Turn(Camera camera) => (camera.Target is null, camera.Depth);
    }

    /// <param name="Clip">What the masks above it leave, in world coordinates.</param>
    public readonly record struct Entry(Renderer Renderer, bool InOverlay, Rect? Clip);
}
