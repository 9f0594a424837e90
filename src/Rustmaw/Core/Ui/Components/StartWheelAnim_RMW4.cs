using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>Keeps a wheel's animation at rest until the race is under way.</summary>
public sealed class StartWheelAnim_RMW4 : Component
{
    private const string AtRest = "is_fin";
    private const float LongestWait = 20;

    public required Animator Anim { get; init; }

    protected override void OnEnable()
    {
        Anim.SetBool(AtRest, true);
        if (GameManager.instance.CurrentStage is not (GameStage.Garage or GameStage.QuickRace))
            Run(AwaitRace());
    }

    private IEnumerator<Wait> AwaitRace()
    {
        for (var left = LongestWait; left > 0; left -= Time.Delta)
        {
            if (GameManager.instance.CurrentStage == GameStage.Race)
            {
                Anim.SetBool(AtRest, false);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
