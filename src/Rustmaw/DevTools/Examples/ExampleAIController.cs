namespace Rustmaw;

/// <summary>The simplest driver: full throttle, leaning against the car's tilt to keep it on its wheels.</summary>
public sealed class ExampleAIController : Component
{
    private static PlayerController? _instance;

    public ICarControlls? controll { get; set; }

    /// <summary>A driver object of the player's kind, made when there is none.</summary>
    public static PlayerController instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            var driver = new Node("CarController").With(new PlayerController());
            driver.Spawn();
            return _instance = driver.Get<PlayerController>();
        }
    }

    /// <summary>Which way to lean for a car whose rotation, as a quaternion, has this z.</summary>
    public static float Lean(float z) => z > 0.3f ? -1 : z < -0.25f ? 1 : 0;

    protected override void OnFrame()
    {
        if (controll is null || !controll.Transform.Exists())
            return;
        var z = MathF.Sin(controll.Transform.Rotation * MathF.PI / 360);
        controll.Rotate(Lean(z));
        if (Time.Delta != 0)
            controll.Accelerate(1);
    }
}
