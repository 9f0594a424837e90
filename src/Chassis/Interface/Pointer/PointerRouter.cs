/*
 * Replays the frame's input events in order, so a press and a release within one frame both take
 * effect. Each kind handled first goes through PointAt, which moves the shared pointer and brings
 * the hovered list up to date. Press, Drag and Release read that pointer, so they must run after
 * it.
 */
namespace Chassis;

/// <summary>Turns the frame's input into the events of <see cref="IPressHandler"/> and its kin.</summary>
internal sealed partial class PointerRouter : Subsystem
{
    private readonly List<IHoverHandler> hovered = [];
    private PointerEvent pointer = new() { Position = InputQueue.Outside };

    public bool IsHovering(IHoverHandler handler) => hovered.Contains(handler);

    protected internal override void ReadInput()
    {
        foreach (var input in Input.Events)
            Route(input);

        // Things also move and vanish under a pointer that lies still.
        PointAt(Input.PointerPosition);
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                PointAt(input.Position);
                Drag();
                break;
            case InputKind.PointerDown:
                Press(PointAt(input.Position));
                break;
            case InputKind.PointerUp:
                Release(PointAt(input.Position));
                break;
            case InputKind.Wheel:
                var taker = Bubbling.Nearest<IWheelHandler>(PointAt(input.Position));
                // The wheel goes only into the copy that is sent, so the stored pointer does not
                // carry it into later events.
                Bubbling.Send<IWheelHandler>(taker, pointer with { Wheel = input.Wheel }, static (to, e) => to.OnWheel(e));
                break;
        }
    }

    /// <summary>Moves the pointer, tells those whom it leaves and enters, and gives the node that it is on.</summary>
    private Node? PointAt(Vector2 position)
    {
        // Delta is worked out from the old position: going from (10, 5) to (13, 5) gives (3, 0),
        // and a second call at (13, 5) gives zero.
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        var hit = Pointer.HitTest(position)?.Node;

        using var under = ScratchList<IHoverHandler>.Rent();
        for (var node = hit; node is not null; node = node.Parent)
            Bubbling.Collect(node, under.Items);

        // Runs backwards because RemoveAt shifts the entries behind it. A handler leaves the list
        // before its call, so IsHovering is already false inside OnPointerExit; one that has
        // stopped running is dropped without a call.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var handler = hovered[i];
            if (under.Items.Contains(handler))
                continue;
            hovered.RemoveAt(i);
            if (handler is Component { IsRunning: true })
                Bubbling.Call(handler, pointer, static (to, e) => to.OnPointerExit(e));
        }

        foreach (var handler in under.Items)
        {
            // Asked just before each call, since an earlier handler's call may have stopped this
            // one. One skipped for not running stays out of the list, so it can still be entered
            // on a later pass.
            if (hovered.Contains(handler) || handler is not Component { IsRunning: true })
                continue;
            hovered.Add(handler);
            Bubbling.Call(handler, pointer, static (to, e) => to.OnPointerEnter(e));
        }
        return hit;
    }
}
