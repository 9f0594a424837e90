namespace Chassis;

// An exception in a callback is logged, and the frame goes on.
public abstract partial class Component
{
    /// <summary>Once, when the node is first active, enabled or not. A tree is created whole before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback and after everything that came alive with it was enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each frame, after input and before physics: the place to take in what arrived from outside.</summary>
    protected virtual void OnEarlyFrame() { }

    /// <summary>Each physics step, before the solver.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after sequences and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On a kept object: a full scene load has enabled the new scene, which has not started yet.</summary>
    protected internal virtual void OnSceneLoaded() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>The game is about to end; nothing has been destroyed yet.</summary>
    protected internal virtual void OnQuit(QuitRequest request) { }

    internal static string CallbackName(FramePhase phase) => phase switch
    {
        FramePhase.EarlyFrame => nameof(OnEarlyFrame),
        FramePhase.Step => nameof(OnStep),
        FramePhase.Frame => nameof(OnFrame),
        _ => nameof(OnLateFrame),
    };

    internal static Action<Component> Callback(FramePhase phase) => phase switch
    {
        FramePhase.EarlyFrame => static component => component.OnEarlyFrame(),
        FramePhase.Step => static component => component.OnStep(),
        FramePhase.Frame => static component => component.OnFrame(),
        _ => static component => component.OnLateFrame(),
    };
}
