namespace Rustmaw;

/// <summary>Keeps the tournament button out of the way until the tournaments have been shown.</summary>
public sealed class TutorialBtnTournamelntOff : Component
{
    public Animator? anim { get; init; }

    protected override void OnFrame()
    {
        if (ProgressManager.activeprog.TutorialTournament)
            return;
        if (anim is not null)
            anim.SetBool(TopPanel_Controller.IsOn, false);
        else
            Node.Active = false;
    }
}
