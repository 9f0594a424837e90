/*
 * Lets one layout routine serve widths and heights, as an axis's value, 0 or 1, indexes a vector's
 * X or Y.
 */
namespace Chassis;

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AxisMaths
{
    public static readonly Axis[] Both = [Axis.Horizontal, Axis.Vertical];

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
