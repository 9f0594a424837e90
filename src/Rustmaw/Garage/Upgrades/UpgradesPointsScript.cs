namespace Rustmaw;

/// <summary>What each level of the four stats costs and gives, "_UpgradesInfo".</summary>
public sealed class UpgradesPointsScript
{
    /// <summary>Indexed by level: a car's base level plus the levels bought.</summary>
    public List<UpgradeInfo> UpgradesInfo = [];

    /// <summary>Each car's multiplier of the prices, by car id.</summary>
    public List<float> Coeficient = [];
}

/// <summary>One level. A price is what reaching it costs.</summary>
public sealed class UpgradeInfo
{
    public int ID;

    /// <summary>The value is the wheels' spin limit, in degrees a second.</summary>
    public int EnginePrice, EngineValue;

    /// <summary>The value is the size of the nitro tank.</summary>
    public int TurboPrice, TurboValue;

    /// <summary>The value is how fast the car tilts.</summary>
    public int RotationPrice, RotationValue;
    public int TorquePrice, TorqueValue;
}
