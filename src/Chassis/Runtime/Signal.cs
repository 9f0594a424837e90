namespace Chassis;

/// <summary>
/// An event of a control, such as a click. Handlers come in two kinds. A layout <see cref="Wire"/>s its own: they run
/// first, go along into a copy and survive <see cref="RemoveAll"/>. Running code uses <see cref="Add"/>.
/// A handler that throws is logged, and the others still run.
/// </summary>
public abstract class SignalBase<THandler> : ICopiesItself where THandler : Delegate
{
    // Replaced and never changed, so that a handler may add or remove handlers while the signal is being raised.
    private THandler[] handlers = [];
    private int wiredCount;

    internal bool HasHandlers => handlers.Length > 0;

    private protected THandler[] Handlers => handlers;

    public void Wire(THandler handler) => handlers = [.. handlers[..wiredCount], handler, .. handlers[wiredCount++..]];

    public void Add(THandler handler) => handlers = [.. handlers, handler];

    public void Remove(THandler handler) =>
        handlers = [.. handlers.Where((other, index) => index < wiredCount || !other.Equals(handler))];

    public void RemoveAll() => handlers = handlers[..wiredCount];

    object ICopiesItself.Copy(NodeCopier copier)
    {
        var copy = (SignalBase<THandler>)MemberwiseClone();
        copy.handlers = [.. handlers[..wiredCount].Select(handler => (THandler)copier.CopyValue(handler)!)];
        return copy;
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            Log.Guard(handler, static handler => handler());
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            Log.Guard((handler, value), static call => call.handler(call.value));
    }
}
