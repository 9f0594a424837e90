namespace Rustmaw;

/// <summary>The catalogue of flags, nitro trails and discs, "_CustomizationInfo".</summary>
public sealed class CustomizationInfoScript
{
    public const int Flags = 0, Trails = 1, Discs = 2;

    public List<CType> Types = [];
    public List<CustomizationInfo> Customizations = [];

    /// <summary>An item that the table lacks comes back empty, and shows nothing.</summary>
    public CustomizationInfo GetCustomization(int type, int id) =>
        Customizations.FindLast(item => item.TypeIndex == type && item.ID == id) ?? new CustomizationInfo();

    public CustomizationInfo[] GetCustomization(int type) => [.. Customizations.Where(item => item.TypeIndex == type)];
}

public sealed class CType
{
    public int index;

    /// <summary>The tag of this type's mounts on a car.</summary>
    public string Name = "";
}
