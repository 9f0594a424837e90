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
}
