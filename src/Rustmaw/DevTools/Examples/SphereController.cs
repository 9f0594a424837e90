/*
 * Reads the raw axes each frame and adds one force per axis, so a held key keeps accelerating the
 * body.
 */
namespace Rustmaw;

/// <summary>Pushes its body along the arrows.</summary>
public sealed class SphereController : Component
{
    private const float Force = 100000;

    protected override void OnFrame()
    {
        var body = Get<Body>();
        body.AddForce(new Vector2(RawAxes.Horizontal * Force, 0));
        body.AddForce(new Vector2(0, RawAxes.Vertical * Force));
    }
}
