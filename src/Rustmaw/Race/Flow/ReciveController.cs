namespace Rustmaw;

/// <summary>Hands the poses and the nitro that other players publish to their cars.</summary>
/// <remarks>
/// A pose's velocity is what the other car had when it was sampled, but until the next sample that car's tilt and engine
/// keep changing it, which a remote car does not see: it would turn on where the other has stopped, and jump back again
/// and again. So each car plays its poses out a sample behind, at the rate at which they were sent, with the velocity
/// that takes it to the next one by the time it comes, as a recorded run's bot does. The few poses held in hand also
/// even out a line that brings them early or late.
/// </remarks>
public sealed class ReciveController : Component
{
    /// <summary>Poses in hand beyond these are old: a line that comes back after a cut brings many at once.</summary>
    private const int MostHeld = 3;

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
        private bool waited;

        public CarEntity Car => car;

        public Queue<(Vector3 Velocity, Vector3 Pose)> Poses { get; } = [];

        /// <summary>Keeps the sender's time: whole steps, the remainder dropped.</summary>
        public void Step()
        {
            elapsedTime += Time.Step;
            if (elapsedTime < 1f / ExtensionMethods.GameConstants.SendingRate)
                return;
            elapsedTime = 0;

            while (Poses.Count > MostHeld)
                Poses.Dequeue();
            if (Poses.Count >= 2)
            {
                var (_, pose) = Poses.Dequeue();
                car.SetPosition(RunPlayer.Aim(car, pose, Poses.Peek().Pose), pose);
                waited = false;
            }
            else if (Poses.Count == 1 && waited)
            {
                // The next pose is a whole sample late, or there is none: this one goes with the velocity that it carries.
                var (velocity, pose) = Poses.Dequeue();
                car.SetPosition(velocity, pose);
                waited = false;
            }
            else
                waited = Poses.Count == 1;
        }
    }
}
