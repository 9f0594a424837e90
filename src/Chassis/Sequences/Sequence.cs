/*
 * Drives a stack of step iterators from one wait to the next. Advance runs steps until Begin
 * accepts a wait, and the two Resume methods call it again once a later physics step or frame has
 * come. An exception from a step or condition is logged and ends the sequence. Those waiting for
 * it go on as soon as Advance sees that it has ended.
 */
namespace Chassis;

/// <summary>Steps that run over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Sequence : IShared
{
    private readonly Component host;
    /// <summary>
    /// The innermost steps are on top; when they run out they are popped and the steps that yielded
    /// them go on.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private long waitBegan;
    private double deadline;
    private List<Sequence>? waiters;

    internal Sequence(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    private FrameClock Clock => host.World.Clock;

    /// <summary>Ends it where it stands. Harmless once it has ended, and from inside its own steps.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        host.Forget(this);
    }

    internal void ResumeAfterStep()
    {
        if (wait.Kind == WaitKind.Step && Clock.StepCount > waitBegan)
            Advance();
    }

    internal void ResumeInFrame()
    {
        if (wait.Kind != WaitKind.Step && Clock.FrameCount > waitBegan)
            Advance(onlyIfDue: true);
    }

    internal void Advance(bool onlyIfDue = false)
    {
        try
        {
            if (onlyIfDue && !IsDue())
                return;
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }
        if (!IsRunning)
            ResumeWaiters();
    }

    private void RunToNextWait()
    {
        // Clears the subject too, so that ResumeWaiters passes over a sequence that has already
        // moved on.
        wait = default;
        while (IsRunning)
        {
            if (!nesting.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current.Kind == WaitKind.Steps)
                nesting.Push((IEnumerator<Wait>)steps.Current.Subject!);
            else if (Begin(steps.Current))
                return;
        }
    }

    /// <summary>False when there turns out to be nothing to wait for.</summary>
    private bool Begin(Wait next)
    {
        // Must come before the deadline, since Now reads the kind of the current wait. Frames(3)
        // begun in frame 10 is due in frame 13.
        wait = next;
        waitBegan = next.Kind == WaitKind.Step ? Clock.StepCount : Clock.FrameCount;
        deadline = Now + next.Amount;
        if (next.Subject is Sequence { IsRunning: true } other)
            (other.waiters ??= []).Add(this);
        return next.Kind is not (WaitKind.Until or WaitKind.Sequence) || !IsDue();
    }

    /// <summary>The present, on the scale that the current wait is measured in.</summary>
    private double Now => wait.Kind switch
    {
        WaitKind.Frames => Clock.FrameCount,
        WaitKind.Seconds => Clock.Elapsed,
        _ => Clock.UnscaledElapsed,
    };

    /// <summary>
    /// A condition that does not hold falls through to the deadline, which is how Until keeps its
    /// limit.
    /// </summary>
    private bool IsDue() => wait.Subject switch
    {
        Sequence other => !other.IsRunning,
        Func<bool> condition when condition() => true,
        _ => Now + FrameClock.Tolerance >= deadline,
    };

    private void ResumeWaiters()
    {
        // Nothing joins this list during the loop, because Begin adds only to a running sequence.
        foreach (var waiter in waiters ?? [])
            if (waiter.wait.Subject == this)
                waiter.Advance();
    }
}
