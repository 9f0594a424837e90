namespace Chassis;

/// <summary>The node that has the focus. A press selects the control under it, or else nothing.</summary>
public static class Selection
{
    public static Node? Current => State.Node is { ActiveInScene: true } node ? node : null;

    private static Holder State => World.Current.Get<Holder>();

    public static void Select(Node? node)
    {
        var previous = State.Node;
        if (previous == node)
            return;
        State.Node = node;
        Bubbling.Send<ISelectHandler>(previous, default, static (handler, _) => handler.OnDeselect());

        // Losing the focus may have passed it on to a third node.
        if (State.Node == node)
            Bubbling.Send<ISelectHandler>(node, default, static (handler, _) => handler.OnSelect());
    }

    public static void Clear() => Select(null);

    /// <summary>Takes the selection from a node if it has it, whether or not the node is still active.</summary>
    internal static void Release(Node node)
    {
        if (State.Node == node)
            Clear();
    }

    private sealed class Holder : Subsystem
    {
        public Node? Node { get; set; }
    }
}
