namespace Rustmaw;

/// <summary>Keeps a marker straight above its car and readable, also in the middle of a flip.</summary>
public sealed class Overhead : Component
{
    private float height;

    protected override void OnStart() => (height, Node.Scale) = (Node.LocalPosition.Length(), Vector2.Abs(Node.Scale));

    protected override void OnLateFrame()
    {
        if (Node.Parent is { } car)
            (Node.Position, Node.Rotation) = (car.Position + new Vector2(0, height), 0);
    }
}
