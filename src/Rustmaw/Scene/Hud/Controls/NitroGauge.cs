namespace Rustmaw;

/// <summary>The ring of segments round the nitro button, and the glow that grows with it.</summary>
public sealed class NitroGauge : Component
{
    /// <summary>The share of a full turn that the ring leaves open at the bottom, for the key cap.</summary>
    private const float Opening = 80f / 360;

    public required Image NitroScroll { get; init; }
    public required Image Glow { get; init; }

    public void Show(float fraction)
    {
        NitroScroll.FillAmount = Maths.Lerp(Opening / 2, 1 - Opening / 2, fraction);
        Glow.Alpha = Maths.Clamp01(fraction);
    }

    protected override void OnCreate() => Show(0);
}
