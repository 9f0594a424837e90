namespace Rustmaw;

/// <summary>Makes racers of a room's bot entries. Every game in the room arrives at the same ones.</summary>
public static class LobbyBots
{
    /// <summary>An entry gives its car in percent of the room's band, and its avatar in tenths of the list.</summary>
    private const float CarSteps = 100, IconSteps = 10;

    private const int SkinChoices = 3;

    /// <summary>How many of the last flags no bot wears; of each further type, one fewer.</summary>
    private const int ReservedFlags = 3;

    /// <param name="number">The entry's, from 1.</param>
    public static MPUser From(MPRoom.VariableAI entry, int number, int roomPower, int radius)
    {
        var (constants, avatars) = (ExtensionMethods.GameConstants, ExtensionMethods.DefaultIcons.Avatars.Count);
        var power = Math.Clamp(2 * roomPower - radius + 2 * radius / CarSteps * entry.car, constants.MinCarPower, constants.MaxCarPower);
        return new MPUser
        {
            ID = MPUser.IdOfBotEntry(number),
            Name = entry.name,
            carID = ExtensionMethods.CarsConstants.GetCarWithPower(power),
            tuning = Look(entry.car / CarSteps),
            avatarID = Math.Clamp((int)(avatars / IconSteps * entry.icon), 0, avatars - 1),
        };
    }

    /// <summary>The stronger its car, the fancier a bot's items and skin.</summary>
    private static int[] Look(float share) =>
        [.. ExtensionMethods.CustInfo.Types.Select((_, type) => Item(type, share)), (int)(share * SkinChoices) + Skins.StockIndex];

    private static int Item(int type, float share)
    {
        var items = ExtensionMethods.CustInfo.GetCustomization(type);
        return items[Math.Clamp((int)(share * (items.Length + type - ReservedFlags)), 0, items.Length - 1)].ID;
    }
}
