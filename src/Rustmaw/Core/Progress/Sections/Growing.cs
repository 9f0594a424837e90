namespace Rustmaw;

/// <summary>The arrays of the progress grow when they are indexed, so that a save never has to match a table's length.</summary>
internal static class Growing
{
    public static ref T Slot<T>(ref T[] items, int index) where T : class, new() =>
        ref Slot(ref items, index, static _ => new T());

    public static ref T Slot<T>(ref T[] items, int index, Func<int, T> create) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index >= items.Length)
            items = [.. items, .. Enumerable.Range(items.Length, index + 1 - items.Length).Select(create)];
        return ref items[index];
    }
}
