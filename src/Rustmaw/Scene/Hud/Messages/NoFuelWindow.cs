/*
 * Shows the sign built by MessagesLayout.NoFuel for three seconds, then plays its way out and
 * deactivates it.
 */
namespace Rustmaw;

/// <summary>A notice that the tank is empty, which goes away by itself.</summary>
public sealed class NoFuelWindow : Component
{
    public const string Coming = "booster_c_anim";
    public const string Going = "booster_c_anim_hide";

    private const float ShownSeconds = 3;
    private const float GoingSeconds = 0.3f;

    public static NoFuelWindow instance => Instances.Get<NoFuelWindow>(MessagesLayout.NoFuel);

    public required Animator Anim { get; init; }

    public void ShowWin()
    {
        // Without this, a second call after two seconds would leave the first run to hide the sign
        // one second later.
        StopSequences();
        Run(ShowAndHide());
    }

    private IEnumerator<Wait> ShowAndHide()
    {
        Anim.Node.Active = true;
        Anim.Play(Coming);
        yield return Wait.Seconds(ShownSeconds);
        Anim.Play(Going);
        yield return Wait.Seconds(GoingSeconds);
        Anim.Node.Active = false;
    }
}
