using System.Globalization;

namespace Chassis;

/// <summary>Values by key that outlast the run. Changes reach the disk with <see cref="Flush"/>, and when the game ends.</summary>
public static class Store
{
    private static StoreState State => World.Current.Get<StoreState>();

    public static bool Has(string key) => State.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => State.Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// The key's value in the save before the one that the run began with, read before anything was written: for mending a
    /// value that cannot be used. Null if that save has no such key.
    /// </summary>
    public static string? GetEarlier(string key) => State.Earlier.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        State.HasChanged |= State.Values.GetValueOrDefault(key) != value;
        State.Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => State.HasChanged |= State.Values.Remove(key);

    public static void DeleteAll()
    {
        State.Values.Clear();
        State.HasChanged = true;
    }

    /// <summary>Whether the last write failed, for a full disk or a folder that may not be written to. The next flush tries again.</summary>
    public static bool LastWriteFailed => State.HasFailed;

    /// <summary>Writes the store as it is now, without stalling the frame. The task ends when it is on disk.</summary>
    public static Task Flush() => State.Flush();
}
