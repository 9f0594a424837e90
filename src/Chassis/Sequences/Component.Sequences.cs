namespace Chassis;

public abstract partial class Component
{
    private List<Sequence>? sequences;

    /// <summary>
    /// Runs the steps up to their first wait, and the rest on later frames. They end when this component's node is
    /// deactivated or the component is destroyed; call this on another component to let them outlive that.
    /// </summary>
    public Sequence Run(IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (IsDestroyed || !Node.ActiveInScene)
        {
            Log.Warning($"The {this} cannot run a sequence while it is inactive.");
            sequence.Stop();
            return sequence;
        }

        (sequences ??= []).Add(sequence);
        World.Sequences.Add(sequence);
        sequence.Advance();
        return sequence;
    }

    /// <summary>A sequence of one wait and one action.</summary>
    public Sequence After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopSequences()
    {
        while (sequences is [.., var last])
            last.Stop();
    }

    internal void Forget(Sequence sequence)
    {
        if (sequences?.Remove(sequence) ?? false)
            World.Sequences.Remove(sequence);
    }
}
