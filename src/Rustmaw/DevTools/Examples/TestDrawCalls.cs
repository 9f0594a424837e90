/*
 * Collects the scene's cars once at start, lines them up along x and then moves its own node,
 * which carries the camera, between them. The index currentStage points into that list and wraps
 * at both ends.
 */
namespace Rustmaw;

/// <summary>Every car of the scene in a row, held still and dressed; A and D move the camera from one to the next.</summary>
public sealed class TestDrawCalls : Component
{
    private const float Spacing = 50;
    private static readonly Vector2 Nowhere = Vector2.Zero;

    public float speed { get; set; } = 5;
    public List<CarEntity> entityes { get; private set; } = [];
    public int currentStage { get; private set; }

    protected override void OnStart()
    {
        entityes = Scenes.FindAll<CarEntity>();
        foreach (var (i, car) in entityes.Index())
        {
            // Kinematic bodies ignore gravity, so the cars stay where the row puts them.
            foreach (var body in car.FindAllInChildren<Body>(includeInactive: true))
                body.Kind = BodyKind.Kinematic;
            car.Init();
            car.EngineParticle?.Emitting = true;
            car.NitroParticle?.Emitting = true;
            car.Node.Position = new Vector2(i * Spacing, 0);
            car.InitTuning();
        }
        Node.Position = entityes.Count > 0 ? entityes[0].Node.Position : Nowhere;
    }

    protected override void OnFrame()
    {
        if (entityes.Count == 0 || !(Input.WentDown(Key.A) || Input.WentDown(Key.D)))
            return;
        // The step follows the axis, not the key just pressed: D pressed while Left is held gives
        // 0, which counts as one step forward.
        var step = RawAxes.Horizontal is var axis && axis != 0 ? Math.Sign(axis) : 1;
        currentStage += step;
        if (currentStage < 0)
            currentStage = entityes.Count - 1;
        else if (currentStage >= entityes.Count)
            currentStage = 0;
        Node.Position = entityes[currentStage].Node.Position;
    }
}
