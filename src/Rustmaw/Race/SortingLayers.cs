namespace Rustmaw;

/// <summary>The bands of a race's picture, from the back to the front.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Background = new(-30, "Background");

    /// <summary>Cave walls and props that cars pass in front of.</summary>
    public static readonly SortingLayer Backdrop = new(-20, "Backdrop");

    public static readonly SortingLayer Objects = new(-10, "Objects");
    public static readonly SortingLayer Car = new(10, "Car");
    public static readonly SortingLayer Water = new(20, "Water");
    public static readonly SortingLayer Ground = new(30, "Ground");
    public static readonly SortingLayer Particles = new(40, "Particles");
    public static readonly SortingLayer Foreground = new(50, "Foreground");
}
