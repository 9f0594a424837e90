namespace Chassis;

/// <summary>
/// A part of the engine with state of its own in each world, reached through <see cref="World.Get"/>. The hooks are
/// listed in the order in which a frame calls them.
/// </summary>
public abstract class Subsystem
{
    /// <summary>Set right after construction.</summary>
    public World World { get; internal init; } = null!;

    protected internal virtual void ReadInput() { }

    /// <summary>Each physics step, before the components' own.</summary>
    protected internal virtual void BeforeStep() { }

    /// <summary>One physics step, after the components' own.</summary>
    protected internal virtual void Step() { }

    /// <summary>Once a frame, however many steps it had.</summary>
    protected internal virtual void AfterSteps() { }

    /// <summary>After the frame callbacks and sequences, before the late ones.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the late frame callbacks, whether or not this frame is drawn.</summary>
    protected internal virtual void BeforeDraw() { }

    /// <summary>A full load has destroyed the old scenes and not yet built the new one.</summary>
    protected internal virtual void ScenesUnloaded() { }

    protected internal virtual void Shutdown() { }
}
