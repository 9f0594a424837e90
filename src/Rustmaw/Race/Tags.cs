namespace Rustmaw;

public static class Tags
{
    /// <summary>The root of the player's car.</summary>
    public const string CarMain = "CarMain";

    /// <summary>The other nodes of the player's car that have a collider.</summary>
    public const string CarMainChild = "CarMainChild";

    public const string OtherCar = "OtherCar";
    public const string Start = "Start";
    public const string Finish = "Finish";
    public const string TourFinish = "TourFinish";
    public const string Evacuation = "Evacuation";
}
