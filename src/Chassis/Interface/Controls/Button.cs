/*
 * Raises its signal on a pointer click, but only while interactable.
 */
namespace Chassis;

public class Button : Selectable, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Raise();
    }
}
