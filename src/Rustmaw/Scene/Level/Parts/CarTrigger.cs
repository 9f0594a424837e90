namespace Rustmaw;

/// <summary>A trigger that serves each car at most once, however many of its colliders enter.</summary>
public abstract class CarTrigger : Component
{
    private readonly List<CarEntity> Picked = [];

    /// <summary>Only the first car is served.</summary>
    public bool Once { get; init; } = true;

    /// <summary>Other cars count too, not only the player's.</summary>
    public bool CanAI { get; init; }

    public bool played => Picked.Count > 0;

    protected abstract void Play();

    protected override void OnTriggerEnter(Collider other)
    {
        if ((Once && played) || !other.IsPlayers(orOthers: CanAI) || other.FindInParents<CarEntity>() is not { } car
            || Picked.Contains(car))
            return;
        Picked.Add(car);
        Play();
    }
}
