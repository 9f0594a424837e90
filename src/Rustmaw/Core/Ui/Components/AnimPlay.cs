namespace Rustmaw;

/// <summary>Whenever it appears, the animator on or above its node starts over.</summary>
public sealed class AnimPlay : Component
{
    protected override void OnEnable() => FindInParents<Animator>()?.Restart();
}
