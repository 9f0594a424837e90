namespace Rustmaw;

/// <summary>Widens a window's sign for words that would otherwise shrink, as far as the window's corners allow.</summary>
public sealed class SignFit : Component
{
    /// <summary>The sign's own margin around its words, with its slanted ends.</summary>
    private const float Padding = 84;

    public required Text Title { get; init; }
    public required float Narrowest { get; init; }
    /// <summary>Narrower on a window with a close button in its corner.</summary>
    public required float Widest { get; set; }

    protected override void OnEnable()
    {
        Fit();
        Listen(Localization.Changed, Fit);
    }

    private void Fit()
    {
        var words = Layout.PreferredSize(Title.RectNode, Axis.Horizontal) + Padding;
        RectNode.Size = RectNode.Size with { X = Math.Clamp(words, Narrowest, Math.Max(Narrowest, Widest)) };
    }
}
