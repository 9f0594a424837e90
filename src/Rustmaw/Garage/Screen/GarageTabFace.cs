namespace Rustmaw;

/// <summary>
/// The face of a garage tab: ember while its "is_ACTIVE" is set, iron otherwise, and greyed out under a padlock while the tab
/// needs a car of the player's and the car in the centre is not one, for then pressing it does nothing.
/// </summary>
public sealed class GarageTabFace : Component
{
    private const float LockedAlpha = 0.45f;

    public required Animator Anim { get; init; }
    public required Image Face { get; init; }
    public required CanvasGroup Label { get; init; }
    public required Node Padlock { get; init; }
    public required Sprite Normal { get; init; }
    public required Sprite Selected { get; init; }
    public required Sprite Locked { get; init; }

    /// <summary>Set for a tab that works only on a car that the player owns.</summary>
    public GarageScrolls? NeedsOwnedCar { get; init; }

    public bool IsLocked => NeedsOwnedCar is { } scrolls && !ProgressManager.cars[scrolls.CentreCarId].Buyed;

    protected override void OnLateFrame()
    {
        var locked = IsLocked;
        Face.Sprite = locked ? Locked : Anim.GetBool(GarageControllerNew.IsActive) ? Selected : Normal;
        Label.Alpha = locked ? LockedAlpha : 1;
        Padlock.Active = locked;
    }
}
