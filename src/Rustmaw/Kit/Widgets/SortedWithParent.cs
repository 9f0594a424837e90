namespace Rustmaw;

/// <summary>
/// Gives its node's canvas the sorting of the canvas that it lies in. Drawn on its own, it comes after whatever that canvas
/// holds with the same sorting and stands before it in the hierarchy, such as the pieces of a <see cref="Burst"/>.
/// </summary>
public sealed class SortedWithParent : Component
{
    protected override void OnEnable()
    {
        if (Node.Parent?.FindInParents<Canvas>() is { } outer)
            (Get<Canvas>().SortingLayer, Get<Canvas>().SortingOrder) = (outer.SortingLayer, outer.SortingOrder);
    }
}
