namespace Rustmaw;

/// <summary>Clicks, and undoes what an interrupted animation has done to the button's pictures.</summary>
public sealed class ButtonClick : ButtonClickAudio
{
    /// <summary>Play the second click sound.</summary>
    public bool GologramSound { get; init; }

    /// <summary>The pictures at rest, all of them as they are at the start.</summary>
    private readonly List<ImgInfo> _imgs = [];

    protected override Audio.Action Sound => GologramSound ? Audio.Action.OnGUI_ButClick1 : base.Sound;

    protected override void OnStart()
    {
        base.OnStart();
        if (_imgs.Count == 0)
            _imgs.AddRange(FindAllInChildren<Image>().Select(image => new ImgInfo(image, image.Color, image.Node.LocalScale)));
    }

    protected override void OnDisable()
    {
        foreach (var (img, color, size) in _imgs)
            (img.Color, img.Node.LocalScale) = (color, size);
    }

    public sealed record ImgInfo(Image img, Color color, Vector2 size);
}
