namespace Rustmaw;

/// <summary>Holds an animator back for a while, so that like things do not move in step.</summary>
public sealed class ActiveAnimator : Component
{
    public float Time { get; init; }

    protected override void OnStart()
    {
        if (FindInChildren<Animator>() is not { } animator)
            return;

        animator.Enabled = false;
        After(Wait.Seconds(Time), () => animator.Enabled = true);
    }
}
