namespace Rustmaw;

/// <summary>Hands the poses and the nitro that other players publish to their cars.</summary>
public sealed class ReciveController : Component
{
    /// <summary>A disconnected id keeps its entry, without a car, so that it cannot join the same race again.</summary>
    private readonly Dictionary<int, CarEntity?> cars = [];

    public static ReciveController instance => Instances.Get<ReciveController>();

    public void ConnectCar(Node car, int id)
    {
        if (car.Find<CarEntity>() is not { } entity || !cars.TryAdd(id, entity))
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
    public void SetPosition(int id, Vector3 vel, Vector3 pos) => cars.GetValueOrDefault(id)?.SetPosition(vel, pos);

    /// <summary>Only the flame: the car's motion comes from the poses.</summary>
    public void SetNitro(int id, bool isNitro) => cars.GetValueOrDefault(id)?.UseNitro = isNitro ? 1 : 0;
}
