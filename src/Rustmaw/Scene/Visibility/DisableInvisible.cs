namespace Rustmaw;

/// <summary>Switches its node off for good once it has been in view and has left it.</summary>
public sealed class DisableInvisible : Component
{
    private bool wasVisible;

    protected override void OnLateFrame()
    {
        var isVisible = Camera.Main?.View.Overlaps(Get<Renderer>().Bounds) ?? false;
        if (isVisible == wasVisible)
            return;

        wasVisible = isVisible;
        if (isVisible)
            Log.Info("Visible");
        Node.Active = isVisible;
    }
}
