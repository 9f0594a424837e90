namespace Rustmaw;

/// <summary>The intro comic. It ends once, by its last state, its skip button or the back key, and leads on to the first race.</summary>
public sealed class ComicsController : Component
{
    public const string FinishState = "FINISH";
    public const string TutorialLevel = "Level_Tutorial1";

    public required Button skip { get; init; }
    public required Animator anim { get; init; }

    public string q { get; private set; } = "";
    public bool fin { get; private set; }

    /// <summary>The comic has ended and the next scene has been asked for.</summary>
    private bool left;

    public void Close() => End();

    protected override void OnEnable() => skip.Clicked.Add(End);

    protected override void OnDisable() => skip.Clicked.RemoveAll();

    protected override void OnFrame()
    {
        q = anim.State;
        if (fin)
            Leave();
        else if (q == FinishState)
            End();
    }

    private void End()
    {
        if (fin)
            return;
        fin = true;
        Leave();
    }

    // The cover drops a request made while it still moves (a replay starts under it lifting), so the way out waits until it is free.
    private void Leave()
    {
        if (left || !Transition.instance.isAvalible)
            return;
        left = true;
        finish();
    }

    /// <summary>A replay goes back to the menu; the first time, the tutorial race follows behind the cover.</summary>
    public void finish()
    {
        if (ProgressManager.game.isTutorialRace)
            GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        else
            Transition.instance.SetAlfa(false, () => Scenes.Load(TutorialLevel), true);
    }
}
