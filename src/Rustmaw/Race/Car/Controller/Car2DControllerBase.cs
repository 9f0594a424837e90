/*
 * Gives drivers a single surface for steering a car and passes each call on to the module that
 * does the work. The Init methods hand the modules their bodies and wheels, Enabled switches the
 * driving modules together, and the remaining calls forward orders, poses and ghost recordings. A
 * module acts only once it is both initialised and enabled, so a car needs both steps before
 * orders take effect.
 */
namespace Korvane.Car2D;

/// <summary>Hands a driver's orders to the modules, whose own flags decide whether they act.</summary>
public abstract class Car2DControllerBase : Car2DModulesFacade, ICarControlls
{
    private Node? _transform;
    private bool _enabled;

    /// <summary>Whether the car drives. The component itself runs either way.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // Reading these properties adds the modules that the car lacks, so even setting false
            // creates them. Health, power and weapon modules are not switched here.
            ReadOnlySpan<Car2DModuleBase> modules = [GhostModule, ReciveModule, CastModule, EngineModule, SuspensionModule];
            foreach (var module in modules)
                module.moduleEnabled = value;
        }
    }

    public Node Transform
    {
        // Falls back to the car's own node until another is set; setting null brings the fallback
        // back.
        get => _transform ?? Node;
        set => _transform = value;
    }

    public Car2DControllerBase Controller => this;

    public void InitEngine() => EngineModule.Init();

    public void InitEngine(List<Body> wheels, List<Body> bodyes) => EngineModule.Init(wheels, bodyes);

    public void Accelerate(float direction) => EngineModule.Move(direction);

    public void Break(bool enabled) => EngineModule.Break(enabled);

    public void Nitro(float dir) => EngineModule.NOS(dir);

    public void IncreaseNitro(float value) => EngineModule.IncreaseNOS(value);

    /// <summary>
    /// The argument's type picks the overload: IncreaseNitro(10) means percent, IncreaseNitro(10f)
    /// an amount.
    /// </summary>
    public void IncreaseNitro(int percent) => EngineModule.IncreaseNOS(percent);

    public void InitSuspension() => SuspensionModule.Init();

    public void InitSuspension(Body body, List<Body> wheels) => SuspensionModule.Init(body, wheels);

    public void Rotate(float direction) => SuspensionModule.Rotate(direction);

    public void InitCast() => CastModule.Init();

    public void InitCast(Body body) => CastModule.Init(body);

    public void InitRecive() => ReciveModule.Init();

    public void InitRecive(Body body, List<Body> wheels) => ReciveModule.Init(body, wheels);

    public void SetPosition(Vector3 vel, Vector3 pos) => ReciveModule.SetPosition(vel, pos);

    public void InitGhost() => GhostModule.Init();

    /// <summary>
    /// The ghost takes nodes instead of bodies, in a new list, so later changes to the wheels list
    /// don't reach it.
    /// </summary>
    public void InitGhost(List<Body> wheels, Body body) => GhostModule.Init(wheels.ConvertAll(wheel => wheel.Node), body.Node);

    public void StartPlay(string rname) => GhostModule.StartPlay(rname);

    public void StartRecord(string rname) => GhostModule.StartRecording(rname);

    public void PauseRecording() => GhostModule.Pause();

    public void ResumeRecording() => GhostModule.Resume();

    public void SaveRecord() => GhostModule.SaveRecord();

    public void SaveRecord(float time) => GhostModule.SaveRecord(time);

    // No car of this game has a turbo, jumps or shoots, and the pose sender keeps its own time.
    public virtual void Turbo(bool Use) { }

    public virtual void Jump(bool Use) { }

    public virtual void Fire(Node item) { }

    public virtual void CastPosition(float dt) { }
}
