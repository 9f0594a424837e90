namespace Rustmaw;

/// <summary>The arrows and WASD as two axes of -1, 0 or 1, read without smoothing, for the example scenes.</summary>
public static class RawAxes
{
    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    private static float Axis(Key arrow, Key letter) => Input.Held(arrow) || Input.Held(letter) ? 1 : 0;
}
