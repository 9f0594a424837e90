namespace Rustmaw.Testing;

// Each of these first waits until the player could reach its target, and fails saying what is in the way.
public sealed partial class TestGame
{
    private const float DragSeconds = 0.25f;

    /// <summary>The quickest of clicks: down and up within one frame.</summary>
    public void Click(Target target, float seconds = Patience) => ClickAt(Reach(target, asControl: true, seconds));

    /// <summary>Clicks a screen point, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Queue.MovePointer(point);
        Queue.PressPointer();
        Release();
    }

    public void Hover(Target target) => MovePointer(Reach(target, asControl: false));

    public void MovePointer(Vector2 point)
    {
        Queue.MovePointer(point);
        RunFrame();
    }

    /// <summary>Holds the button down on the target until <see cref="Release()"/>.</summary>
    public void Press(Target target) => PressAt(Reach(target, asControl: true));

    public void PressAt(Vector2 point)
    {
        Queue.MovePointer(point);
        Queue.PressPointer();
        RunFrame();
    }

    public void Release()
    {
        Queue.ReleasePointer();
        RunFrame();
    }

    /// <param name="by">In screen pixels, y up.</param>
    /// <param name="seconds">A quick drag flings a list; a slow one hardly does.</param>
    public void Drag(Target target, Vector2 by, float seconds = DragSeconds)
    {
        var from = Reach(target, asControl: false);
        var frames = Math.Max(1, FramesIn(seconds));
        PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(from + by * frame / frames);
        Release();
    }

    /// <param name="notches">Positive turns the wheel away from the player, toward the top of a list.</param>
    public void Scroll(Target target, float notches)
    {
        Queue.MovePointer(Reach(target, asControl: false));
        Queue.TurnWheel(new Vector2(0, notches));
        RunFrame();
    }

    /// <summary>Whether <see cref="Click"/> would not have to wait.</summary>
    public bool CanClick(Target target) => Inside(() => Aim.At(target, asControl: true).Point is not null);

    private Vector2 Reach(Target target, bool asControl, float seconds = Patience)
    {
        var aim = default(Aim);
        WaitFor(
            () => (aim = Aim.At(target, asControl)).Point is not null, seconds, () => $"Cannot reach {target}: {aim.Obstacle}");
        return aim.Point!.Value;
    }
}
