namespace Rustmaw;

/// <summary>Turns a body once, when the first car other than the tutorial's bot arrives.</summary>
public sealed class CircleRotator : Component
{
    private const string TutorialBot = "Car_DEDED";

    private bool rotated;

    public required Body Body { get; init; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Speed { get; init; } = 30;

    /// <summary>How many degrees it turns, whichever way.</summary>
    public float Tilt { get; init; } = 120;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!rotated && other.Layer == Layers.MainCar && other.FindInParents<Suspension>() is { } car
            && !car.Node.Name.Contains(TutorialBot))
            Run(Rotate());
    }

    private IEnumerator<Wait> Rotate()
    {
        rotated = true;
        for (var left = Tilt; left > 0; left -= Math.Abs(Speed) * Time.Step)
        {
            Body.MoveRotation(Body.Rotation + Speed * Time.Step);
            yield return Wait.Step;
        }
    }
}
