namespace Chassis;

/// <summary>
/// A motion of particular nodes, built up call by call and played by an <see cref="Animator"/>. Times are seconds from its
/// start. Once it has ended it writes nothing more, so code is free to move the same things.
/// </summary>
public sealed class Clip
{
    private List<Track> tracks = [];

    public bool Loops { get; init; }
    public float Length { get; private set; }

    /// <summary>The same motion, already over: for a state that rests in this clip's last pose.</summary>
    public Clip Ending => new() { tracks = tracks, Length = Length, StartTime = Length };

    internal float StartTime { get; private init; }

    /// <summary>Moves a property through fixed keys.</summary>
    public Clip Keys<T>(T target, Property<T> property, params Curve.Key[] keys) =>
        Add(new CurveTrack<T>(target, property, new Curve(keys)), keys[^1].Time);

    /// <summary>Moves a property from wherever it is when the clip begins, so the clip can interrupt another smoothly.</summary>
    public Clip To<T>(T target, Property<T> property, float value, float seconds, Ease ease = Ease.Out, float delay = 0) =>
        Add(new TweenTrack<T>(target, property, value, delay, seconds, ease), delay + seconds);

    /// <summary>Holds a property at one value.</summary>
    public Clip Set<T>(T target, Property<T> property, float value) => Keys(target, property, (0, value));

    /// <summary>Activates a node. Add the switches of one node in the order of their times.</summary>
    public Clip Show(Node node, float at = 0) => Add(new SwitchTrack(node, true, at), at);

    public Clip Hide(Node node, float at = 0) => Add(new SwitchTrack(node, false, at), at);

    /// <summary>Runs an action, such as a sound, when play passes that time.</summary>
    public Clip Cue(float at, Action action) => Add(new CueTrack(action, at), at);

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    internal void Begin(float time)
    {
        foreach (var track in tracks)
            track.Begin();
        Apply(float.NegativeInfinity, time);
    }

    internal void Apply(float before, float time)
    {
        foreach (var track in tracks)
            track.Apply(before, time);
    }

    private Clip Add(Track track, float end)
    {
        tracks.Add(track);
        return Lasting(end);
    }
}
