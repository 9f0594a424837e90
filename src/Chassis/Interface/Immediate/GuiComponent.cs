namespace Chassis;

/// <summary>
/// A component that draws with <see cref="Gui"/>: each frame, while it is enabled, <see cref="OnGui"/> says what is on the
/// screen, and a button reports a click by returning true in the pass after it.
/// </summary>
public abstract class GuiComponent : Component
{
    /// <summary>One pass of the interface. Rectangles are in screen pixels from the top left, y growing downwards.</summary>
    protected abstract void OnGui();

    internal void RunGui() => OnGui();

    protected override void OnEnable() => World.Get<GuiPass>().Add(this);

    protected override void OnDisable() => World.Get<GuiPass>().Remove(this);
}
