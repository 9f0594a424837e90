/*
 * Keeps the two switches of a module, which may be set in either order. Each calls its hook only
 * when it goes from false to true, and IsReady holds while both are on.
 */
namespace Korvane.Car2D;

/// <summary>One ability of a car. It acts once it is both initialised and enabled.</summary>
public abstract class Car2DModuleBase : Component
{
    private bool _enabled, _inited;

    public bool moduleEnabled
    {
        get => _enabled;
        set
        {
            if (Rises(ref _enabled, value))
                onModuleEnable();
        }
    }

    public bool moduleInited
    {
        get => _inited;
        set
        {
            if (Rises(ref _inited, value))
                onModuleInited();
        }
    }

    protected bool IsReady => _inited && _enabled;

    public abstract void Init();

    protected virtual void onModuleEnable() { }

    protected virtual void onModuleInited() { }

    private static bool Rises(ref bool flag, bool value)
    {
        var rises = value && !flag;
        // Stored before the hook runs, so the hook already sees the new state in IsReady.
        flag = value;
        return rises;
    }
}
