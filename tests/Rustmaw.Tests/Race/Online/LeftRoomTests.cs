/*
 * Checks that a bot's car can still be connected after the player has left the room: leaving
 * clears MPRoom.Current but not LastJoinedRoom, and ConnectCar and the half second after it must
 * not throw.
 */
namespace Rustmaw.Tests;

public sealed class LeftRoomTests
{
    [GameFact]
    public void ABotJoiningAfterTheRoomIsLeftTakesTheLowestRanksRunQuietly()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        Lobbies.Enter(game);
        game.WaitUntil(() => Instances.Find<RaceEntity>() is { Inited: true });
        MPConnection.Session.LeaveRoom();
        game.RunSeconds(0.5f);
        Assert.NotNull(MPRoom.LastJoinedRoom);
        Assert.Null(MPRoom.Current);

        var car = ExtensionMethods.GetCarPrefabByID(0)!.Instantiate();
        RecordController.instance.ConnectCar(car, 0, -9);
        game.RunSeconds(0.5f);
    }
}
