namespace Korvane.Components;

/// <summary>Gives the mesh of a free-standing shape its place in the drawing order.</summary>
public sealed class MeshCreator : Component
{
    public MeshRenderer? meshRenderer;
    public SortingLayer sortingLayer = SortingLayer.Default;
    public int sortingOrder;

    public void UpdateRenderers()
    {
        if (meshRenderer is not null)
            (meshRenderer.SortingLayer, meshRenderer.SortingOrder) = (sortingLayer, sortingOrder);
    }

    protected override void OnEnable() => UpdateRenderers();

    protected override void OnStart() => UpdateRenderers();
}
