namespace Rustmaw;

/// <summary>Gives each car sorting orders of its own, so that cars overlap whole and the first one is in front.</summary>
public sealed class LayerManager : Component
{
    public const int OrdersPerCar = 200;

    private int currentLayer;

    public static LayerManager instance => Instances.Get<LayerManager>(() => new Node("_layerManager").With(new LayerManager()));

    /// <summary>Takes effect two frames later, when the car's tuning has been mounted.</summary>
    public void SetCarLayers(Node car) => After(Wait.Frames(2), () =>
    {
        foreach (var renderer in car.FindAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder -= OrdersPerCar * currentLayer;
        foreach (var wheel in car.FindAllInChildren<Wheelscontroller>())
            wheel.SetLayer(currentLayer);
        currentLayer++;
    });
}
