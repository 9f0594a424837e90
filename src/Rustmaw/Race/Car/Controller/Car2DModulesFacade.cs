/*
 * Finds a car's modules on its node on demand and remembers them in fields. Reading a property can
 * therefore change the node by adding a component, so it is no harmless way to test whether a
 * module is present.
 */
namespace Korvane.Car2D;

/// <summary>The modules of a car. One that the car lacks is added when it is first asked for.</summary>
public abstract class Car2DModulesFacade : Component
{
    private Engine? _enginemodule;
    private Health? _healthmodule;
    private Suspension? _suspensionmodule;
    private Power? _turbomodule;
    private Power? _jumpmodule;
    private Weapon? _bombmodule;
    private AnimatorSkiner? _skinerModule;
    private Cast? _castmodule;
    private Recive? _recivemodule;
    private Ghost? _ghostModule;

    public Engine EngineModule => Module(ref _enginemodule);

    public Health HealthModule => Module(ref _healthmodule);

    public Suspension SuspensionModule => Module(ref _suspensionmodule);

    public Power TurboModule => PowerModule(ref _turbomodule, ForceMode.Force);

    public virtual Power JumpModule => PowerModule(ref _jumpmodule, ForceMode.Impulse);

    public Weapon WeaponModule => Module(ref _bombmodule);

    public AnimatorSkiner SkinerModule => Module(ref _skinerModule);

    public Cast CastModule => Module(ref _castmodule);

    public Recive ReciveModule => Module(ref _recivemodule);

    public Ghost GhostModule => Module(ref _ghostModule);

    /// <summary>
    /// Takes the field by reference so that the found or added module is stored there, and later
    /// reads skip the search.
    /// </summary>
    private T Module<T>(ref T? known) where T : Car2DModuleBase, new() => known.Exists() ? known : known = Node.GetOrAdd<T>();

    /// <summary>
    /// Turbo and jump share the Power type, so a search by type alone could give both the same
    /// component; the force mode tells them apart.
    /// </summary>
    private Power PowerModule(ref Power? known, ForceMode mode) => known.Exists()
        ? known
        : known = Node.Components.OfType<Power>().FirstOrDefault(power => power.ForceMode == mode) ?? Node.Add(new Power());
}
