namespace Rustmaw;

/// <summary>One flag, nitro trail or disc.</summary>
public sealed class CustomizationInfo
{
    /// <summary>The item of each type that comes with VIP.</summary>
    public const int VipItem = 0;

    /// <summary>The item that replaces <see cref="VipItem"/> for a player without VIP.</summary>
    public const int PlainItem = 1;

    /// <summary>The items that only the daily calendar gives.</summary>
    public const int CalendarFlag = 24, CalendarTrail = 7, CalendarDisc = 6;

    public int TypeIndex;
    public int ID;

    /// <summary>A gift box first draws a group, from 0 to 3, and then one of its items.</summary>
    public int Group;
    public string Name = "";
    public int Price;

    /// <summary>What is attached at each of the car's mounts.</summary>
    public Template? Prefab;

    /// <summary>Its icon in the garage.</summary>
    public Sprite? PrefabForGarage;

    /// <summary>A gift box may hold it.</summary>
    public bool CanWin = true;

    private readonly List<bool> soc = [];

    /// <summary>One entry a car of the car table: cut to the table's length, or filled up with true.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public List<bool> SuportedOnCars
    {
        get
        {
            var cars = ExtensionMethods.CarsConstants.CarsInfo.Count;
            if (soc.Count > cars)
                soc.RemoveRange(cars, soc.Count - cars);
            while (soc.Count < cars)
                soc.Add(true);
            return soc;
        }
    }

    /// <summary>Rubies can buy it.</summary>
    public bool IsSold => ID != VipItem && !IsCalendarItem;

    public bool IsCalendarItem => (TypeIndex, ID) is (CustomizationInfoScript.Flags, CalendarFlag)
        or (CustomizationInfoScript.Trails, CalendarTrail) or (CustomizationInfoScript.Discs, CalendarDisc);
}
