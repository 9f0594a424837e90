namespace Korvane.Multiplayer;

/// <summary>The server's state of one timed chest.</summary>
/// <param name="seconds_to_unlock">Negative once the chest has been open for a while.</param>
public sealed record MPCheast(int cheast_id, long seconds_to_unlock = 0, bool isCollected = false, string? error = null)
{
    public override string ToString() => string.IsNullOrEmpty(error)
        ? $"cheast_id:{cheast_id}\tseconds_to_unlock:{seconds_to_unlock}\tisCollected {isCollected}"
        : $"cheast_id: {cheast_id}\tseconds_to_unlock: {seconds_to_unlock}\t isCollected {isCollected}\terror: {error}";

    internal static MPCheast Read(DataObject state) => new(
        state.GetInt(Keys.CheastId), state.GetLong(Keys.SecondsToUnlock),
        state.GetBool(Keys.IsCollected), state.GetString(Keys.Error));
}
