/*
 * Answers a join request by seating the player in a new friends' room, in the oldest league room
 * that admits the wanted settings, or else in a new league room.
 */
namespace Rustmaw.Server;

/// <summary>Finds or opens the room that a player asks for.</summary>
internal sealed class Matchmaker(RoomDirectory rooms, BotRoster bots, CupAwards cups)
{
    public void AddTo(CommandTable commands) => commands.AddInstant(Commands.QrJoin, Join);

    private void Join(Player player, DataObject request)
    {
        if (request.GetTuning() is not { } tuning)
        {
            player.SendError(Commands.QrJoin, "The car's tuning is not valid.");
            return;
        }

        var wanted = RoomSettings.Read(request);
        // Held from the search to the seating, so that no other Join takes the last seat in
        // between.
        lock (rooms.Gate)
        {
            rooms.Leave(player);
            RaceRoom room = request.GetBool(Keys.WithFriends)
                ? new FriendsRoom(rooms, wanted, player, bots)
                : rooms.OldestFirst.OfType<LeagueRoom>().FirstOrDefault(open => open.Admits(wanted))
                    ?? new LeagueRoom(rooms, wanted, player, bots, cups);
            room.Add(player, tuning);
        }
    }
}
