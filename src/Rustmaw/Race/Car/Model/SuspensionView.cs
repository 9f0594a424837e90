namespace Rustmaw;

/// <summary>Stretches the beams, the post and the springs between the body and wherever the wheels are.</summary>
public sealed class SuspensionView : Component
{
    /// <summary>The length at which a beam and a spring are drawn.</summary>
    private const float DrawnLength = 2;

    private static readonly Vector2 HubLift = new(0, 0.28f), PostTop = new(0, 2), SpringTop = new(0.5f, 1.8f);

    public required Side Rear { get; init; }

    public required Side Front { get; init; }

    public required Node Post { get; init; }

    public required Node Hub { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (rear, front) = (Rear.Wheel.LocalPosition - Node.LocalPosition, Front.Wheel.LocalPosition - Node.LocalPosition);
        var hub = Hub.LocalPosition = (rear + front) / 2 + HubLift;
        Stretch(Post, hub, PostTop);
        Stretch(Rear.Beam, rear, hub);
        Stretch(Front.Beam, front, hub);
        Stretch(Rear.Spring, rear, SpringTop with { X = -SpringTop.X });
        Stretch(Front.Spring, front, SpringTop);
    }

    private static void Stretch(Node part, Vector2 from, Vector2 to)
    {
        (part.LocalPosition, part.LocalRotation) = (from, (to - from).Angle());

        // Flipped where it points backwards, so that its lit edge stays on top.
        part.LocalScale = new Vector2(Vector2.Distance(from, to) / DrawnLength, to.X < from.X ? -1 : 1);
    }

    public sealed record Side(Node Wheel, Node Beam, Node Spring);
}
