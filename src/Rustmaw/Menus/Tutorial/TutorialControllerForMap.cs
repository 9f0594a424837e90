namespace Rustmaw;

/// <summary>
/// Back on the main menu after the first league race: once no window is open, starts the next one of the achievements,
/// the wheel and the arena steps, at most one a visit.
/// </summary>
public sealed class TutorialControllerForMap : Component
{
    private const float StartDelay = 0.6f;

    public required TutorialAchievement TA { get; init; }
    public required TutorialArenaInto TAI { get; init; }
    public required TutorialFortune TF { get; init; }
    public required TopPanel_Controller TP_C { get; init; }
    public required MainMenu_Controller MM_C { get; init; }

    protected override void OnEnable() => Run(startq());

    public IEnumerator<Wait> startq()
    {
        yield return Wait.Seconds(StartDelay);
        while (AnyWindowOpen)
            yield return Wait.Frame;

        var flags = ProgressManager.activeprog;
        if (!flags.TutorialLobby)
            yield break;
        if (TutorialAchievement.RewardWaits && !flags.TutorialAchievement)
            (TA.isMap, TA.Enabled) = (true, true);
        else if (!flags.TutorialFortune)
            (TF.isMap, TF.Enabled) = (true, true);
        else if (!flags.TutorialArena)
            TAI.Enabled = true;
        else
            yield break;
        Enabled = false;
    }

    private bool AnyWindowOpen =>
        TP_C.HasOpenWindow || MM_C.GiftBoxesOpen || MM_C.LigsOpen
        || GameManager.instance.CurrentStage == GameManager.GameStage.LeaderbordReward
        || Instances.Find<CashBackLigs>() is { CashBackLigsOpen: true };
}
