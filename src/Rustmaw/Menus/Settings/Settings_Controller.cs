namespace Rustmaw;

/// <summary>
/// The settings window: a column of buttons, each of which opens its panel beside it with a short cross-fade. The follow-us
/// panel is what it shows as it opens.
/// </summary>
public sealed class Settings_Controller : Component, IPanelWindow
{
    public const string IsOn = "is_ON";
    public const string IsActive = "is_ACTIVE";
    public const string ItmOn = "itm_ON";
    public const string ItmHighlighted = "itm_highlighted";

    private const float HideDelay = 0.5f;
    private const float SwitchSeconds = 0.3f;

    public required Animator ShowAnim { get; init; }

    /// <summary>The window's blocks, which open one after another.</summary>
    public required List<Panel> Panels { get; init; }

    public required Animator ContentSwichAnim { get; init; }

    /// <summary>The buttons of the column, with the panels they open.</summary>
    public required List<Tab> Tabs { get; init; }

    public required Settings_Subs Subs_Panel { get; init; }

    public bool _butCanPress { get; private set; } = true;
    public bool _subsOpen { get; private set; }

    PanelWindow IPanelWindow.Kind => PanelWindow.Settings;

    /// <summary>The comics panel's number: a comic replayed from there returns to it.</summary>
    public const int ComixNumber = 8;

    /// <param name="PanelAnim">Its flag opens the block.</param>
    /// <param name="TimeToOpen">After the block before it.</param>
    public sealed record Panel(Animator PanelAnim, float TimeToOpen);

    /// <param name="Number">Numbers the panel, as the presses do.</param>
    public sealed record Tab(int Number, Button Button, Animator ButtonAnim, ISettingsPanel Panel)
    {
        public bool IsOpen { get; set; }
    }

    /// <summary>Opens on the follow-us panel, or on the comics after a comic was replayed from there.</summary>
    void IPanelWindow.Show() => Show(GameManager.instance.OpenComix);

    public void Show(bool comix)
    {
        ShowAnim.SetBool(IsOn, true);
        Run(Shower(comix));
        Audio.PlayAction(Audio.Action.OnScrinOn);
    }

    public void Hide() => Run(HideDelayer());

    public void Press(int num) => Run(CloseOther_OpenNew(num));

    public bool IsPanelOpen(int num) => Tabs.Find(tab => tab.Number == num)?.IsOpen == true;

    protected override void OnEnable()
    {
        foreach (var tab in Tabs)
            Listen(tab.Button.Clicked, () => Press(tab.Number));
    }

    private IEnumerator<Wait> Shower(bool comix)
    {
        yield return Wait.Frame;
        foreach (var tab in Tabs)
        {
            tab.ButtonAnim.SetBool(IsActive, false);
            tab.Panel.Hide();
            tab.IsOpen = false;
        }

        _butCanPress = true;
        ContentSwichAnim.SetBool(IsOn, true);
        Subs_Panel.Show();
        _subsOpen = true;

        if (comix)
        {
            foreach (var block in Panels)
            {
                block.PanelAnim.SetBool(IsOn, true);
                block.PanelAnim.Play(ItmOn);
            }

            yield return Wait.Frame;
            var comics = Tabs.Find(tab => tab.Number == ComixNumber)!;
            comics.ButtonAnim.SetBool(IsActive, true);
            comics.ButtonAnim.Play(ItmHighlighted);
            Subs_Panel.Hide();
            _subsOpen = false;
            comics.Panel.Show();
            comics.IsOpen = true;
            yield break;
        }

        foreach (var block in Panels)
        {
            yield return Wait.Seconds(block.TimeToOpen);
            block.PanelAnim.SetBool(IsOn, true);
        }
    }

    private IEnumerator<Wait> CloseOther_OpenNew(int num)
    {
        if (!_butCanPress || Tabs.Find(tab => tab.Number == num) is not { } chosen)
            yield break;

        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        _butCanPress = false;
        ContentSwichAnim.SetBool(IsOn, false);
        foreach (var tab in Tabs.Where(tab => tab.IsOpen))
            tab.ButtonAnim.SetBool(IsActive, false);
        chosen.ButtonAnim.SetBool(IsActive, true);
        yield return Wait.Seconds(SwitchSeconds);

        ContentSwichAnim.SetBool(IsOn, true);
        if (_subsOpen)
        {
            Subs_Panel.Hide();
            _subsOpen = false;
        }

        // What was typed into a panel that keeps its state stays there when its button is pressed again.
        var keeps = chosen is { IsOpen: true, Panel.KeepsOpen: true };
        foreach (var tab in Tabs.Where(tab => tab.IsOpen && !(keeps && tab == chosen)))
        {
            tab.Panel.Hide();
            tab.IsOpen = false;
        }

        if (!keeps)
        {
            chosen.Panel.Show();
            chosen.IsOpen = true;
        }

        _butCanPress = true;
    }

    private IEnumerator<Wait> HideDelayer()
    {
        yield return Wait.Seconds(HideDelay);
        Panels.ForEach(block => block.PanelAnim.SetBool(IsOn, false));
        ShowAnim.SetBool(IsOn, false);
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            TopPanel_Controller.instance?.LightAchievementsMarker();
    }
}

/// <summary>A panel of the settings window, shown beside the column of buttons.</summary>
public interface ISettingsPanel
{
    /// <summary>Pressing its button while it is open leaves it as it is, as a field that is being typed in.</summary>
    bool KeepsOpen => false;

    void Show();

    void Hide();
}
