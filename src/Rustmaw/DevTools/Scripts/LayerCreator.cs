namespace Rustmaw;

/// <summary>Layers are fixed when the game is built, so none can be added while it runs.</summary>
public sealed class LayerCreator
{
    /// <summary>Always -1: no layer is added.</summary>
    public static int AddLayer(string layer) => -1;
}
