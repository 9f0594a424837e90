namespace Rustmaw;

/// <summary>
/// The way out of the tutorial race, on the back key: go racing, or drive the tutorial again. The race stands still
/// behind it, and the back key closes it again.
/// </summary>
public sealed class TutorResultWindow : Component
{
    public const string Name = "tutorial_result_window";
    public const string TutorialLevel = "Level_Tutorial1";

    private float scaleBehind = 1;

    public static TutorResultWindow instance => Instances.Get<TutorResultWindow>(Create);

    public required Button Rase { get; init; }
    public required Button Restart { get; init; }

    /// <summary>The back key opens it in the tutorial race, until that race has been driven.</summary>
    public static bool IsOffered => !ProgressManager.game.isTutorialRace && Scenes.IsLoaded(TutorialLevel);

    public void ShowWin()
    {
        if (Node.Active)
            return;

        scaleBehind = Time.Scale;
        Time.Scale = 0;
        Node.Active = true;
    }

    public void Toggle()
    {
        if (Node.Active)
            Close();
        else
            ShowWin();
    }

    public void pressBut()
    {
        Leave();
        // Leaving for the races is the end of the tutorial; a save without it would bring the player back here.
        ProgressManager.game.isTutorialRace = true;
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene06_lobby, GameManager.GameStage.QuickRace);
    }

    public void pressRestart()
    {
        Leave();
        ProgressManager.game.isTutorialRace = false;
        Scenes.Load(TutorialLevel);
    }

    private void Close()
    {
        if (!Node.Active)
            return;

        Node.Active = false;
        Time.Scale = scaleBehind;
    }

    /// <summary>Closes it for good: whatever hint stood behind it goes with the race.</summary>
    private void Leave()
    {
        Close();
        Time.Scale = 1;
    }

    private static Node Create()
    {
        var root = new Template(Name).Build();
        var window = root.Get<TutorResultWindow>()!;
        window.Rase.Clicked.Add(window.pressBut);
        window.Restart.Clicked.Add(window.pressRestart);
        return root;
    }
}
