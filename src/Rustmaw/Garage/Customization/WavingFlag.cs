namespace Rustmaw;

/// <summary>A flag on a whip of a pole: the faster the car, the further it bends back and the quicker it flutters.</summary>
public sealed class WavingFlag : Component
{
    private const float FullSpeed = 40;
    private const float RestLean = 8, FullLean = 32, Stiffness = 7;
    private const float RestFlutter = 5, FullFlutter = 26;

    private Body? car;
    private float lean = RestLean, phase;

    public required Node Cloth { get; init; }

    protected override void OnStart() => car = FindInParents<Body>();

    protected override void OnFrame()
    {
        var wind = (car?.Velocity.Length() ?? 0) / FullSpeed;
        lean = Maths.Lerp(lean, Maths.Lerp(RestLean, FullLean, wind), Stiffness * Time.Delta);
        phase += Maths.Lerp(RestFlutter, FullFlutter, wind) * Time.Delta;
        Node.LocalRotation = lean + 2 * MathF.Sin(phase / 2);
        Cloth.LocalRotation = 5 * MathF.Sin(phase);
        Cloth.LocalScale = new Vector2(0.92f + 0.08f * MathF.Cos(phase), 1);
    }
}
