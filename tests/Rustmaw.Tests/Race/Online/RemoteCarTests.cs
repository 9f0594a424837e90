using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class RemoteCarTests
{
    private const int Peer = 7;
    private const float Start = 0, Stride = 8, Spin = 30;
    private static readonly int[] StockLook = [0, 0, 0, -1];

    /// <summary>
    /// The player's own poses go straight to another car of the same model, as over a line without delay. The driver
    /// tilts and lets go between poses and flips over the jumps, and the other car should follow without a jump of its
    /// own: taking each pose's velocity as it stands, it turned on where the driver had stopped, and jumped back.
    /// </summary>
    [GameFact]
    public void ACarThatFollowsThePosesOfAFlippingDriverKeepsToThem() => Assert.InRange(FollowDriver(static sample => [sample]).Count, 0, 1);

    /// <summary>
    /// The line brings each pose a sample late, but now and then loses one and brings the next on time, and then is slow
    /// for a sample or two. Aimed past the lost pose, the car kept that double spin while it waited, and was put on a pose
    /// that it had left a sample before.
    /// </summary>
    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void ACarThatFollowsAFlippingDriverOverAnUnevenLineKeepsToThem(int slow)
    {
        var snappedAt = FollowDriver(sample => (sample % 10) switch
        {
            4 => [sample],
            var step when step < 5 + slow && step > 4 => [],
            var step when step == 5 + slow => [.. Enumerable.Range(sample - slow, slow)],
            _ => sample > 0 ? [sample - 1] : [],
        });

        Assert.True(snappedAt.Count <= 1, $"The car was put on its poses at {string.Join(", ", snappedAt)}.");
    }

    /// <summary>
    /// The line is slow and uneven, as it is through the server with 200 ms give or take 80 each way: each pose comes two
    /// to six samples late, none passing another, and bunched. It is cut for 8 s in mid-race, and what it held comes in at
    /// once when it comes back. The car is put on its live poses once. While its poses were late it turned on as the
    /// driver had, who tilts and flips, and it was put on the next one it met again because it stood turned away from it,
    /// though only a few units off.
    /// </summary>
    [GameTheory]
    [InlineData(100, 3)]
    [InlineData(120, 5)]
    [InlineData(140, 6)]
    [InlineData(160, 4)]
    public void ACarThatFollowsAFlippingDriverThroughACutJumpsOnceWhenTheLineComesBack(int cut, int seed)
    {
        const int Samples = 4000, CutSamples = 80;
        var (random, arrivals, last) = (new Random(seed), new List<int>[Samples + CutSamples + 8], 0);
        for (var sample = 0; sample < Samples; sample++)
        {
            var due = sample >= cut && sample < cut + CutSamples ? cut + CutSamples + 1 : sample + random.Next(2, 7);
            last = Math.Max(last, due);
            (arrivals[last] ??= []).Add(sample);
        }

        var snappedAt = FollowDriver(sample => arrivals[sample]?.ToArray() ?? []);

        Assert.True(snappedAt.Count <= 1, $"The car was put on its poses at {string.Join(", ", snappedAt)}.");
    }

    /// <param name="line">The samples whose poses come in as that one is sent.</param>
    /// <returns>The x of each pose that the other car was put on.</returns>
    private static List<float> FollowDriver(Func<int, int[]> line)
    {
        using var game = Open("Level_1_2");
        Race.InitRemote(Race.Cars.Values.First(static car => car.entity == Player).carID, StockLook, Peer, "Peer", null);
        var follower = Race.Cars[Peer].entity.ReciveModule;
        var sent = new List<(Vector3 Velocity, Vector3 Pose)>();
        Player.CastModule.CastPosEvent += (velocity, pose) =>
        {
            sent.Add((velocity, pose));
            foreach (var sample in line(sent.Count - 1))
                ReciveController.instance.SetPosition(Peer, sent[sample].Velocity, sent[sample].Pose);
        };
        var racer = new KeyboardRacer(game.Started()) { AnswersHints = false };
        var turned = 0f;
        racer.DriveUntil(() => (turned = Math.Max(turned, Math.Abs(racer.DegreesToTurn))) >= 0 && Race.isFinished);

        Assert.True(turned >= 180, $"The driver never flipped; the follower snapped at {string.Join(", ", follower.SnappedAt)}.");
        return follower.SnappedAt;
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

    /// <summary>
    /// The line goes quiet for a while, and then brings two of the poses that it held, a sample apart, before the live ones:
    /// the car is put on the live poses once. Put on each of the old ones as they came, it jumped back, and then on again.
    /// </summary>
    [GameFact]
    public void ACarThatComesBackAfterAQuietLineJumpsOnceToItsLivePoses()
    {
        var snappedAt = Follow(static sample => sample switch
        {
            < 20 => [sample],
            60 or 61 => [sample - 40],
            > 61 and < 90 => [sample],
            _ => [],
        });

        var live = Assert.Single(snappedAt);
        Assert.InRange(live, Start + (Stride * 62), Start + (Stride * 65));
    }

    /// <summary>
    /// Another car's poses come in at each sample, as <paramref name="line"/> brings them: it goes along high above a flat
    /// road, and spins.
    /// </summary>
    /// <returns>The x of each pose that the car was put on after the first, which lifts it up there.</returns>
    private static List<float> Follow(Func<int, int[]> line)
    {
        using var game = FlatLevel.Open(4000);
        Race.InitRemote(Race.Cars.Values.First(static car => car.entity == Player).carID, StockLook, Peer, "Peer", null);
        var follower = Race.Cars[Peer].entity.ReciveModule;
        var (height, rate, samples) = (Player.Body.Position.Y + 400, 1 / RunPlayer.Interval, 0);
        Player.CastModule.CastPosEvent += (_, _) =>
        {
            foreach (var sample in line(samples++))
            {
                var pose = new Vector3(Start + (Stride * sample), height, (Spin * sample) % 360);
                ReciveController.instance.SetPosition(Peer, new Vector3(Stride * rate, 0, Spin * rate), pose);
            }
        };
        game.Started();
        Player.Body.Kind = BodyKind.Kinematic;
        game.WaitUntil(() => samples > 95);

        Assert.Equal(Start, follower.SnappedAt[0]);
        return follower.SnappedAt[1..];
    }
}
