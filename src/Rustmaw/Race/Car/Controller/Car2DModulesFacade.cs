namespace Korvane.Car2D;

/// <summary>The modules of a car. One that the car lacks is added when it is first asked for.</summary>
public abstract class Car2DModulesFacade : Component
{
    public Engine EngineModule => Module(ref field);

    public Health HealthModule => Module(ref field);

    public Suspension SuspensionModule => Module(ref field);

    public Power TurboModule => PowerModule(ref field, ForceMode.Force);

    public Power JumpModule => PowerModule(ref field, ForceMode.Impulse);

    public Weapon WeaponModule => Module(ref field);

    public AnimatorSkiner SkinerModule => Module(ref field);

    public Cast CastModule => Module(ref field);

    public Recive ReciveModule => Module(ref field);

    public Ghost GhostModule => Module(ref field);

    private T Module<T>(ref T? known) where T : Car2DModuleBase, new() => known.Exists() ? known : known = Node.GetOrAdd<T>();

    private Power PowerModule(ref Power? known, ForceMode mode) => known.Exists()
        ? known
        : known = Node.Components.OfType<Power>().FirstOrDefault(power => power.ForceMode == mode) ?? Node.Add(new Power());
}
