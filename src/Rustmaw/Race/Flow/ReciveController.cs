namespace Rustmaw;

/// <summary>Hands the poses and the nitro that other players publish to their cars.</summary>
/// <remarks>
/// A pose's velocity is what the other car had when it was sampled, but until the next sample that car's tilt and engine
/// keep changing it, which a remote car does not see: it would turn on where the other has stopped, and jump back again
/// and again. So each car plays its poses out a sample behind, at the rate at which they were sent, with the velocity
/// that takes it to the next one by the time it comes, as a recorded run's bot does. The few poses held in hand also
/// even out a line that brings them early or late. When the next pose is late, the car is checked against the pose that it
/// is on then, and goes on from it as the other car did; it is never put back on a pose that it has left.
/// </remarks>
public sealed class ReciveController : Component
{
    /// <summary>Poses in hand beyond these are old: a line that comes back after a cut brings many at once.</summary>
    private const int MostHeld = 3;

    /// <summary>Samples without a pose after which the line is taken to have gone quiet.</summary>
    private const int QuietSamples = 3;

    /// <summary>Samples that poses are held for at most, once the line comes back, before the car follows them anyway.</summary>
    private const int LongestHold = 10;

    /// <summary>A disconnected id keeps its entry, without a car, so that it cannot join the same race again.</summary>
    private readonly Dictionary<int, Follower?> cars = [];

    public static ReciveController instance => Instances.Get<ReciveController>();

    public void ConnectCar(Node car, int id)
    {
        if (car.Find<CarEntity>() is not { } entity || !cars.TryAdd(id, new Follower(entity)))
        {
            Log.Error("Controller can't find supporded component on this gameobject " + car.Name);
            return;
        }

        // The drag on a car's spin stands for a driver who lets go of the tilt; the poses carry the other player's spin.
        entity.Body.AngularDrag = 0;
    }

    public void DisconnectCar(int id)
    {
        if (cars.ContainsKey(id))
            cars[id] = null;
    }

    /// <param name="vel">Along x, along y, and in degrees a second.</param>
    /// <param name="pos">X, y, and the angle.</param>
    public void SetPosition(int id, Vector3 vel, Vector3 pos)
    {
        if (Recive.IsPose(vel, pos))
            cars.GetValueOrDefault(id)?.Poses.Enqueue((vel, pos));
    }

    /// <summary>Only the flame: the car's motion comes from the poses.</summary>
    public void SetNitro(int id, bool isNitro) => cars.GetValueOrDefault(id)?.Car.UseNitro = isNitro ? 1 : 0;

    protected override void OnStep()
    {
        foreach (var follower in cars.Values)
            follower?.Step();
    }

    private sealed class Follower(CarEntity car)
    {
        private float elapsedTime;
        private int quietSamples, heldSamples;
        private bool seen, handed, alone, resuming;

        public CarEntity Car => car;

        public Queue<(Vector3 Velocity, Vector3 Pose)> Poses { get; } = [];

        /// <summary>Keeps the sender's time: whole steps, the remainder dropped.</summary>
        public void Step()
        {
            elapsedTime += Time.Step;
            if (elapsedTime < 1f / ExtensionMethods.GameConstants.SendingRate)
                return;
            elapsedTime = 0;

            if (Poses.Count == 0)
            {
                (quietSamples, alone) = seen ? (quietSamples + 1, true) : (0, false);
                return;
            }
            resuming |= quietSamples >= QuietSamples;
            (quietSamples, seen) = (0, true);
            if (resuming && !Resume())
                return;

            while (Poses.Count > MostHeld)
                (_, handed) = (Poses.Dequeue(), false);
            if (Poses.Count >= 2)
            {
                var (_, pose) = Poses.Dequeue();
                if (handed || alone)
                {
                    // The car went on from that pose by itself, and is past it: it only sets out for the next one.
                    car.ReciveModule.Coast(RunPlayer.Aim(car, Where(car), Poses.Peek().Pose));
                }
                else
                    car.SetPosition(RunPlayer.Aim(car, pose, Poses.Peek().Pose), pose);
                (handed, alone) = (false, false);
            }
            else if (handed)
                (_, handed, alone) = (Poses.Dequeue(), false, true);
            else
            {
                // The next pose is late: the car is on this one now, and goes on from it as the other car did. A car that
                // went on by itself already is past it, and keeps going.
                var (velocity, pose) = Poses.Peek();
                if (!alone)
                    car.SetPosition(velocity, pose);
                handed = true;
            }
        }

        /// <summary>
        /// A line that comes back after a while brings the poses that it held first, and of those that come in one frame
        /// only the first is taken: a few old ones, and then the live ones. Poses are held until enough of them follow on
        /// from each other, those before a break dropped, and the car is put on the newest but one, once.
        /// </summary>
        /// <returns>Whether the car follows its poses again.</returns>
        private bool Resume()
        {
            var poses = Poses.ToArray();
            var live = 0;
            for (var i = poses.Length - 1; i > 0; i--)
            {
                if (!Follows(poses[i - 1], poses[i].Pose))
                {
                    live = i;
                    break;
                }
            }
            for (var i = 0; i < live; i++)
                Poses.Dequeue();

            if (Poses.Count < MostHeld && ++heldSamples < LongestHold)
                return false;
            (resuming, heldSamples, handed, alone) = (false, 0, false, false);
            while (Poses.Count > 2)
                Poses.Dequeue();
            return true;
        }

        /// <summary>Whether a pose lies where the one before it was heading.</summary>
        private static bool Follows((Vector3 Velocity, Vector3 Pose) before, Vector3 pose) =>
            Vector2.Distance(
                new Vector2(pose.X, pose.Y),
                new Vector2(before.Pose.X, before.Pose.Y) + (new Vector2(before.Velocity.X, before.Velocity.Y) * RunPlayer.Interval))
            <= Recive.SnapDistance;

        private static Vector3 Where(CarEntity car) => new(car.Body.Position, car.Body.Rotation);
    }
}
