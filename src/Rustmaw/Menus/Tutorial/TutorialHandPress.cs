namespace Rustmaw;

/// <summary>A hint's pointing hand, which a player presses as readily as what it points at: the press goes on to that.</summary>
public sealed class TutorialHandPress : Component, IClickHandler
{
    /// <summary>What the hand points at, when that is a control that takes a press now.</summary>
    public required Func<Button?> PointsAt { get; init; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (PointsAt() is { IsRunning: true } button)
            button.OnPointerClick(pointer);
    }
}
