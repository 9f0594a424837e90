using System.Globalization;

namespace Korvane.Multiplayer.Managers;

// What the server has put on the room. Each getter throws when there is no room, or the room lacks the variable.
public sealed partial class MPRoom
{
    public int GetLevel() => ReadInt(RoomVariables.LevelId);

    public int GetRoomPower() => ReadInt(RoomVariables.RoomPower);

    public int GetRoomPowerRadius() => ReadInt(RoomVariables.RoomPowerRadius);

    /// <summary>The host's user id.</summary>
    public int GetMainPlayerID() => ReadInt(RoomVariables.MainPlayer);

    public bool IsMainPlayer() => GetMainPlayerID() == MPConnection.Session.Me?.Id;

    /// <param name="num">The bot's slot, from 1; any other number reads the first.</param>
    public VariableAI GetAI(int num)
    {
        var name = RoomVariables.Bot(num is >= 1 and <= RoomVariables.BotSlots ? num : 1);
        var bot = VariablesWith(name).GetObject(name) ?? new DataObject();
        return new VariableAI(bot.Text(Keys.Name), bot.GetInt(Keys.Car), bot.GetInt(Keys.Icon), bot.GetInt(Keys.Record));
    }

    private static int ReadInt(string name) => VariablesWith(name).GetInt(name);

    private static DataObject VariablesWith(string name)
    {
        if (LastJoinedRoom is null || MPConnection.Session.JoinedRoom is not { Variables: var variables })
            throw new InvalidOperationException("Room is null");
        return variables.Contains(name)
            ? variables
            : throw new InvalidOperationException($"Room does not contains variable {name}");
    }

    /// <param name="car">0 to 100: where its car lies in the band that the room's power and radius span.</param>
    /// <param name="icon">In tenths of the list of built-in avatars.</param>
    /// <param name="record">The rank of the recorded run that it replays.</param>
    public sealed record VariableAI(string name, int car, int icon, int record)
    {
        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "AI\t name:{0}, car:{1}, icon:{2}, record:{3}", name, car, icon, record);
    }
}
