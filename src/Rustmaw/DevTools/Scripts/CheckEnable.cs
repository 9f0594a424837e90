namespace Rustmaw;

/// <summary>Logs, with the call stack, each time its object is switched on or off.</summary>
public sealed class CheckEnable : Component
{
    protected override void OnEnable() => Log.Info($"enable\n{Environment.StackTrace} ({Node.Path})");

    protected override void OnDisable() => Log.Info($"disable\n{Environment.StackTrace} ({Node.Path})");
}
