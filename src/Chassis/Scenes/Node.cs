namespace Chassis;

/// <summary>
/// An object of a scene: a place in the hierarchy that carries components. A new node is only a description, and none of
/// its components hears anything until it comes alive, through <see cref="Spawn"/> or under a living parent. So a layout
/// can build a whole tree and wire its references before any callback runs.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    } = Layer.Default;

    /// <summary>The world it lives in; none for a tree that is still being built.</summary>
    public World? World { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. The callbacks that a change causes run before the setter returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NoteShapeChange();
            RefreshActivity();
        }
    } = true;

    /// <summary>Alive, and switched on along with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    internal event Action? LayerChanged;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Attaches a component. On an active node its creation and enable callbacks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        World?.Scenes.Count(component, +1);
        component.Create();
        component.RefreshActivity();
        return component;
    }

    /// <summary>Brings a new tree to life: under <paramref name="parent"/>, or else as a root of the active scene.</summary>
    public void Spawn(Node? parent = null) => Move(parent, parent is null ? Chassis.World.Current.Scenes.Active : null);

    /// <summary>Keeps the tree that this node belongs to across scene loads. A new tree comes alive.</summary>
    public void Keep()
    {
        var kept = Chassis.World.Current.Scenes.Kept;
        if (Root.rootOf != kept)
            Root.Move(null, kept);
    }

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (World is null)
            DestroyNow();
        else
            World.Scenes.DestroyLater(this);
    }

    /// <summary>A copy named "name(Clone)" that is not alive yet. <see cref="NodeCopier"/> says what it takes along.</summary>
    public Node Copy() => NodeCopier.Copy(this);

    /// <summary>A living copy.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Copy();
        copy.Spawn(parent);
        return copy;
    }

    public override string ToString() => Path;

    /// <summary>A node with the same settings, but without components or children.</summary>
    internal virtual Node CopyBare() => CopySettingsTo(new Node(Name));

    private protected T CopySettingsTo<T>(T copy) where T : Node
    {
        (copy.Tag, copy.Layer, copy.Active) = (Tag, Layer, Active);
        (copy.Offset, copy.LocalRotation, copy.LocalScale) = (Offset, LocalRotation, LocalScale);
        return copy;
    }

    internal void Remove(Component component)
    {
        if (components.Remove(component))
            World?.Scenes.Count(component, -1);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
            component.DestroyNow();
        Siblings?.Remove(this);
        (Parent, rootOf) = (null, null);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        if (World is null || ActiveInScene == ShouldBeActive)
            return;

        // The whole tree changes first, so that no callback sees it half switched.
        using var affected = ScratchList<Component>.Rent();
        SpreadActivity(affected.Items);
        Notify(affected.Items);
    }

    private static void Notify(List<Component> affected)
    {
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.RefreshActivity();
    }

    private bool ShouldBeActive => Active && (Parent?.ActiveInScene ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!ActiveInScene)
                component.StopSequences();
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
