namespace Rustmaw;

/// <summary>Who and what made the game, rolling by slowly until the player takes hold of it.</summary>
public sealed class Settings_Credits : Component, ISettingsPanel
{
    private const float StartDelay = 1;
    private const float Speed = 0.1f;

    public required Node PanelObj { get; init; }

    /// <summary>1 is the top.</summary>
    public required Scrollbar Scroll { get; init; }

    public required Text VersionText { get; init; }

    public float t { get; private set; }

    public void Show()
    {
        PanelObj.Active = true;
        Scroll.Value = 1;
        var version = typeof(Settings_Credits).Assembly.GetName().Version ?? new Version(1, 0);
        VersionText.Value = $"v.{version.Major}.{version.Minor}-{version.Build}";
    }

    public void Hide() => PanelObj.Active = false;

    protected override void OnEnable() => Run(ScrollMove());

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
