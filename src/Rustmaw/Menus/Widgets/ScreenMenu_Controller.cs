namespace Rustmaw;

/// <summary>
/// Swaps the scenery behind a window for a still picture of it, which is cheaper to draw, and swaps it back afterwards.
/// </summary>
public sealed class ScreenMenu_Controller : Component
{
    private const float StillAfter = 2;
    private const float HideAfter = 0.2f;
    private const float LevelSettles = 10;
    private const float LevelFindBeat = 0.2f;

    private readonly RenderTexture picture = new(1, 1);
    private Sequence? freezing;
    private Sequence? thawing;

    /// <summary>A hide waits a frame, in which a window that takes the place of another calls it off.</summary>
    private bool _tryHide;

    /// <summary>A picture has been taken in this scene, which the scenery is to come back from.</summary>
    private bool _showed;

    // What comes back into view with a look of its own, found on the first show.
    private GiftBoxes_Controller? _boxes;
    private Menu_FreeCoins? _freeCoins;
    private LeaguesMenu_Controller? _lig;

    // The parts of a finished level, which go for good behind the picture.
    private Node? _boosters, _objects, _options, _ground, _parallax, _pool, _weather;
    private readonly List<Node> _cars = [];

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
        if (_tryHide)
        {
            _tryHide = false;
            return;
        }

        StartOver();
    }

    public void Hide()
    {
        if (!_showed)
            return;

        _tryHide = true;
        thawing?.Stop();
        thawing = Run(Thaw());
    }

    protected override void OnEnable()
    {
        Localization.Changed.Add(Retake);
        if (GameLevel)
        {
            Run(CollectLevel());
        }
        else if (GameManager.instance.CurrentStage != GameManager.GameStage.Menu)
        {
            Log.Info("ScreenMenu_Controller HIDE!!!! GameManager.instance.CurrentStage " + GameManager.instance.CurrentStage);
            RAWImage.Node.Active = false;
        }
    }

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
        if (RAWImage.Enabled && freezing is not null && !_tryHide && !GameLevel)
            StartOver();
    }

    private void StartOver()
    {
        freezing?.Stop();
        ToHideList.ForEach(node => node.Active = true);
        RemovePicture();
        if (!GameManager.instance.ScreenOn)
            return;

        _showed = true;
        _boxes ??= GiftBoxes_Controller.instance;
        _freeCoins ??= Menu_FreeCoins.instance;
        _lig ??= Instances.Find<LeaguesMenu_Controller>();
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

        foreach (var node in ToHideList)
        {
            node.Active = false;
            yield return Wait.Frames(2);
        }
        if (!GameLevel)
            yield break;

        foreach (var node in new[] { _boosters, _objects, _options, _ground, _parallax, _pool, _weather }.Concat(_cars))
        {
            if (node.Exists())
                node!.Active = false;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Thaw()
    {
        yield return Wait.Frame;
        _tryHide = false;
        freezing?.Stop();
        freezing = null;

        foreach (var node in ToHideList)
        {
            node.Active = true;
            yield return Wait.Frame;
        }

        // What came back into view takes up the look it would have had all along.
        _boxes?.SetLampForScreen();
        yield return Wait.Frame;
        TopPanel_Controller.instance?.ConnectTo_Controller.ScreenOff();
        yield return Wait.Frame;
        _freeCoins?.SetTVForScreen();
        yield return Wait.Frame;
        _lig?.SetFakeLigScreenOpt();
        RemovePicture();
    }

    private void RemovePicture()
    {
        Photographer.Enabled = RAWImage.Enabled = false;
        RAWImage.Texture = Photographer.Target = null;
    }

    /// <summary>Finds the parts of the level once it has settled, a few at a time.</summary>
    private IEnumerator<Wait> CollectLevel()
    {
        yield return Wait.Seconds(LevelSettles);
        (_boosters, _objects, _options, _ground) =
            (Scenes.FindNamed("Boosters"), Scenes.FindNamed("Objects"), Scenes.FindNamed("Options"), Scenes.FindNamed("Ground"));
        yield return Wait.Seconds(LevelFindBeat);
        _parallax = Scenes.FindNamed("MainCamera(Clone)")?.FindChild("Parallax");
        yield return Wait.Seconds(LevelFindBeat);
        (_pool, _weather) = (Scenes.FindNamed("Pool"), Scenes.FindNamed("Weather(Clone)"));
        yield return Wait.Seconds(LevelFindBeat);
        _cars.AddRange(Scenes.FindAll<CarEntity>().Select(car => car.Node));
    }
}
