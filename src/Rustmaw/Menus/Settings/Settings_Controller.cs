namespace Rustmaw;

/// <summary>
/// The settings window: a column of buttons, each of which opens its panel beside it with a short cross-fade. The follow-us
/// panel is what it shows as it opens.
/// </summary>
public sealed class Settings_Controller : Component, IPanelWindow
{
    public const string _is_ON = "is_ON";
    public const string _is_ACTIVE = "is_ACTIVE";
    public const string _itm_ON = "itm_ON";
    public const string _itm_highlighted = "itm_highlighted";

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
        ShowAnim.SetBool(_is_ON, true);
        Run(Shower(comix));
        Audio.PlayAction(Audio.Action.OnScrinOn);
    }

    public void Hide() => Run(HideDelayer());

    public void Press(int num) => Run(CloseOther_OpenNew(num));

    public bool IsPanelOpen(int num) => Tabs.Find(tab => tab.Number == num)?.IsOpen == true;

    // The column by name. The promo-code button has always been wired to the press called FacebookPress.
    public Button CreditsBut_1 => TabOf(1).Button;
    public Animator CreditsBut_1_anim => TabOf(1).ButtonAnim;
    public Settings_Credits Credits_Panel => (Settings_Credits)TabOf(1).Panel;
    public bool _creditsOpen => TabOf(1).IsOpen;
    public void CreditsPress() => Press(1);

    public Button ControlsBut_2 => TabOf(2).Button;
    public Animator ControlsBut_2_anim => TabOf(2).ButtonAnim;
    public Settings_ControllsPanel Controlls_Panel => (Settings_ControllsPanel)TabOf(2).Panel;
    public bool _controllsOpen => TabOf(2).IsOpen;
    public void ControlsPress() => Press(2);

    public Button NotificatonBut_4 => TabOf(4).Button;
    public Animator NotificatonBut_4_anim => TabOf(4).ButtonAnim;
    public Settings_Notifications Notifications_Panel => (Settings_Notifications)TabOf(4).Panel;
    public bool _notificationOpen => TabOf(4).IsOpen;
    public void NotificatonPress() => Press(4);

    public Button LanguageBut_5 => TabOf(5).Button;
    public Animator LanguageBut_5_anim => TabOf(5).ButtonAnim;
    public Settings_Languages Languades_Panel => (Settings_Languages)TabOf(5).Panel;
    public bool _languadesOpen => TabOf(5).IsOpen;
    public void LanguagePress() => Press(5);

    public Button CodeBut_6 => TabOf(6).Button;
    public Animator CodeBut_6_anim => TabOf(6).ButtonAnim;
    public Settings_code Code_Panel => (Settings_code)TabOf(6).Panel;
    public bool _codeOpen => TabOf(6).IsOpen;
    public void FacebookPress() => Press(6);

    public Button SoundBut_7 => TabOf(7).Button;
    public Animator SoundBut_7_anim => TabOf(7).ButtonAnim;
    public Settings_Sound Sounds_Panel => (Settings_Sound)TabOf(7).Panel;
    public bool _soundOpen => TabOf(7).IsOpen;
    public void SoundPress() => Press(7);

    public Button ComixBut_8 => TabOf(8).Button;
    public Animator ComixBut_8_anim => TabOf(8).ButtonAnim;
    public Settings_Comix Comix_Panel => (Settings_Comix)TabOf(8).Panel;
    public bool _comixOpen => TabOf(8).IsOpen;
    public void ComixPress() => Press(8);

    public Button Terms_10 => TabOf(10).Button;
    public Animator Terms_10_anim => TabOf(10).ButtonAnim;
    public Settings_Terms Terms_Panel => (Settings_Terms)TabOf(10).Panel;
    public bool _termsOpen => TabOf(10).IsOpen;
    public void TermsPress() => Press(10);
    private Tab TabOf(int num) => Tabs.Find(tab => tab.Number == num)
        ?? throw new InvalidOperationException($"The settings have no panel {num}.");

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
            tab.ButtonAnim.SetBool(_is_ACTIVE, false);
            tab.Panel.Hide();
            tab.IsOpen = false;
        }

        _butCanPress = true;
        ContentSwichAnim.SetBool(_is_ON, true);
        Subs_Panel.Show();
        _subsOpen = true;

        if (comix)
        {
            foreach (var block in Panels)
            {
                block.PanelAnim.SetBool(_is_ON, true);
                block.PanelAnim.Play(_itm_ON);
            }

            yield return Wait.Frame;
            var comics = Tabs.Find(tab => tab.Number == ComixNumber)!;
            comics.ButtonAnim.SetBool(_is_ACTIVE, true);
            comics.ButtonAnim.Play(_itm_highlighted);
            Subs_Panel.Hide();
            _subsOpen = false;
            comics.Panel.Show();
            comics.IsOpen = true;
            yield break;
        }

        foreach (var block in Panels)
        {
            yield return Wait.Seconds(block.TimeToOpen);
            block.PanelAnim.SetBool(_is_ON, true);
        }
    }

    private IEnumerator<Wait> CloseOther_OpenNew(int num)
    {
        if (!_butCanPress || Tabs.Find(tab => tab.Number == num) is not { } chosen)
            yield break;

        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        _butCanPress = false;
        ContentSwichAnim.SetBool(_is_ON, false);
        foreach (var tab in Tabs.Where(tab => tab.IsOpen))
            tab.ButtonAnim.SetBool(_is_ACTIVE, false);
        chosen.ButtonAnim.SetBool(_is_ACTIVE, true);
        yield return Wait.Seconds(SwitchSeconds);

        ContentSwichAnim.SetBool(_is_ON, true);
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
        Panels.ForEach(block => block.PanelAnim.SetBool(_is_ON, false));
        ShowAnim.SetBool(_is_ON, false);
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
