using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>
/// Plain text in a rectangle; nothing in it is markup. What does not fit shrinks, and is at last cut short with an
/// ellipsis. A rectangle of no width or no height sets no limit that way. It lets the pointer through unless told otherwise.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>Below this a player has to squint, on a canvas of the reference size.</summary>
    public const float ReadableSize = 11;

    private readonly TextLayout layout = new();
    private readonly TextPainter textPainter = new();
    private (string Code, string Key, string Text) translation;

    /// <summary>What <see cref="Write"/> was given, for as long as that is what is shown.</summary>
    private List<char>? written;

    public Text() => TakesPointer = false;

    /// <summary>What is shown. Setting it clears <see cref="Key"/>.</summary>
    public string Value
    {
        get => Key != "" ? Translation() : written is null ? field : new string(Letters);
        set
        {
            Key = "";
            if (written is not null)
                InvalidateLayout();
            written = null;
            SetLayoutField(ref field, value);
        }
    } = "";

    /// <summary>Unless empty, the key whose text is shown, in whichever language is current.</summary>
    public string Key { get; set => SetLayoutField(ref field, value); } = "";

    public Font Font { get; set => SetLayoutField(ref field, value); } = Font.Display;

    /// <summary>The font size when there is room for it.</summary>
    public float Size { get; set => SetLayoutField(ref field, value); } = 24;

    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The size at which it stops shrinking.</summary>
    public float MinSize { get; set; } = 9;

    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Whether lines also break at the rectangle's edge, and not only at "\n".</summary>
    public bool Wrap { get; set => SetLayoutField(ref field, value); }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set => SetLayoutField(ref field, value); } = 1;

    /// <summary>Shades each line from <see cref="Graphic.Color"/>, whose alpha it shares, down to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The outline's thickness as a share of the font size, so that it shrinks along.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow of the outlined letters falls, in shares of the font size; zero for none.</summary>
    public Vector2 Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>The font size at which it is shown in its rectangle as that is now.</summary>
    public float FittedSize => Arranged().FittedSize;

    /// <summary>What fitting the text into its rectangle has cost, for the lint.</summary>
    public TextFit Fit => Arranged() switch
    {
        { IsCut: true } => TextFit.Cut,
        { BreaksAWord: true } => TextFit.WordBroken,
        _ when layout.FittedSize >= Size => TextFit.Whole,
        _ => layout.FittedSize < ReadableSize ? TextFit.TooSmall : TextFit.Shrunk,
    };

    /// <summary>The field's view that draws in its place while it is being edited.</summary>
    internal TextEditView? EditView { get; set; }

    internal TextFormat Format => new(Font, Size, ShrinkToFit ? MinSize : Size, Align, Wrap, LineSpacing);

    private ReadOnlySpan<char> Letters => Key == "" && written is not null ? CollectionsMarshal.AsSpan(written) : Value;

    /// <summary>Sets <see cref="Value"/> without making a string, for a text that changes in every frame.</summary>
    public void Write(ReadOnlySpan<char> value)
    {
        Key = "";
        written ??= [];
        written.Clear();
        written.AddRange(value);
        InvalidateLayout();
    }

    public override float? PreferredSize(Axis axis)
    {
        layout.Set(Letters, Format);
        return layout.Measure(axis == Axis.Horizontal ? 0 : RectNode.Size.X).Along(axis);
    }

    internal TextPaint Paint(float opacity)
    {
        // What lies behind the letters fades sooner than they do, or it would show through and muddy them.
        var alpha = Maths.Clamp01(Alpha * opacity);
        var (front, back) = (new Color(1, 1, 1, alpha), new Color(1, 1, 1, alpha * alpha));
        var top = Color with { A = 1 };
        return new TextPaint(top * front, (BottomColor ?? top) * front, Outline, OutlineColor * back, Shadow, ShadowColor * back);
    }

    protected internal override void Draw(Painter painter, float opacity)
    {
        if (EditView is { } view)
            view.Draw(painter, opacity);
        else
            textPainter.Draw(painter, Arranged(), RectNode.Bounds.Min, Paint(opacity));
    }

    protected override void OnEnable()
    {
        World.Get<ShownTexts>().Roster.Add(this);
        InvalidateLayout();
    }

    protected override void OnDisable() => World.Get<ShownTexts>().Roster.Remove(this);

    private TextLayout Arranged()
    {
        layout.Set(Letters, Format);
        layout.Arrange(IsAttached ? RectNode.Size : Vector2.Zero);
        return layout;
    }

    // Remembered, so that a missing key is reported once and not in every frame.
    private string Translation()
    {
        if (translation.Code != Localization.Code || translation.Key != Key)
            translation = (Localization.Code, Key, Localization.Get(Key));
        return translation.Text;
    }

    /// <summary>Has the layouts around the texts run again in a new language.</summary>
    private sealed class ShownTexts : Subsystem
    {
        public ShownTexts() => Localization.Changed.Add(() => Roster.CallEach(static text => text.InvalidateLayout()));

        public Roster<Text> Roster { get; } = new();
    }
}
