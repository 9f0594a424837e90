/*
 * Switches the game's language from a list of buttons and keeps the marks beside them in step with
 * the saved code. A button finds the list among its parents when enabled and hands its own code to
 * the list's Press, which saves it, applies it, tells the server and redraws every mark.
 */
namespace Rustmaw;

/// <summary>The languages of the game, each a button; every text on the screen changes at once.</summary>
public sealed class Settings_Languages : Component, ISettingsPanel
{
    public required Node PanelObj { get; init; }
    public required List<Settings_Language_Panel> LengPanels { get; init; }

    public void Show() => PanelObj.Active = true;

    public void Hide() => PanelObj.Active = false;

    public void Press(string code)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        // Saved before RefreshPanels, which reads the code back from the settings; in the other
        // order the old language would stay marked.
        ProgressManager.settings.langCode = code;
        Localization.SetLanguage(code);
        MPRequests.SetNewLangCode(code);
        RefreshPanels();
        TopPanel_Controller.instance?.ReInitCaption();
    }

    public void RefreshPanels() => LengPanels.ForEach(panel => panel.SetState(panel.LengCode == ProgressManager.settings.langCode));

    protected override void OnEnable() => RefreshPanels();
}

/// <summary>The button of one language.</summary>
public sealed class Settings_Language_Panel : Component
{
    private Settings_Languages? _controller;

    public required Button But { get; init; }
    public required Node ActiveObj { get; init; }
    public required Node PassiveObj { get; init; }
    public required string LengCode { get; init; }

    public void Press() => _controller?.Press(LengCode);

    public void SetState(bool active) => (ActiveObj.Active, PassiveObj.Active) = (active, !active);

    protected override void OnEnable()
    {
        _controller = FindInParents<Settings_Languages>();
        But.Clicked.Add(Press);
    }

    /// <summary>
    /// Clears the button on disable, since OnEnable adds Press again and a second copy would run
    /// each press twice.
    /// </summary>
    protected override void OnDisable() => But.Clicked.RemoveAll();
}
