/*
 * Adds rotationSpeed times 0.02 to the rotation, waits 0.01 seconds and repeats, so a speed of 50
 * turns by 1 a step.
 */
namespace Rustmaw;

/// <summary>Spins its node by equal steps, however long the frames are.</summary>
public sealed class PivotRotation_NonTime : Component
{
    private const float StepShare = 0.02f;
    private const float Pause = 0.01f;

    private Sequence? corut;

    public float rotationSpeed { get; set; } = 1;

    protected override void OnEnable() => corut = Run(Spin());

    /// <summary>
    /// Spin has no end, and each enabling starts another.
    /// </summary>
    protected override void OnDisable() => corut?.Stop();

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            Node.LocalRotation += rotationSpeed * StepShare;
            yield return Wait.Seconds(Pause);
        }
    }
}
