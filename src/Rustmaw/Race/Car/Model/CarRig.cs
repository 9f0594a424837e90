namespace Rustmaw;

/// <summary>
/// A car's file in content/config/cars. Points are world units from midway between the axles, with y up, as in its drawing.
/// </summary>
public sealed record CarRig
{
    public const string Deded = "Car_DEDED", Boss = "Car_boss", Television = "Car_TV";

    private const string Folder = "config/cars";

    /// <summary>The templates that are not simply "Car_" and the name of their rig.</summary>
    private static readonly Dictionary<string, string> OwnNames = new()
    {
        ["hound"] = "Car_smarty",
        ["hotrod"] = "Car_18_hotrod",
        ["slag-king"] = "Car_scrapking",
        ["tv"] = Television,
        ["deded"] = Deded,
    };

    public enum ExtraMotion
    {
        None,
        Spin,
        Rock,
        Rotor,
    }

    public required string Art { get; init; }

    public required Vector2[] Hull { get; init; }

    public required float WheelRadius { get; init; }

    public required float AxleX { get; init; }

    /// <summary>The foot of the flag pole.</summary>
    public required Vector2 Flag { get; init; }

    /// <summary>The mouth of the exhaust.</summary>
    public required Vector2 Nitro { get; init; }

    public required Vector2 Mouth { get; init; }

    /// <summary>The colour of the coils.</summary>
    public required Color Spring { get; init; }

    public ExtraMotion Extra { get; init; }

    /// <summary>In the file, only where this car differs from "_CarHandling"; once loaded, every setting.</summary>
    public Dictionary<Handling, float> Handling { get; init; } = [];

    /// <summary>Read without a world, since the catalog is made before any.</summary>
    public static IEnumerable<string> Names() => Directory.EnumerateFiles(Path.Combine(Content.FindFolder(), Folder), "*.json")
        .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    public static string TemplateOf(string name) => OwnNames.GetValueOrDefault(name, $"Car_{name}");

    public static CarRig Load(string name)
    {
        var rig = Content.ReadJson<CarRig>($"{Folder}/{name}.json");
        foreach (var (setting, value) in Content.ReadJson<Dictionary<Handling, float>>("config/_CarHandling.json"))
            rig.Handling.TryAdd(setting, value);
        return rig;
    }

    /// <param name="look">0 for the stock look, else the skin's index plus one.</param>
    public Sprite Part(string group, int look) => Chassis.Art.Sprite(look == 0 ? $"{Art}#{group}" : $"{Art}#{group}@{look}");
}
