namespace Rustmaw;

/// <summary>A camera that the arrows move, sideways at full speed and up and down at a third of it.</summary>
public sealed class CameraControllerExample : Component
{
    protected override void OnStart() => ParallaxSystem.Create(Get<Camera>(), 1);

    protected override void OnFrame() =>
        Node.Position = new Vector2(Node.Position.X + RawAxes.Horizontal, Node.Position.Y + (RawAxes.Vertical / 3));
}
