namespace Rustmaw;

/// <summary>The garage's notice that an upgrade has reached its maximum.</summary>
public sealed class TopPane_MaxUpg_Controller : Component
{
    public required Animator anim { get; init; }
    public required Button Close { get; init; }
    public required Button CloseShade { get; init; }

    public void Show() => anim.SetBool(TopPanel_Controller.IsOn, true);

    public void Hide() => anim.SetBool(TopPanel_Controller.IsOn, false);

    protected override void OnCreate()
    {
        Close.Clicked.Add(Hide);
        CloseShade.Clicked.Add(Hide);
    }
}
