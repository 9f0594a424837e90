namespace Rustmaw;

/// <summary>Sizes a dialog box to what it holds, and burns a fuse under the buttons until the first one presses itself.</summary>
public sealed class DialogLook : Component
{
    private const float Gap = 18;
    private const float TallestBody = 220;

    /// <summary>The box's margin around a sign that spans it, and the sign's own around its words.</summary>
    private const float SignMargin = 70, SignPadding = 76;

    /// <summary>As wide as a box grows for a long sign, which still leaves the screen's edges clear.</summary>
    private const float WidestBox = 900;

    /// <summary>The sign's width when a body follows it; a sign that says it all takes the box's width.</summary>
    public const float SignWidth = 380;

    /// <summary>The box's width when its sign's words fit it.</summary>
    public required float Width { get; init; }
    public required RectNode Sign { get; init; }
    public required Text Title { get; init; }
    public required Text Body { get; init; }
    public required RectNode Buttons { get; init; }
    public required Image Fuse { get; init; }

    /// <summary>Rides the fuse's burning end.</summary>
    public required RectNode Spark { get; init; }

    /// <summary>False for a dialog that waits for its answer however long it takes.</summary>
    public bool HasFuse { get; set; } = true;

    protected override void OnEnable()
    {
        var hasButtons = Buttons.Children.Count > 0;
        Fuse.Node.Parent!.Active = hasButtons && HasFuse;
        Burn(1);

        // Green marks the answer that the fuse will give.
        foreach (var other in Buttons.Children.Skip(1))
            other.Get<ButtonFaces>().Wear(Hue.Rust);

        // A dialog that says it all on its sign, as the no-video notice does, closes up under it, and its sign
        // spans the box, which widens for long words, so that the words keep their size.
        var width = Width;
        if (Body.Value is "")
            width = Math.Clamp(Layout.PreferredSize(Title.RectNode, Axis.Horizontal) + SignPadding + SignMargin, Width, WidestBox);
        RectNode.Size = RectNode.Size with { X = width };
        // Over a body the sign keeps its width unless its words need more, up to the box's.
        var signWords = Layout.PreferredSize(Title.RectNode, Axis.Horizontal) + SignPadding;
        Sign.Size = Sign.Size with { X = Body.Value is "" ? width - SignMargin : Math.Clamp(signWords, SignWidth, width - SignMargin) };
        Layout.Rebuild(Node);
        var bodyHeight = Body.Value is "" ? 0 : Math.Min(Layout.PreferredSize(Body.RectNode, Axis.Vertical) + Gap, TallestBody);
        var foot = hasButtons ? Buttons.AnchoredPosition.Y + Buttons.Size.Y + Gap : Kit.WindowInsets.Bottom + Gap;
        Body.RectNode.Size = Body.RectNode.Size with { Y = bodyHeight };
        RectNode.Size = new Vector2(
            Math.Max(RectNode.Size.X, Buttons.Size.X + Kit.WindowInsets.Total.X),
            -Body.RectNode.AnchoredPosition.Y + bodyHeight + foot);
    }

    protected override void OnFrame() => Burn(Fuse.FillAmount - Time.Delta / Window.AnswerTime);

    private void Burn(float left)
    {
        Fuse.FillAmount = left;
        Spark.AnchoredPosition = Spark.AnchoredPosition with { X = -Fuse.RectNode.Size.X * (1 - Fuse.FillAmount) };
    }
}
