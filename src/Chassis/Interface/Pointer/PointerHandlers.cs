namespace Chassis;

// An event goes to the nearest node, from the graphic under the pointer upward, that has a running component for it,
// and there to every such component.

/// <summary>Hears when the pointer comes over its node or anything under it, also while the button is held.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes to whatever took the press, wherever the pointer is; early, if another node begins a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>A press and a release on the same node, with no drag between them.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>A press that may become a drag of this node, whichever node takes the press itself.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears when its node gains or loses the <see cref="Selection"/>.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
