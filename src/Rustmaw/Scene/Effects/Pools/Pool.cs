namespace Rustmaw;

/// <summary>The race's pooled effects.</summary>
public sealed class Pool : PoolBase
{
    private const int Copies = 5;

    private bool isFilled;

    /// <summary>Where effects are drawn unless asked otherwise.</summary>
    private static readonly SortingLayer defaultLayer = SortingLayers.Particles;

    public enum Effects
    {
        none,
        TurboEffect,
    }

    public static Pool instance => Instances.Get<Pool>();

    public static string? Name(Effects e)
    {
        if (e == Effects.TurboEffect)
            return nameof(Effects.TurboEffect);

        Log.Info(e == Effects.none ? "none!" : "invalid name!");
        return null;
    }

    public static void Init()
    {
        var pool = instance;
        if (pool.isFilled)
            return;

        pool.isFilled = true;
        pool.CreatePool(pool.Node);
        pool.ReadFromSerializedList();
        if (pool.poolList.Count == 0)
            pool.Add(nameof(Effects.TurboEffect), Copies);
        pool.CopyToSerializedList();
    }

    /// <summary>Plays an effect that follows the node.</summary>
    public static Node? Animate(Effects e, Node t, SortingLayer? layer = null)
    {
        var effect = instance.spawnAtPoint(Name(e), t);
        SetParticleSystemSortingLayer(effect, layer);
        return effect;
    }

    public static void SetParticleSystemSortingLayer(Node? g, SortingLayer? layer)
    {
        // Without a layer asked for, every renderer goes to the particles' one, even when the effect's own is there already.
        if (g?.Find<Renderer>() is not { } own || own.SortingLayer == layer)
            return;

        foreach (var renderer in g.FindAllInChildren<Renderer>())
            renderer.SortingLayer = layer ?? defaultLayer;
    }
}
