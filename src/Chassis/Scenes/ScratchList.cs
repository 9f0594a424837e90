namespace Chassis;

/// <summary>A borrowed list for a walk whose callbacks may start another walk. Dispose gives it back.</summary>
internal readonly struct ScratchList<T>(List<T> items) : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    public List<T> Items => items;

    public static ScratchList<T> Rent() => new(spare?.TryPop(out var list) ?? false ? list : []);

    public void Dispose()
    {
        items.Clear();
        (spare ??= []).Push(items);
    }
}
