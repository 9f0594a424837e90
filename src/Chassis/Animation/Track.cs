namespace Chassis;

/// <summary>One thing that a clip does over time.</summary>
internal abstract class Track
{
    public virtual void Begin() { }

    /// <summary>Shows the state at <paramref name="time"/>; <paramref name="before"/> is the time that was shown last.</summary>
    public abstract void Apply(float before, float time);
}

internal sealed class CurveTrack<T>(T target, Property<T> property, Curve curve) : Track
{
    public override void Apply(float before, float time) => property.Set(target, curve.Evaluate(time));
}

internal sealed class TweenTrack<T>(T target, Property<T> property, float to, float delay, float seconds, Ease ease) : Track
{
    private float from;

    public override void Begin() => from = property.Get(target);

    public override void Apply(float before, float time) =>
        property.Set(target, time >= delay + seconds ? to : from + (to - from) * ease.Apply((time - delay) / seconds));
}

internal sealed class SwitchTrack(Node node, bool active, float at) : Track
{
    public override void Apply(float before, float time)
    {
        if (before < at && at <= time)
            node.Active = active;
    }
}

internal sealed class CueTrack(Action action, float at) : Track
{
    public override void Apply(float before, float time)
    {
        // A jump into the middle of a clip takes on its pose, but is no reason to fire what it skipped.
        var jumped = float.IsNegativeInfinity(before) && time > 0;
        if (before < at && at <= time && !jumped)
            Log.Guard(action, static action => action());
    }
}
