namespace Rustmaw;

/// <summary>Drives a car from the keys: up and down accelerate, left and right tilt, and left Shift fires the nitro.</summary>
public sealed class ExampleCarController : Component
{
    public ICarControlls? controll { get; set; }

    protected override void OnFrame()
    {
        if (controll is null || !controll.Transform.Exists())
            return;
        controll.Accelerate(RawAxes.Vertical);
        controll.Rotate(-RawAxes.Horizontal);
        if (Input.Held(Key.LeftShift))
            controll.Nitro(1);
    }
}
