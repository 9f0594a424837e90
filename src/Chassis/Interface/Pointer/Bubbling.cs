/*
 * Climbs from a node through its parents to the first with a running handler of type T, while
 * sending calls the handlers of the one node it is given and climbs no further.
 */
namespace Chassis;

/// <summary>Finds who takes an event, and hands it over.</summary>
internal static class Bubbling
{
    public static Node? Nearest<T>(Node? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (AsHandler<T>(node.Components[i]) is not null)
                    return node;
        return null;
    }

    /// <summary>Calls the handlers that the node has now, even if the first of them switches it off.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> callback) where T : class
    {
        if (node is null)
            return;
        // The handlers are gathered before the first call, so a callback that disables a component
        // or changes the node's list cannot make a later one be skipped.
        using var handlers = ScratchList<T>.Rent();
        Collect(node, handlers.Items);
        foreach (var handler in handlers.Items)
            Call(handler, pointer, callback);
    }

    public static void Call<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> callback) =>
        Log.Guard((handler, pointer, callback), static call => call.callback(call.handler, call.pointer));

    public static void Collect<T>(Node node, List<T> handlers) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (AsHandler<T>(node.Components[i]) is { } handler)
                handlers.Add(handler);
    }

    /// <summary>
    /// A PointerEvents counts only for the handler types it is listened to for, so otherwise the
    /// search passes it by and can reach a parent.
    /// </summary>
    private static T? AsHandler<T>(Component component) where T : class =>
        component.IsRunning && (component is not PointerEvents events || events.IsListenedTo(typeof(T))) ? component as T : null;
}
