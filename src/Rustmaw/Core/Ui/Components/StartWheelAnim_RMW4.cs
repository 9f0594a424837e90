using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>Keeps a wheel's animation at rest until the race is under way.</summary>
public sealed class StartWheelAnim_RMW4 : Component
{
    /// <summary>The animator's flag that holds the wheel at rest.</summary>
    private const string _is_fin = "is_fin";
    private const float LongestWait = 20;

    public required Animator Anim { get; init; }

    protected override void OnEnable()
    {
        Anim.SetBool(_is_fin, true);
        if (GameManager.instance.CurrentStage is not (GameStage.Garage or GameStage.QuickRace))
            Run(AwaitRace());
    }

    private IEnumerator<Wait> AwaitRace()
    {
        for (var left = LongestWait; left > 0; left -= Time.Delta)
        {
            if (GameManager.instance.CurrentStage == GameStage.Race)
            {
                Anim.SetBool(_is_fin, false);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
