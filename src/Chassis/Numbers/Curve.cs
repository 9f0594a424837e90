namespace Chassis;

/// <summary>A value over time, through keys in ascending order. Before the first key and after the last it stays level.</summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new(new Key(0, from), new Key(1, to, ease));

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }

    /// <param name="Ease">How the value gets here from the key before.</param>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

        public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
    }
}
