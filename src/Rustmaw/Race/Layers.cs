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

    /// <summary>The reach of a car's bite, which meets other cars and nothing else.</summary>
    public static readonly Layer Jaws = new(16, "Jaws");

    /// <summary>What only the weather's own camera sees.</summary>
    public static readonly Layer Weather = new(20, "Weather");

    /// <summary>What counts as ground under a car.</summary>
    public static readonly LayerMask Drivable = LayerMask.AllBut(MainCar, MainCarWheels, NonCollision);

    /// <summary>Lets cars pass through each other.</summary>
    public static void SetUpCollisions()
    {
        for (var index = 0; index <= Jaws.Index; index++)
            Physics.SetCollision(Jaws, new Layer(index, ""), index == MainCar.Index || index == MainCarWheels.Index);

        foreach (var part in (ReadOnlySpan<Layer>)[MainCar, MainCarWheels])
        {
            foreach (var other in (ReadOnlySpan<Layer>)[MainCar, MainCarWheels, NonCollision])
                Physics.SetCollision(part, other, false);
        }
    }
}
