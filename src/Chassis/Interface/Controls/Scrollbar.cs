namespace Chassis;

/// <summary>Shows and sets the position of a <see cref="ScrollView"/>. Its handle should be stretched over its parent.</summary>
public sealed class Scrollbar : TrackControl
{
    /// <summary>Keeps the handle of a very long list big enough to take hold of.</summary>
    private const float SmallestHandle = 0.08f;

    /// <summary>The share of the content that is in view.</summary>
    public float Size { get; set => SetAndShow(ref field, Maths.Clamp01(value)); } = 0.2f;

    /// <summary>The value was set, and the scroll view has not followed yet.</summary>
    internal bool IsAhead { get; set; }

    private protected override float HandleSpan => Math.Max(Size, SmallestHandle);

    private protected override void OnValueSet() => IsAhead = true;
}
