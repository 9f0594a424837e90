namespace Rustmaw;

/// <summary>
/// Weather, filmed by a camera of its own and laid over the race. The emitters and that camera drift with the race
/// camera and leave their particles behind, so a fast car drives into the snow.
/// </summary>
public sealed class WeatherSystem : Component
{
    /// <summary>Over the race camera, and under any camera that was put a whole step above that.</summary>
    private const float DepthAbove = 0.5f;

    private Vector2 PreviousePosition;

    public static WeatherSystem instance => Instances.Get<WeatherSystem>(static () => new Template(WeatherLayout.Name).Build());

    public required Vector2 MovementVelocity { get; init; }
    public required List<WeatherEffect> WeatherEffects { get; init; }
    public required Camera Camera { get; init; }
    public bool Move { get; set; } = true;
    public Camera? MainCamera { get; private set; }

    /// <summary>How far the race camera moved in the last frame.</summary>
    public Vector2 Speed { get; private set; }

    public void Init(bool enable, Camera camera)
    {
        (MainCamera, Enabled, Camera.Enabled) = (camera, enable, enable);
        Camera.Depth = camera.Depth + DepthAbove;
    }

    /// <summary>Ends all other weather.</summary>
    public void EnableEffect(WeatherType t)
    {
        if (!Enabled)
            return;
        foreach (var effect in WeatherEffects)
            effect.SetEmitting(effect.Type == t);
    }

    public void DisableEffecct(WeatherType t)
    {
        if (!Enabled)
            return;
        foreach (var effect in WeatherEffects.Where(effect => effect.Type == t))
            effect.SetEmitting(false);
    }

    public void CalculateSize() => Camera.OrthographicSize = MainCamera?.OrthographicSize ?? Camera.OrthographicSize;

    protected override void OnFrame()
    {
        if (MainCamera.Exists())
        {
            if (PreviousePosition != Vector2.Zero)
                Speed = MainCamera.Node.Position - PreviousePosition;
            PreviousePosition = MainCamera.Node.Position;
        }
        if (Move)
            Node.Position += Speed with { X = Math.Clamp(Speed.X, -1, 1) } * MovementVelocity * Maths.Clamp01(Time.Delta);
    }

    public sealed record WeatherEffect(WeatherType Type, List<ParticleSystem> Effect)
    {
        internal void SetEmitting(bool emitting)
        {
            foreach (var particles in Effect)
                particles.Emitting = emitting;
        }
    }
}
