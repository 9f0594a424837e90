namespace Rustmaw;

/// <summary>The short hover motion of buttons, which counts frames and so goes on while the game is paused.</summary>
internal static class Glide
{
    private const int Frames = 20;

    public static IEnumerator<Wait> Between(Vector2 from, Vector2 to, Action<Vector2> show)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            show(Maths.Lerp(from, to, (float)frame / Frames));
            yield return Wait.Frame;
        }

        show(to);
    }
}
