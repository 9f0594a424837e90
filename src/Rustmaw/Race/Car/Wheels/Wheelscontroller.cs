namespace Rustmaw;

/// <summary>A picture on a wheel. It can stay upright, and show one disc at the rear and another at the front.</summary>
public sealed class Wheelscontroller : Component
{
    public const string RearName = "RearWheels", FrontName = "FrontWheel";

    private int _newLayer;

    /// <summary>Off, the picture does not turn with the wheel.</summary>
    public bool rotate { get; init; } = true;

    public Node? disc1 { get; init; }

    public Node? disc2 { get; init; }

    /// <summary>Moves the picture into its car's band of the drawing order, unless it is there already.</summary>
    public void SetLayer(int layer)
    {
        _newLayer = layer;
        After(Wait.Frames(2), ShiftLayer);
    }

    private void ShiftLayer()
    {
        var shift = _newLayer * LayerManager.OrdersPerCar;
        if (FindAllInChildren<Renderer>() is [var first, ..] renderers && first.SortingOrder > shift)
            renderers.ForEach(renderer => renderer.SortingOrder -= shift);
    }

    protected override void OnStart()
    {
        for (var node = Node; node is not null && disc2 is not null; node = node.Parent)
        {
            if (node.Name is not (RearName or FrontName))
                continue;

            disc1?.Active = node.Name == RearName;
            disc2.Active = node.Name == FrontName;
        }
    }

    protected override void OnFrame()
    {
        if (!rotate)
            Node.Rotation = 0;
    }
}
