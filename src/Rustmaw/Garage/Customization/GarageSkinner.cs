namespace Rustmaw;

/// <summary>Puts flags, trails and discs on a car that is only on show.</summary>
public sealed class GarageSkinner : Component
{
    /// <summary>Orders apart of neighbouring cards of the garage, so that one car's items never show through another.</summary>
    private const int CardOrders = 200, ItemOrders = 220;

    /// <summary>The disc of one car sits behind its wheel's rim and is drawn above its neighbours' whatever its card.</summary>
    private const string HotrodModel = "Car_18_hotrod";
    private const int HotrodDiscOrder = 3690;

    /// <summary>A car on show has its nitro burning, its trail blown back as though it drove.</summary>
    private const float ShownTrailWidth = 8, ShownTrailStretch = 12.5f;

    private static readonly Vector2 ShownTrailWind = new(100, 0);

    /// <summary>What has been put on, by type.</summary>
    private readonly Dictionary<int, List<Node>> Tuning = [];

    /// <summary>The garage's carousel, when the car stands on it.</summary>
    public GarageScrolls? GSc { get; init; }

    /// <summary>Puts on everything that the car wears.</summary>
    public void Init(int carNum, bool buyed)
    {
        _ = buyed;
        foreach (var (type, item) in ProgressManager.cars[carNum].Customization.Index())
            SetTuning(type, item.num, carNum);
    }

    /// <summary>Replaces the item of that type. One that the catalogue lacks leaves the mounts bare.</summary>
    public void SetTuning(int type, int id) => SetTuning(type, id, numcar: null);

    /// <summary>As <see cref="SetTuning(int, int)"/>, with the garage's drawing orders of card or car <paramref name="numcar"/>.</summary>
    public void SetTuning(int type, int id, int? numcar)
    {
        if (type > CustomizationInfoScript.Discs || type < 0)
            return;

        DestroyTuning(type);
        var catalogue = ExtensionMethods.CustInfo;
        if (catalogue.GetCustomization(type, id).Prefab is not { } item)
            return;

        var tag = catalogue.Types[type].Name;
        var (factor, card) = numcar is { } number ? (1, number) : (TypeFactor(tag), GSc?.GetMinButtonNum() ?? 0);
        var mounts = Node.Tree(includeInactive: true).Where(node => node.Tag == tag).ToList();
        Tuning[type] = mounts.ConvertAll(mount => SpawnTuning(item, mount, factor * card));
    }

    public void DestroyTuning(int type)
    {
        if (Tuning.Remove(type, out var items))
            items.ForEach(item => item.Destroy());
    }

    /// <summary>Flags go behind the car and trails far in front of their neighbours' cars.</summary>
    private static int TypeFactor(string tag) => tag switch
    {
        "Flag" => -1,
        "Nitro" => 2,
        _ => 1,
    };

    private Node SpawnTuning(Template item, Node mount, int shift)
    {
        var copy = item.Instantiate(mount);
        (copy.LocalPosition, copy.LocalScale) = (Vector2.Zero, Vector2.One);
        if (Scenes.ActiveName == nameof(GameManager.ScenesNames.scene04_garage))
            SortForCard(copy, mount, shift);
        foreach (var trail in copy.FindAllInChildren<CustomTrail>(includeInactive: true))
            trail.Proportion = trail.Proportion with { X = trail.Proportion.X / ShownTrailStretch };
        if (copy.FindInChildren<TurboEffect>(includeInactive: true) is { } turbo)
        {
            turbo.Init();
            turbo.ShowBurning();
            var trail = turbo.eff!.trail;
            (trail.Width, trail.Gravity, trail.FixRotation) = (ShownTrailWidth, ShownTrailWind, true);
            trail.Node.LocalRotation = 180;
        }
        return copy;
    }

    private void SortForCard(Node copy, Node mount, int shift)
    {
        if (copy.Find<SpriteRenderer>() is { } root)
            root.SortingOrder += shift * CardOrders;
        var hotrodDisc = mount.Tag == "Disc" && CarEntity.ModelOf(Node) == HotrodModel;
        foreach (var sprite in copy.FindAllInChildren<SpriteRenderer>())
            sprite.SortingOrder = hotrodDisc ? HotrodDiscOrder : sprite.SortingOrder + shift * ItemOrders;
        if (GSc is not null && copy.FindInChildren<CustomTrail>(includeInactive: true) is not null)
        {
            foreach (var renderer in copy.FindAllInChildren<Renderer>(includeInactive: true))
                renderer.SortingOrder += shift * CardOrders;
        }
    }
}
