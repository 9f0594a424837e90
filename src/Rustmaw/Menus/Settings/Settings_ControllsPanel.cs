/*
 * Saves the player's choice of side for the race's buttons as soon as a button is pressed. Show
 * remembers the side then in force, each press rewrites the shared setting and redraws the marks
 * from it, and Hide compares the two sides for analytics. Show must therefore run before Hide, or
 * the comparison starts from the default of false.
 */
namespace Rustmaw;

/// <summary>The keys of the race, and the side on which the race's buttons sit.</summary>
public sealed class Settings_ControllsPanel : Component, ISettingsPanel
{
    public required Node PanelObj { get; init; }
    public required Button LeftBut { get; init; }
    public required Button RightBut { get; init; }
    public required Node LeftActiveObj { get; init; }
    public required Node RightActiveObj { get; init; }

    /// <summary>The side when the panel was shown.</summary>
    public bool LeftActive { get; private set; }

    private static ProgressManager.Settings Saved => ProgressManager.settings;

    public void Show()
    {
        PanelObj.Active = true;
        LeftActive = Saved.isLeftHanded;
    }

    public void Hide()
    {
        // Only the net change counts: shown with right, then pressed left and right again, both
        // values are false and nothing is logged.
        if (Saved.isLeftHanded != LeftActive)
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.settings, AnalyticsEvent.Action.controls,
                Saved.isLeftHanded ? "left" : "right");
        PanelObj.Active = false;
    }

    public void LeftPress() => Choose(left: true);

    public void RightPress() => Choose(left: false);

    protected override void OnEnable()
    {
        Listen(LeftBut.Clicked, LeftPress);
        Listen(RightBut.Clicked, RightPress);
        ShowMarks();
    }

    private void Choose(bool left)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        Saved.isLeftHanded = left;
        ShowMarks();
    }

    /// <summary>
    /// Both marks come from the one saved flag, so exactly one is lit.
    /// </summary>
    private void ShowMarks() => (LeftActiveObj.Active, RightActiveObj.Active) = (Saved.isLeftHanded, !Saved.isLeftHanded);
}
