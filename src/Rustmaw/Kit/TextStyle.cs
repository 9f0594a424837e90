/*
 * Holds the shared text styles as immutable records and turns a style into a Text component.
 * Callers pick a static style and may vary it by a with expression, Left or Right; Kit.Label then
 * calls NewText to build the component. Varying a style makes a copy, so the shared one stays as
 * it is.
 */
namespace Rustmaw;

/// <summary>A way of lettering. Vary one with <c>with</c>: <c>TextStyle.Caption with { Align = Anchor.Left }</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The loudest: a result, a trick, a countdown.</summary>
    public static readonly TextStyle Shout = new(48, Palette.Bone) { BottomColor = Palette.Ember };

    public static readonly TextStyle Title = new(28, Palette.Bone);
    public static readonly TextStyle Heading = new(24, Palette.Bone);
    public static readonly TextStyle Caption = new(19, Palette.Bone);
    public static readonly TextStyle Number = new(19, Palette.Brass);
    public static readonly TextStyle Note = new(14, Palette.Mist) { IsOutlined = false };

    /// <summary>Running text.</summary>
    public static readonly TextStyle Body = new(20, Palette.Bone) { Font = Font.Body, IsOutlined = false, Wraps = true };

    /// <summary>Dark letters on a light plate.</summary>
    public static readonly TextStyle Print = new(24, Palette.Ink) { IsOutlined = false };

    public Font Font { get; init; } = Font.Display;
    public Anchor Align { get; init; } = Anchor.Center;
    public Color? BottomColor { get; init; }
    /// <summary>
    /// Governs the drop shadow as well as the outline: NewText zeroes both when this is false.
    /// </summary>
    public bool IsOutlined { get; init; } = true;
    public bool Wraps { get; init; }

    /// <summary>
    /// The copy keeps every other setting, so Note.Left stays without an outline instead of going
    /// back to the default.
    /// </summary>
    public TextStyle Left => this with { Align = Anchor.Left };
    public TextStyle Right => this with { Align = Anchor.Right };

    public Text NewText() => new()
    {
        Font = Font,
        Size = Size,
        Color = Color,
        BottomColor = BottomColor,
        Align = Align,
        Wrap = Wraps,
        Outline = IsOutlined ? 0.09f : 0,
        OutlineColor = Palette.Ink,
        Shadow = IsOutlined ? new Vector2(0, -0.08f) : Vector2.Zero,
        ShadowColor = Palette.Ink,
    };
}
