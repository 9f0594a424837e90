namespace Rustmaw;

/// <summary>What a step of the main menu changes of the screen while it shows: colours, and animators kept off.</summary>
public abstract class TutorialMenuStep : TutorialStep
{
    public Color TextColor { get; init; } = Palette.Brass;
    public List<Text> ColorText { get; init; } = [];
    public Color ImageColor { get; init; } = Palette.Brass;
    public List<Image> ColorImage { get; init; } = [];

    /// <summary>Screen animators whose "is_ON" is cleared while the step shows.</summary>
    public List<Animator> anims { get; init; } = [];

    private readonly List<(Text Text, Color Color)> texts = [];
    private readonly List<(Image Image, Color Color)> images = [];

    protected override void OnShown()
    {
        foreach (var each in ColorText)
        {
            texts.Add((each, each.Color));
            each.Color = TextColor;
        }
        foreach (var each in ColorImage)
        {
            images.Add((each, each.Color));
            each.Color = ImageColor;
        }
    }

    protected void ClearAnims()
    {
        foreach (var each in anims)
            each.SetBool(TopPanel_Controller.IsOn, false);
    }

    protected override void Restore()
    {
        base.Restore();
        foreach (var (text, color) in texts)
            text.Color = color;
        foreach (var (image, color) in images)
            image.Color = color;
        texts.Clear();
        images.Clear();
    }
}
