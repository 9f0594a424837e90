namespace Chassis;

/// <summary>Something that a <see cref="Canvas"/> draws in a rectangle, and that the pointer can land on.</summary>
public abstract class Graphic : LayoutComponent
{
    private (float From, float To) fade = (1, 1);
    private (double Start, float Seconds, bool Unscaled) fadeTime;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at its rectangle, however transparent it is.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Where <see cref="CrossFadeAlpha"/> has got to. It multiplies the colour's own alpha.</summary>
    public float FadeAlpha =>
        fadeTime.Seconds > 0 ? Maths.Lerp(fade.From, fade.To, (float)(FadeClock - fadeTime.Start) / fadeTime.Seconds) : fade.To;

    private double FadeClock => fadeTime.Unscaled ? World.Clock.UnscaledElapsed : World.Clock.Elapsed;

    /// <summary>
    /// Takes <see cref="FadeAlpha"/> from where it is to a new value. The fade goes on while the graphic is inactive.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float seconds, bool unscaled = false)
    {
        fade = (FadeAlpha, alpha);
        fadeTime = (0, 0, unscaled);
        if (IsAttached && Node.World is not null)
            fadeTime = (FadeClock, seconds, unscaled);
    }

    /// <summary>
    /// Draws in the node's own coordinates, which hold <see cref="RectNode.Bounds"/>. It must not move the game on.
    /// </summary>
    /// <param name="opacity">That of the groups above it and of its cross-fade; it multiplies every colour's alpha.</param>
    protected internal abstract void Draw(Painter painter, float opacity);
}
