namespace Chassis;

/// <summary>
/// Of the toggles that name this as their <see cref="Toggle.Group"/>, at most one is on, and a click on that one
/// leaves it on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private Toggle? latest;

    public Toggle? Chosen => latest is { IsOn: true, IsDestroyed: false } && latest.Group == this ? latest : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var previous = Chosen;
        latest = toggle;
        if (previous != toggle)
            previous?.Set(false, notify);
    }
}
