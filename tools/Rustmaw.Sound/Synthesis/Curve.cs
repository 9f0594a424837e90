namespace Rustmaw.Sound;

/// <summary>A value that changes over seconds: a pitch, a cutoff, a level. A plain number is a flat curve.</summary>
internal readonly struct Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Moves by equal ratios, as the ear hears pitch, and then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        new(time => from * Math.Pow(to / from, Math.Min(time / seconds, 1)));

    /// <summary>Straight lines between the points, flat outside them.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return double.Lerp(from.Value, to.Value, Math.Max(0, (time - from.Time) / (to.Time - from.Time)));
        }

        return points[^1].Value;
    });

    /// <summary>Swings around 1: multiply by it for vibrato or tremolo.</summary>
    public static Curve Wobble(double hertz, double depth) => new(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Wanders around 1, changing course <paramref name="hertz"/> times a second.</summary>
    public static Curve Wander(double hertz, double depth)
    {
        var stops = Enumerable.Range(0, 1024).Select(_ => 1 + Dice.Between(-depth, depth)).ToArray();
        return new(time =>
        {
            var stop = (int)(time * hertz);
            return double.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], time * hertz - stop);
        });
    }
}
