namespace Rustmaw;

/// <summary>Follows <see cref="player"/> at the distance that it had from it at the start.</summary>
public sealed class dravik_test_folowCamera : Component
{
    public required Node player { get; init; }
    public Vector2 offset { get; private set; }

    protected override void OnStart() => offset = Node.Position - player.Position;

    protected override void OnLateFrame() => Node.Position = player.Position + offset;
}
