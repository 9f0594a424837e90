namespace Rustmaw;

/// <summary>Keeps its node the right way up and unmirrored, whatever its parent does.</summary>
public sealed class Upright : Component
{
    protected override void OnStart() => Node.Scale = Vector2.Abs(Node.Scale);

    protected override void OnLateFrame() => Node.Rotation = 0;
}
