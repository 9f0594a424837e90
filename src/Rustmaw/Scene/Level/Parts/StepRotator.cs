namespace Rustmaw;

/// <summary>Turns its body by one step after another while a car is in its trigger.</summary>
public sealed class StepRotator : Component
{
    private bool triggered, moving;

    /// <summary>Degrees a step.</summary>
    public float dx { get; init; } = 90;

    public float rotateTime { get; init; } = 2;
    public bool Once { get; init; }
    public Body target => Get<Body>();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer != Layers.MainCar || moving || (Once && triggered))
            return;
        triggered = true;
        Run(Rotate());
    }

    private IEnumerator<Wait> Rotate()
    {
        moving = true;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / rotateTime;
            target.Rotation += dx / rotateTime * Time.Delta;
            yield return Wait.Frame;
        }
        moving = false;
    }
}
