using System.Globalization;

namespace Korvane.Multiplayer;

/// <summary>The server's state of one timed chest.</summary>
/// <param name="seconds_to_unlock">Negative once the chest has been open for a while.</param>
public sealed record MPCheast(int cheast_id, long seconds_to_unlock = 0, bool isCollected = false, string? error = null)
{
    public override string ToString() => string.IsNullOrEmpty(error)
        ? string.Format(CultureInfo.InvariantCulture, "cheast_id:{0}\tseconds_to_unlock:{1}\tisCollected {2}",
            cheast_id, seconds_to_unlock, isCollected)
        : string.Format(CultureInfo.InvariantCulture, "cheast_id: {0}\tseconds_to_unlock: {1}\t isCollected {2}\terror: {3}",
            cheast_id, seconds_to_unlock, isCollected, error);

    internal static MPCheast Read(DataObject state) => new(
        state.GetInt(Keys.CheastId), state.GetLong(Keys.SecondsToUnlock),
        state.GetBool(Keys.IsCollected), state.GetString(Keys.Error));
}
