namespace Rustmaw;

/// <summary>A car that needs no race: it readies its engine and springs, over the wheels that its scene gave them, and drives.</summary>
public sealed class ExampleCarEntity : Car2DControllerBase
{
    protected override void OnStart()
    {
        // Without this the hull would collide with its own wheels.
        Layers.SetUpCollisions();
        InitEngine();
        InitSuspension();
        Enabled = true;
    }
}
