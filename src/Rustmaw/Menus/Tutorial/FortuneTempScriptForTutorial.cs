namespace Rustmaw;

/// <summary>What a copy of the wheel's tutorial overlay holds, for the step that made the copy to take.</summary>
public sealed class FortuneTempScriptForTutorial : Component
{
    public required Animator Anim { get; init; }
    public Button? btn0 { get; init; }
    public required Button btn { get; init; }
    public required Button btnShade { get; init; }
    public required Button Skip { get; init; }
    public Button? CloseInfo { get; init; }
    public Node? scale2 { get; init; }
    public Node? scale2_0 { get; init; }
    public Node? scale { get; init; }
    public WOF_InfoPanel_Controller? InfoPanel { get; init; }
    public required List<Button> HandsBTN { get; init; }
}
