namespace Rustmaw;

/// <summary>The windows behind the top panel's buttons, in the order in which going back closes them.</summary>
public enum PanelWindow
{
    Shop,
    Wheel,
    Daily,
    Profile,
    Achievements,
    Settings,
    Leaderboards,
}

/// <summary>
/// A window that a button of the top panel opens. The panel holds one of each kind, and sees to the button, the caption,
/// the stage, the shade and the way back.
/// </summary>
public interface IPanelWindow
{
    /// <summary>It cannot be left just now, as the wheel cannot while it spins.</summary>
    bool IsBusy => false;

    void Show();

    /// <summary>Its button was pressed while it was open.</summary>
    void ShowAgain() { }

    void Hide();
}
