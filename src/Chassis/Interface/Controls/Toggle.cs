namespace Chassis;

/// <summary>
/// A switch. <see cref="Selectable.StateChanged"/> is raised for each flip too, so that a theme misses no silent one.
/// </summary>
public sealed class Toggle : Selectable, IClickHandler
{
    private bool isSilent;

    /// <summary>A change raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            var notify = !isSilent;
            isSilent = false;
            if (field == value)
                return;
            field = value;
            ClaimGroup(notify);
            ShowMark();
            if (IsRunning)
                AnnounceState();
            if (notify)
                Changed.Raise(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            ClaimGroup(notify: false);
        }
    }

    /// <summary>A node that is active while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    public Signal<bool> Changed { get; } = new();

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Group is not null))
            IsOn = !IsOn;
    }

    internal void Set(bool isOn, bool notify)
    {
        isSilent = !notify;
        IsOn = isOn;
    }

    // A copy has its settings without their setters having run.
    protected override void OnCreate() => ClaimGroup(notify: false);

    private void ShowMark() => Mark?.Active = IsOn;

    private void ClaimGroup(bool notify)
    {
        if (IsOn)
            Group?.Choose(this, notify);
    }
}
