namespace Korvane.Car2D;

/// <summary>One ability of a car. It acts once it is both initialised and enabled.</summary>
public abstract class Car2DModuleBase : Component
{
    private bool isEnabled, isInited;

    public bool moduleEnabled
    {
        get => isEnabled;
        set
        {
            if (Rises(ref isEnabled, value))
                onModuleEnable();
        }
    }

    public bool moduleInited
    {
        get => isInited;
        set
        {
            if (Rises(ref isInited, value))
                onModuleInited();
        }
    }

    protected bool IsReady => isInited && isEnabled;

    public abstract void Init();

    protected virtual void onModuleEnable() { }

    protected virtual void onModuleInited() { }

    private static bool Rises(ref bool flag, bool value)
    {
        var rises = value && !flag;
        flag = value;
        return rises;
    }
}
