namespace Rustmaw;

/// <summary>What a copy of the achievements' tutorial overlay holds, for the step that made the copy to take.</summary>
public sealed class AchievementTempScriptForTutorial : Component
{
    public required Animator Anim { get; init; }
    public required Button btnTopPaneClic { get; init; }
    public required Button btnSkip { get; init; }
    public required Button btnShadeClic { get; init; }
}
