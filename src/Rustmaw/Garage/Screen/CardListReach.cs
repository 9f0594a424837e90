namespace Rustmaw;

/// <summary>
/// Lets the car list reach down to its frame while the button area under it has nothing to offer (the equipped car, or a
/// skin being picked), and draws it back up when a button or a note comes there.
/// </summary>
public sealed class CardListReach : Component
{
    /// <summary>From the frame's bottom: the list's edge over the button area, and without it.</summary>
    public const float AboveButtons = 118, Down = 12;

    private const float PixelsPerSecond = 900;

    private float bottom;

    public required RectNode List { get; init; }

    /// <summary>The buy and equip groups' machine.</summary>
    public required Animator Area { get; init; }

    /// <summary>The note beside them: the price, a free car or the next boss race.</summary>
    public required Animator Info { get; init; }

    private float Target => Area.GetBool(ControllerForScrollCars.IsBuy) || Area.GetBool(ControllerForScrollCars.IsEquip)
        || Info.GetBool(ControllerForScrollCars.IsOn) ? AboveButtons : Down;

    /// <summary>How far the list's edge has still to rise before it rests; below 0 while it is coming down.</summary>
    public float StillToRise => Target - bottom;

    public bool Settled => bottom == Target;

    protected override void OnEnable() => Place(bottom = Target);

    protected override void OnLateFrame() => Place(bottom = Maths.MoveTowards(bottom, Target, PixelsPerSecond * Time.UnscaledDelta));

    private void Place(float edge) => List.OffsetMin = List.OffsetMin with { Y = edge };
}
