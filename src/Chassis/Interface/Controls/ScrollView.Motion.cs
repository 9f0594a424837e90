/*
 * Moves the content by drag and wheel, and lets it coast and spring back. OnDrag places the
 * content directly, while OnWheel only adds to the velocity. Once in each late frame Move either
 * measures the speed of a drag or carries the content on through Coast, so the velocity that a
 * drag leaves behind is what coasts. Each axis is worked out alone, and one that does not scroll
 * stays put.
 */
namespace Chassis;

public partial class ScrollView : IDragHandler, IWheelHandler, IClickHandler
{
    // Rates of exponential decay, per second.
    private const float CoastFriction = 2;
    private const float WheelFriction = 16;
    private const float OverrunFriction = 30;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;

    /// <summary>How closely content that is pulled past its end follows the pointer at first.</summary>
    private const float Stretchiness = 0.55f;

    private const float RestSpeed = 1;
    private const float RestDistance = 0.05f;

    private Vector2 velocity;
    private Vector2 dragOffset;
    private Vector2 lastPosition;
    private bool isWheeling;

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 90;

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in its own units a second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public void StopMovement() => (velocity, isWheeling) = (Vector2.Zero, false);

    public virtual void OnGrab(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        StopMovement();
        lastPosition = Content.AnchoredPosition;
        // Measured from the press, so the content also catches up with what the pointer moved
        // before the drag began.
        dragOffset = lastPosition - Pointer.ToLocal(Space, pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = pointer.PositionIn(Space) + dragOffset;
        var position = Content.AnchoredPosition;
        foreach (var axis in AxisMaths.Both)
        {
            if (!Scrolls(axis))
                continue;
            // The pull is worked out anew from the pointer, so the stretch does not build up from
            // one event to the next.
            var inside = Confine(axis, wanted.Along(axis));
            position = position.With(axis, inside + Stretch(axis, wanted.Along(axis) - inside));
        }
        MoveContent(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        // Content past its end still springs back, since Coast also runs at speed zero.
        if (!Inertia)
            StopMovement();
    }

    /// <summary>A click that nothing in the content took.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (IsDragging)
            return;

        // Most wheels turn one way only, and that way has to move a sideways list as well.
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        // The first notch drops what is left of a drag's coasting; later notches add up.
        if (!isWheeling)
            StopMovement();
        isWheeling = true;
        // A speed travels speed / friction in all, so this makes a notch worth about one step: 90
        // * 16 = 1440 units a second, and 1440 / 16 = 90.
        velocity += notches * WheelStep * WheelFriction;
    }

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private void Move(float seconds)
    {
        var position = Content.AnchoredPosition;
        if (IsDragging)
        {
            // Smoothed, so that one uneven frame before the release does not decide the coasting.
            velocity = Vector2.Lerp((position - lastPosition) / seconds, velocity, Decay(SpeedSmoothing, seconds));
            lastPosition = position;
            return;
        }

        foreach (var axis in AxisMaths.Both)
        {
            var from = position.Along(axis);
            var (to, speed) = Scrolls(axis) ? Coast(axis, from, velocity.Along(axis), seconds) : (from, 0);
            position = position.With(axis, to);
            velocity = velocity.With(axis, Math.Abs(speed) < RestSpeed ? 0 : speed);
        }
        isWheeling &= velocity != Vector2.Zero;
        MoveContent(position);
    }

    private (float Position, float Speed) Coast(Axis axis, float from, float speed, float seconds)
    {
        var wasOutside = Confine(axis, from) != from;
        var friction = wasOutside ? OverrunFriction : isWheeling ? WheelFriction : CoastFriction;
        var slowed = speed * Decay(friction, seconds);
        // The exact distance under exponential decay, whatever the frame's length: 100 units a
        // second at friction 2 slow to 81.9 in 0.1 seconds and cover 18.1 / 2 = 9.1 units.
        var to = from + (speed - slowed) / friction;
        var inside = Confine(axis, to);
        if (inside == to)
            return (to, slowed);

        var overrun = (to - inside) * Decay(SpringRate, seconds);
        // The wheel stops at an end that it runs into, but content that was already outside
        // springs back.
        var stopsDead = Movement == ScrollMovement.Clamped || (isWheeling && !wasOutside);
        return stopsDead || Math.Abs(overrun) < RestDistance ? (inside, 0) : (inside + overrun, slowed);
    }

    private float Confine(Axis axis, float position)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return position;
        var range = Range;
        return Math.Clamp(position, range.Min.Along(axis), range.Max.Along(axis));
    }

    /// <summary>How far the content follows a pull past its end: ever less, and never by a whole view.</summary>
    private float Stretch(Axis axis, float pull)
    {
        if (Movement != ScrollMovement.Elastic || pull == 0)
            return 0;
        var view = ViewBounds.Size.Along(axis);
        // Approaches the view's size without reaching it: in a view of 400, a pull of 100 gives 55
        // * 400 / 455 = 48.
        return pull * Stretchiness * view / (view + Math.Abs(pull) * Stretchiness);
    }

    private void MoveContent(Vector2 position)
    {
        if (position != Content.AnchoredPosition)
            SetContentPosition(position);
    }
}
