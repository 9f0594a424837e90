/*
 * Raises and clears one animator flag to open and close the notice; OnCreate hooks Hide to both
 * the button and the shade, so either closes it.
 */
namespace Rustmaw;

/// <summary>The garage's notice that an upgrade has reached its maximum.</summary>
public sealed class TopPane_MaxUpg_Controller : Component
{
    private const string Is_ON = TopPanel_Controller.IsOn;

    public required Animator anim { get; init; }
    public required Button Close { get; init; }
    public required Button CloseShade { get; init; }

    public void Show() => anim.SetBool(Is_ON, true);

    public void Hide() => anim.SetBool(Is_ON, false);

    protected override void OnCreate()
    {
        Close.Clicked.Add(Hide);
        CloseShade.Clicked.Add(Hide);
    }
}
