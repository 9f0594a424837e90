namespace Rustmaw;

/// <summary>A little car that drives along a progress bar, at the head of what is filled.</summary>
public sealed class ProgressRunner : Component
{
    private const float Briskness = 14;

    private float position;

    public required Image Bar { get; init; }

    protected override void OnLateFrame()
    {
        position = Maths.Lerp(position, Bar.FillAmount, Briskness * Time.UnscaledDelta);
        RectNode.Pinned(new Anchor(position, 1));
    }
}
