namespace Rustmaw;

public static partial class ExtensionMethods
{
    /// <summary>The selected car's power, in percent of the span from the weakest car to the strongest.</summary>
    public static int GetCarСomplexity => GameConstants.MaxCarPower - GameConstants.MinCarPower is not 0 and var span
        ? (GetCarPower(ProgressManager.activeprog.activeCarID) - GameConstants.MinCarPower) * 100 / span
        : 0;

    private static List<CarInfo> Cars => CarsConstants.CarsInfo;

    public static CarInfo? GetCarInfoByID(int id)
    {
        // Screens ask every frame, and a predicate would allocate.
        foreach (var car in Cars)
        {
            if (car.ID == id)
                return car;
        }
        return null;
    }

    /// <summary>An empty record for a name that no car has.</summary>
    public static CarInfo GetCarByName(string name) => Cars.Find(car => car.Name == name) ?? new CarInfo();

    public static int GetCarPower(int carId) => Cars.FindLast(car => car.ID == carId)?.Power ?? 0;

    public static string? GetCarNameByID(int id) => GetCarInfoByID(id)?.Name;

    public static int GetCarIDByName(string name) => GetCarByName(name).ID;

    public static int GetCarIDByPrefabName(string name) => Cars.Find(car => car.Prefab?.Name == name)?.ID ?? 0;

    public static int GetCarIDByPrefab(Template prefab) => GetCarIDByPrefabName(prefab.Name);

    public static Template? GetCarPrefabByID(int id) => GetCarInfoByID(id)?.Prefab;

    public static Template? GetCarPrefabByID(string name) => GetCarByName(name).Prefab;

    public static string? GetCarPrefabNameByID(int id) => GetCarPrefabByID(id)?.Name;
}
