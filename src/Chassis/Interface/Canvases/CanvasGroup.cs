namespace Chassis;

/// <summary>Fades or locks everything under its node. Groups inside groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshControls();
        }
    } = true;

    /// <summary>When off, the pointer passes through. Being faded out does not let it through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.FindEnabled<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));

    /// <summary>The product of the groups on a node and above it.</summary>
    internal static float AlphaAt(Node? node) =>
        node is null ? 1 : (node.FindEnabled<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    protected override void OnEnable() => RefreshControls();

    protected override void OnDisable() => RefreshControls();

    private void RefreshControls()
    {
        if (!IsAttached)
            return;
        using var controls = ScratchList<Selectable>.Rent();
        Node.CollectComponents(controls.Items, includeInactive: false);
        foreach (var control in controls.Items)
            control.RefreshState();
    }
}
