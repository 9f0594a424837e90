using System.Globalization;

namespace Rustmaw.Protocol;

/// <summary>The names of the variables of a race room.</summary>
public static class RoomVariables
{
    public const string LevelId = "level_id";
    public const string RoomPower = "roomPower";
    public const string RoomPowerRadius = "roomPowerRadius";
    public const string MainPlayer = "main_player";

    public const int BotSlots = 3;

    /// <summary>The bot entry of a slot from 1 to <see cref="BotSlots"/>.</summary>
    public static string Bot(int slot) => string.Format(CultureInfo.InvariantCulture, "AI_{0}", slot);
}
