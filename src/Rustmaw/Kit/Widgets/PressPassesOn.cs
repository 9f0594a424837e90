namespace Rustmaw;

/// <summary>
/// A part that a player presses as readily as the control it goes with, such as a hint's pointing hand or the count
/// beside a purse's button: the press goes on to that control, when it takes one now.
/// </summary>
public sealed class PressPassesOn : Component, IClickHandler
{
    public required Func<Button?> To { get; init; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (To() is { IsRunning: true } button)
            button.OnPointerClick(pointer);
    }
}
