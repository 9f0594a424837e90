namespace Chassis;

/// <summary>
/// Behaviour attached to a <see cref="Chassis.Node"/>. What a layout sets is public, and goes along into a copy; what is
/// private, or has a private setter, is running state and starts afresh. Every component needs a parameterless constructor.
/// </summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool isStarted;
    private Node? node;

    /// <summary>What <see cref="Listen"/> has added since the component was enabled, to be taken off when it is disabled.</summary>
    private List<Action>? untilDisabled;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The node of a component that belongs on a rectangle.</summary>
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"{Node.Path} has no rectangle.");

    public string Tag => Node.Tag;
    public Layer Layer => Node.Layer;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Turning it off ends its frame callbacks, but not its sequences.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => node is not null;
    internal ComponentTraits Traits { get; }

    /// <summary>The world of a living component.</summary>
    protected internal World World => Node.World ?? throw new InvalidOperationException($"{Node.Path} is not alive.");

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy()
    {
        if (Node.World is { } world)
            world.Scenes.DestroyLater(this);
        else
            DestroyNow();
    }

    /// <inheritdoc cref="Node.Find"/>
    public T? Find<T>() where T : class => Node.Find<T>();

    /// <inheritdoc cref="Node.Get"/>
    public T Get<T>() where T : class => Node.Get<T>();

    public T? FindInParents<T>() where T : class => Node.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class => Node.FindInChildren<T>(includeInactive);

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class => Node.FindAllInChildren<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    /// <summary>Calls each of the components that is still on an active node when its turn comes.</summary>
    internal static void Broadcast(List<Component> components, Action<Component> callback)
    {
        foreach (var component in components)
            if (!component.IsDestroyed && component.Node.ActiveInScene)
                Log.Guard(component, callback);
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"The {this} cannot be added twice.");

    internal void Create()
    {
        if (isCreated || IsDestroyed || !Node.ActiveInScene)
            return;
        isCreated = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshActivity()
    {
        if (IsRunning == (isCreated && Enabled && !IsDestroyed && Node.ActiveInScene))
            return;

        IsRunning = !IsRunning;
        Node.NoteShapeChange();
        if (!IsRunning)
        {
            World.Schedule.Remove(this);
            Log.Guard(this, static component => component.OnDisable());
            StopListening();
            return;
        }

        if (isStarted)
            World.Schedule.Add(this);
        else
            World.Schedule.StartLater(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    /// <summary>
    /// Adds a handler to a signal, such as a button's click, until the component is disabled. Meant for
    /// <see cref="OnEnable"/>; a signal that is not there is passed over.
    /// </summary>
    protected void Listen<THandler>(SignalBase<THandler>? signal, THandler handler) where THandler : Delegate
    {
        if (signal is null)
            return;
        signal.Add(handler);
        (untilDisabled ??= []).Add(() => signal.Remove(handler));
    }

    private void StopListening()
    {
        if (untilDisabled is not { Count: > 0 } added)
            return;
        foreach (var remove in added)
            remove();
        added.Clear();
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        World.Schedule.Add(this);
        Log.Guard(this, static component => component.OnStart());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        StopSequences();
        Node.Remove(this);
    }
}
