/*
 * Registers the handlers for race progress and car changes, which run under the rooms' lock.
 * Progress goes to the room's current race and is dropped while there is none. A valid car change
 * is stored on the seat, where later arrivals find it, and then broadcast to the whole room,
 * sender included.
 */
namespace Rustmaw.Server;

/// <summary>What the members of any room say about their cars and their race.</summary>
internal static class RaceCommands
{
    public static void AddTo(CommandTable commands, RoomDirectory rooms)
    {
        commands.AddForRoom(Commands.QrReadyToStart, (seat, _) => seat.Room.Race?.SetReady(seat));
        commands.AddForRoom(Commands.QrAiFinish, (seat, request) => seat.Room.Race?.FinishBot(request.GetInt(Keys.AiId)));
        commands.AddForRoom(Commands.QrFinish, (seat, request) =>
            seat.Room.Race?.Finish(seat, request.GetDouble(Keys.Milliseconds), request.GetInt(Keys.Stars)));
        commands.AddForRoom(Commands.QrChangeCar, ChangeCar);
        // A zone command arrives without a room id, so WithSeat finds the seat and takes the lock;
        // a player without a seat is ignored.
        commands.AddInstant(Commands.QrChengCar, (player, request) =>
            rooms.WithSeat(player, seat => ChangeCarOrGetReady(seat, request)));
    }

    /// <summary>The league lobby's form.</summary>
    private static void ChangeCar(Seat seat, DataObject request)
    {
        if (request.GetTuning() is not { } tuning)
            return;
        seat.Tuning = tuning;
        seat.Room.Broadcast(
            Commands.QrChangeCar, new DataObject().PutInt(Keys.UserId, seat.Player.Id).PutIntArray(Keys.Tuning, tuning));
    }

    /// <summary>The friends lobby's form, which also carries a guest's press of the ready button.</summary>
    private static void ChangeCarOrGetReady(Seat seat, DataObject request)
    {
        var isReady = request.GetInt(Keys.Ready) == 1;
        // Pressing ready keeps the seat's stored tuning and ignores any in the request.
        if ((isReady ? seat.Tuning : request.GetTuning()) is not { } tuning)
            return;
        seat.Tuning = tuning;
        seat.Room.Broadcast(Commands.QrChengCar, new DataObject()
            .PutInt(Keys.Id, seat.Player.Id).PutInt(Keys.Ready, isReady ? 1 : 0).PutIntArray(Keys.Tuning, tuning));
    }
}
