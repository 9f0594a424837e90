namespace Rustmaw;

/// <summary>A line across the track that brings up one hint as the player's car crosses it.</summary>
public sealed class TutorialTriger : Component
{
    /// <summary>The tutorial race's bot drives through the zones too.</summary>
    public const string TutorialBot = "Car_DEDED";

    public required tutorial tut { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindInParents<Suspension>() is not { } suspension || suspension.Node.Name.Contains(TutorialBot))
            return;

        TutorialManager.instance?.ShowTutorial((int)tut);
    }
}
