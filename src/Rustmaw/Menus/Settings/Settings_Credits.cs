namespace Rustmaw;

/// <summary>Who and what made the game, rolling by slowly until the player takes hold of it.</summary>
public sealed class Settings_Credits : Component, ISettingsPanel
{
    private const float StartDelay = 1;
    private const float Speed = 0.1f;

    /// <summary>Presses on the maker's logo, within one showing, that unlock the developer tools.</summary>
    public const int UnlockPresses = 5;

    public required Node PanelObj { get; init; }

    /// <summary>1 is the top.</summary>
    public required Scrollbar Scroll { get; init; }

    /// <summary>The maker's logo.</summary>
    public required Button KorvaneBut { get; init; }

    public required Text VersionText { get; init; }

    /// <summary>Logo presses since the panel was shown.</summary>
    public int cheatCounter { get; private set; }

    public float t { get; private set; }

    public void Show()
    {
        PanelObj.Active = true;
        Scroll.Value = 1;
        cheatCounter = 0;
        var version = typeof(Settings_Credits).Assembly.GetName().Version ?? new Version(1, 0);
        VersionText.Value = $"v.{version.Major}.{version.Minor}-{version.Build}";
    }

    public void Hide() => PanelObj.Active = false;

    /// <summary>The press that reaches the unlock count installs the developer bar, with the cheat menu as its own action.</summary>
    public void KorvanePress()
    {
        if (++cheatCounter != UnlockPresses)
            return;
        DebugFacade.Init();
        DebugFacade.CustomAction = MCCheats.CreateCheats;
        Hide();
    }

    protected override void OnEnable()
    {
        Listen(KorvaneBut.Clicked, KorvanePress);
        Run(ScrollMove());
    }

    private IEnumerator<Wait> ScrollMove()
    {
        yield return Wait.Seconds(StartDelay);
        for (t = 1; t > 0 && !Input.PointerHeld && !Input.PointerWentDown; t -= Speed * Time.Delta)
        {
            Scroll.Value = t;
            yield return Wait.Frame;
        }
    }
}
