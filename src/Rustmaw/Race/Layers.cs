namespace Rustmaw;

public static class Layers
{
    public static readonly Layer Ground = new(1, "Ground");

    /// <summary>The body of any car.</summary>
    public static readonly Layer MainCar = new(2, "MainCar");

    public static readonly Layer MainCarWheels = new(3, "MainCarWheels");

    /// <summary>What no car can stand on or run into.</summary>
    public static readonly Layer NonCollision = new(4, "NonCollision");

    /// <summary>Not seen itself: its red and green bend the race's picture.</summary>
    public static readonly Layer Displacement = new(15, "Displacement");
}
