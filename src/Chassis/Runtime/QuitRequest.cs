namespace Chassis;

/// <summary>Passed to every quit callback; any of them can keep the game running.</summary>
public sealed class QuitRequest
{
    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
