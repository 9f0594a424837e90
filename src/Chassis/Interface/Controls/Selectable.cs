namespace Chassis;

public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// The base of the controls. It has no look of its own: a theme follows <see cref="StateChanged"/>. The pointer finds it
/// through a <see cref="Graphic"/> on its node or under it. Overrides must call the base.
/// </summary>
public class Selectable : Component, IHoverHandler, IPressHandler, ISelectHandler
{
    private bool isHovered;
    private bool isHeld;

    /// <summary>A control that is not interactable still keeps the pointer from what lies beneath.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Its own switch, and those of the <see cref="CanvasGroup"/>s above it.</summary>
    public bool IsInteractable => Interactable && (!IsAttached || CanvasGroup.AllowsInteraction(Node));

    public bool IsSelected { get; private set; }
    public ControlState State { get; private set; }

    /// <summary>The control should look different. Also raised each time it is enabled.</summary>
    public Signal<ControlState> StateChanged { get; } = new();

    /// <summary>A slider stays pressed when the held pointer strays from it; a button does not.</summary>
    private protected virtual bool StaysPressedOutside => false;

    private ControlState DueState =>
        !IsInteractable ? ControlState.Disabled
        : isHeld && (isHovered || StaysPressedOutside) ? ControlState.Pressed
        : isHovered ? ControlState.Hover
        : ControlState.Normal;

    public void Select()
    {
        if (IsRunning && IsInteractable)
            Selection.Select(Node);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => SetFlag(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetFlag(ref isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => SetFlag(ref isHeld, IsInteractable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetFlag(ref isHeld, false);

    public virtual void OnSelect() => IsSelected = true;

    /// <summary>Also called when a selected control is disabled or stops being interactable.</summary>
    public virtual void OnDeselect() => IsSelected = false;

    internal void RefreshState()
    {
        if (!IsRunning || State == DueState)
            return;
        AnnounceState();
        if (State == ControlState.Disabled)
            Selection.Release(Node);
    }

    protected override void OnEnable()
    {
        isHovered = World.Get<PointerRouter>().IsHovering(this);
        AnnounceState();
    }

    protected override void OnDisable()
    {
        isHovered = isHeld = false;
        if (State != DueState)
            AnnounceState();
        Selection.Release(Node);
        if (IsSelected)
            OnDeselect();
    }

    private protected void AnnounceState()
    {
        State = DueState;
        StateChanged.Raise(State);
    }

    private void SetFlag(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
