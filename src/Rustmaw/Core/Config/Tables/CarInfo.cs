namespace Rustmaw;

public sealed class CarInfo
{
    public int ID;

    /// <summary>The position in the garage's carousel.</summary>
    public int IDScrol;

    /// <summary>Owning a car whose value is above the player's rank raises the rating's ceiling by the difference.</summary>
    public int RatingPower;
    public int Power;
    public Template? Prefab;

    /// <summary>A text key.</summary>
    public string Name = "";

    /// <summary>The rank that unlocks it.</summary>
    public int Level;
    public int Price;

    /// <summary>The base level of each stat: a row of the upgrade table.</summary>
    public int Engine, Turbo, Rotation, Torque;

    /// <summary>How many levels of each stat rubies can buy.</summary>
    public int MaxEngine, MaxTurbo, MaxRotation, MaxTorque;

    /// <summary>The factory look: one item of each type, in the types' order.</summary>
    public List<CustItem> Customization = [];
}
