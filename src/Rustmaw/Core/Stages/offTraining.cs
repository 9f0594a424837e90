namespace Rustmaw;

/// <summary>Ends the practice race for whoever enters its scene.</summary>
public sealed class offTraining : Component
{
    protected override void OnStart() => ProgressManager.game.TrainingRace = false;
}
