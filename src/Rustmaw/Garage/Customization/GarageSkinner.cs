namespace Rustmaw;

/// <summary>Puts flags, trails and discs on a car that is only on show.</summary>
public sealed class GarageSkinner : Component
{
    /// <summary>What has been put on, by type.</summary>
    private readonly Dictionary<int, List<Node>> Tuning = [];

    /// <summary>Replaces the item of that type. One that the catalogue lacks leaves the mounts bare.</summary>
    public void SetTuning(int type, int id)
    {
        if (type > CustomizationInfoScript.Discs)
            return;

        DestroyTuning(type);
        var catalogue = ExtensionMethods.CustInfo;
        if (catalogue.GetCustomization(type, id).Prefab is not { } item)
            return;

        var mounts = Node.Tree().Where(node => node.Tag == catalogue.Types[type].Name).ToList();
        Tuning[type] = mounts.ConvertAll(mount => SpawnTuning(item, mount));
    }

    public void DestroyTuning(int type)
    {
        if (Tuning.Remove(type, out var items))
            items.ForEach(item => item.Destroy());
    }

    private static Node SpawnTuning(Template item, Node mount)
    {
        var copy = item.Instantiate(mount);
        (copy.LocalPosition, copy.LocalScale) = (Vector2.Zero, Vector2.One);
        return copy;
    }
}
