namespace Rustmaw;

/// <summary>Gives a force arrow its strength from the game's constants.</summary>
public sealed class ArrowsSetForce : Component
{
    public required AreaEffector Effector { get; init; }
    public bool BackForce { get; init; }

    protected override void OnStart() => Effector.ForceMagnitude =
        BackForce ? ExtensionMethods.GameConstants.ArrowForceBack : ExtensionMethods.GameConstants.ArrowForce;
}
