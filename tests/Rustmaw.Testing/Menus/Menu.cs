namespace Rustmaw.Testing;

/// <summary>Takes a booted game to the hangar, ready for a click.</summary>
public static class Menu
{
    /// <summary>
    /// Waits for the menu, and closes the day's calendar, which comes up by itself over the gates and the bar once the
    /// server has told the time.
    /// </summary>
    public static void Enter(TestGame game)
    {
        game.WaitForScene(MainMenuLayout.Name);
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily));
        game.RunSeconds(1);
        game.Tap(Key.Escape);
        game.RunSeconds(2);
    }
}
