namespace Rustmaw;

/// <summary>Keeps copies of effects for reuse. A copy is free while it is inactive.</summary>
public abstract class PoolBase : Component
{
    private Dictionary<string, List<Node>> objects = [];

    /// <summary>What a pool that is laid out in a scene brings along.</summary>
    public List<PoolClass> poolList { get; set; } = [];

    /// <summary>The node under which the copies are kept.</summary>
    public Node? poolObject { get; set; }

    public void CreatePool(Node go) => (poolObject, objects) = (go, []);

    /// <summary>Adds copies of the template of that name.</summary>
    public void Add(string objectName, int count) => Fill(objectName, count, holder => LoadObject(objectName, holder));

    public void Add(Node instance, int count) => Fill(instance.Name, count, holder => LoadObject(instance, holder));

    public Node? LoadObject(string name, Node parentObject)
    {
        if (new Template(name) is { Exists: true } template)
            return Keep(template.Build(), name, parentObject);

        Log.Error($"Error loading {name}");
        return null;
    }

    public Node? LoadObject(Node? go, Node parentObject) => go is null ? null : Keep(go.Copy(), go.Name, parentObject);

    /// <summary>A free copy, or a new one when all are in use. Nothing for a name that the pool does not hold.</summary>
    public Node? GetObject(string? name) => name is not null && objects.GetValueOrDefault(name) is [var first, ..] copies
        ? copies.Find(static copy => !copy.Active) ?? LoadObject(first, first.Parent!)
        : null;

    public Node? GetObject(Node go) => GetObject(go.Name);

    public List<Node> allObjectsWithName(string name) => objects.GetValueOrDefault(name) ?? [];

    public Node? spawnAtPoint(string? name, Vector2 position) => spawnAtPoint(GetObject(name), position);

    public Node? spawnAtPoint(string? name, Node tr) => spawnAtPoint(GetObject(name), tr);

    public virtual Node? spawnAtPoint(Node? obj, Vector2 position)
    {
        obj?.Position = position;
        obj?.Active = true;
        return obj;
    }

    /// <summary>The effect follows the node until either is switched off.</summary>
    public virtual Node? spawnAtPoint(Node? obj, Node tr)
    {
        if (spawnAtPoint(obj, tr.Position) is { } spawned)
            Run(Follow(spawned, tr));
        return obj;
    }

    public void Stop()
    {
        foreach (var copy in objects.Values.SelectMany(copies => copies))
            copy.Active = false;
    }

    public void CopyToSerializedList() => poolList = [.. objects.Select(pair => new PoolClass(pair.Key, pair.Value))];

    public void ReadFromSerializedList() => objects = poolList.ToDictionary(entry => entry.Name, entry => entry.Objects);

    private static IEnumerator<Wait> Follow(Node effect, Node target)
    {
        while (effect.Active && target.ActiveInScene)
        {
            effect.Position = target.Position;
            yield return Wait.Frame;
        }

        effect.Active = false;
    }

    private void Fill(string name, int count, Func<Node, Node?> addOne)
    {
        if (poolObject is null)
        {
            Log.Info("Create Pool before adding objects to it.");
            return;
        }

        var holder = new Node($"_{name}");
        holder.SetParent(poolObject);
        for (var i = 0; i < count; i++)
            addOne(holder);
    }

    private Node Keep(Node copy, string name, Node holder)
    {
        copy.Named(name).Inactive().SetParent(holder);
        objects.TryAdd(name, []);
        objects[name].Add(copy);
        return copy;
    }

    public sealed record PoolClass(string Name, List<Node> Objects);
}
