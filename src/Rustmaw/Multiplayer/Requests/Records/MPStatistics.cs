namespace Korvane.Multiplayer;

/// <summary>The player's own tournament record.</summary>
/// <param name="place">The unclaimed place of the last finished day, or 0.</param>
public sealed record MPStatistics(int cups, int crowns, int was_king, int place)
{
    internal static MPStatistics Read(DataObject data) =>
        new(data.GetInt(Keys.Cups), data.GetInt(Keys.Crowns), data.GetInt(Keys.WasKing), data.GetInt(Keys.Place));
}
