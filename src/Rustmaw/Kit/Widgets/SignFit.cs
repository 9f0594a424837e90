namespace Rustmaw;

/// <summary>
/// Widens a sign for words that would otherwise shrink, as far as its place allows. It follows words that code changes,
/// such as a car's name.
/// </summary>
public sealed class SignFit : Component
{
    /// <summary>The sign's own margin around its words, with its slanted ends.</summary>
    private const float Padding = 84;

    private string fitted = "";

    public required Text Title { get; init; }
    public required float Narrowest { get; init; }

    /// <summary>Narrower on a window with a close button in its corner.</summary>
    public required float Widest { get; set; }

    protected override void OnEnable()
    {
        Fit();
        Listen(Localization.Changed, Fit);
    }

    protected override void OnLateFrame()
    {
        if (Title.Value != fitted)
            Fit();
    }

    private void Fit()
    {
        fitted = Title.Value;
        var words = Layout.PreferredSize(Title.RectNode, Axis.Horizontal) + Padding;
        RectNode.Size = RectNode.Size with { X = Math.Clamp(words, Narrowest, Math.Max(Narrowest, Widest)) };
    }
}
