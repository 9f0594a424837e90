namespace Chassis;

public partial class Node
{
    private readonly List<Node> children = [];
    private Scene? rootOf;

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public NodeList Children => new(children);

    /// <summary>The node's place among its parent's children. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteShapeChange();
        }
    }

    /// <summary>Grows whenever something in this tree changes in a way that a layout may have to follow.</summary>
    internal int ShapeVersion { get; private set; }

    private List<Node>? Siblings => Parent?.children ?? rootOf?.Roots;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    /// <param name="keepWorldPose">Stay where it is in the world, instead of keeping its local position.</param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent != Parent)
            Move(parent, parent is null ? Root.rootOf : null, keepWorldPose);
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Brings a scene's roots to life at once, so that each one's callbacks can find all the others.</summary>
    internal static void SpawnTogether(List<Node> roots, Scene scene)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.rootOf = scene;
            scene.Roots.Add(root);
            root.Join(scene.World);
            root.SpreadActivity(affected);
        }
        Notify(affected);
    }

    internal void Move(Node? parent, Scene? scene, bool keepWorldPose = false)
    {
        var world = parent?.World ?? scene?.World;
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot move {Path}: it or its new parent has been destroyed.");
        if (parent?.IsInside(this) ?? false)
            throw new InvalidOperationException($"Cannot put {Path} inside itself.");
        if (World is not null && World != world)
            throw new InvalidOperationException($"Cannot put the living {Path} under a node that is not alive.");

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.NoteShapeChange();
        Siblings?.Remove(this);
        (Parent, rootOf) = (parent, scene);
        Siblings?.Add(this);
        NoteShapeChange();
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, Scale) = pose;

        if (World is null && world is not null)
            Join(world);
        RefreshActivity();
    }

    /// <summary>Negative when a walk through the loaded scenes comes to the first of two living nodes first.</summary>
    internal static int CompareHierarchyOrder(Node a, Node b)
    {
        if (b.IsInside(a))
            return a == b ? 0 : -1;
        if (a.IsInside(b))
            return 1;

        while (a.Parent is { } parent && !b.IsInside(parent))
            a = parent;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return (a.rootOf?.Place ?? 0, a.SiblingIndex).CompareTo((b.rootOf?.Place ?? 0, b.SiblingIndex));
    }

    internal void NoteShapeChange()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.ShapeVersion++;
    }

    private void Join(World world)
    {
        World = world;
        foreach (var component in components)
            world.Scenes.Count(component, +1);
        foreach (var child in children)
            child.Join(world);
    }
}
