using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class RemoteCarTests
{
    private const int Peer = 7;
    private static readonly int[] StockLook = [0, 0, 0, -1];

    /// <summary>
    /// The player's own poses go straight to another car of the same model, as over a line without delay. The driver
    /// tilts and lets go between poses and flips over the jumps, and the other car should follow without a jump of its
    /// own: taking each pose's velocity as it stands, it turned on where the driver had stopped, and jumped back.
    /// </summary>
    [GameFact]
    public void ACarThatFollowsThePosesOfAFlippingDriverKeepsToThem()
    {
        using var game = Open("Level_1_2");
        Race.InitRemote(Race.Cars.Values.First(static car => car.entity == Player).carID, StockLook, Peer, "Peer", null);
        var follower = Race.Cars[Peer].entity.ReciveModule;
        Player.CastModule.CastPosEvent += static (velocity, pose) => ReciveController.instance.SetPosition(Peer, velocity, pose);
        var racer = new KeyboardRacer(game.Started()) { AnswersHints = false };
        var turned = 0f;
        racer.DriveUntil(() => (turned = Math.Max(turned, Math.Abs(racer.DegreesToTurn))) >= 0 && Race.isFinished);

        Assert.True(turned >= 180, $"The driver never flipped; the follower snapped at {string.Join(", ", follower.SnappedAt)}.");
        Assert.InRange(follower.Snaps, 0, 1);
    }

    /// <summary>
    /// Poses that come back after a cut are far ahead of the car: it is put on the first, and sets out from there. Aimed
    /// from where it had been left, it flew past each next pose and was put back again and again.
    /// </summary>
    [GameFact]
    public void ACarPutOnAFarPoseSetsOutFromIt()
    {
        using var game = FlatLevel.Open(1000);
        Race.InitRemote(Race.Cars.Values.First(static car => car.entity == Player).carID, StockLook, Peer, "Peer", null);
        var follower = Race.Cars[Peer].entity.ReciveModule;
        var (height, poses) = (Player.Body.Position.Y, 0);
        Player.CastModule.CastPosEvent += (_, _) =>
            ReciveController.instance.SetPosition(Peer, new Vector3(20, 0, 0), new Vector3(300 + (4 * poses++), height, 0));
        game.Started();
        Player.Body.Kind = BodyKind.Kinematic;
        game.WaitUntil(() => poses > 30);

        Assert.Equal([300], follower.SnappedAt);
    }
}
