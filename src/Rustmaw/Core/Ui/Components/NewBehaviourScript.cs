namespace Rustmaw;

/// <summary>Hides its node from premium players.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void OnEnable()
    {
        if (ProgressManager.game.isPremium || ProgressManager.game.isPremiumTime)
            Node.Active = false;
    }
}
