namespace Rustmaw;

/// <summary>
/// Swaps the scenery behind a window for a still picture of it, which is cheaper to draw, and swaps it back afterwards.
/// </summary>
public sealed class ScreenMenu_Controller : Component
{
    private const float StillAfter = 2;
    private const float HideAfter = 0.2f;

    private static readonly string[] LevelParts =
        ["Boosters", "Objects", "Options", "Ground", "Parallax", "Pool", "Weather(Clone)"];

    private readonly RenderTexture picture = new(1, 1);
    private Sequence? freezing;
    private Sequence? thawing;
    private bool isHidePending;

    public required Image RAWImage { get; init; }

    /// <summary>Sees what the main camera sees, and is enabled only until it has drawn the picture.</summary>
    public required Camera Photographer { get; init; }

    /// <summary>Scenery only: whatever runs a sequence or a request would lose it.</summary>
    public List<Node> ToHideList { get; init; } = [];

    /// <summary>It lies over a finished race, whose level and cars are switched off for good.</summary>
    public bool GameLevel { get; init; }

    public void Show()
    {
        thawing?.Stop();

        // One window takes the place of another, over the same picture.
        if (isHidePending)
        {
            isHidePending = false;
            return;
        }

        StartOver();
    }

    public void Hide()
    {
        if (freezing is null)
            return;

        isHidePending = true;
        thawing?.Stop();
        thawing = Run(Thaw());
    }

    protected override void OnEnable() => Localization.Changed.Add(Retake);

    protected override void OnDisable() => Localization.Changed.Remove(Retake);

    protected override void OnFrame()
    {
        if (picture.Size != App.ScreenSize)
            Retake();
    }

    /// <summary>The picture no longer shows the scene as it would look now.</summary>
    private void Retake()
    {
        // A level that has been switched off cannot be photographed again.
        if (RAWImage.Enabled && freezing is not null && !isHidePending && !GameLevel)
            StartOver();
    }

    private void StartOver()
    {
        freezing?.Stop();
        ToHideList.ForEach(node => node.Active = true);
        RemovePicture();
        if (GameManager.instance.ScreenOn)
            freezing = Run(Freeze());
    }

    private IEnumerator<Wait> Freeze()
    {
        yield return Wait.Seconds(StillAfter);
        if (Camera.Main is not { } main)
            yield break;

        picture.Resize((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        var drawn = picture.TimesDrawn;
        Photographer.Node.Position = main.Node.Position;
        (Photographer.OrthographicSize, Photographer.CullingMask) = (main.OrthographicSize, main.CullingMask);
        (Photographer.Background, Photographer.Target, Photographer.Enabled) = (main.Background, picture, true);
        yield return Wait.Until(() => picture.TimesDrawn > drawn);

        Photographer.Enabled = false;
        (RAWImage.Texture, RAWImage.Enabled) = (picture, true);
        yield return Wait.Seconds(HideAfter);

        foreach (var node in GameLevel ? [.. ToHideList, .. PartsOfLevel()] : ToHideList)
        {
            if (node.Exists())
                node.Active = false;
            yield return Wait.Frames(2);
        }
    }

    private IEnumerator<Wait> Thaw()
    {
        yield return Wait.Frame;
        isHidePending = false;
        freezing?.Stop();
        freezing = null;

        foreach (var node in ToHideList)
        {
            node.Active = true;
            yield return Wait.Frame;
        }

        // What came back into view takes up the look it would have had all along.
        GiftBoxes_Controller.instance?.SetLampForScreen();
        yield return Wait.Frame;
        ConnectTo_Subscribes_Controller.instance?.ScreenOff();
        yield return Wait.Frame;
        Menu_FreeCoins.instance?.SetTVForScreen();
        yield return Wait.Frame;
        Instances.Find<LeaguesMenu_Controller>()?.SetFakeLigScreenOpt();
        RemovePicture();
    }

    private void RemovePicture()
    {
        Photographer.Enabled = RAWImage.Enabled = false;
        RAWImage.Texture = Photographer.Target = null;
    }

    private static IEnumerable<Node> PartsOfLevel() => LevelParts
        .Select(name => Scenes.FindNamed(name))
        .OfType<Node>()
        .Concat(Scenes.FindAll<CarEntity>().Select(car => car.Node));
}
