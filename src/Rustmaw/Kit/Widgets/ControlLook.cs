namespace Rustmaw;

/// <summary>Gives the control on the same node its look in each state.</summary>
public abstract class ControlLook : Component
{
    protected abstract void Show(ControlState state);

    protected override void OnCreate()
    {
        var control = Get<Selectable>();
        control.StateChanged.Add(Show);
        Show(control.State);
        ClickSound.Give(control);
    }
}
