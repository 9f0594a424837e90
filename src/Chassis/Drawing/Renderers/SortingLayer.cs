namespace Chassis;

/// <summary>A band of the drawing order, named by the game. A higher rank covers a lower one, whatever the orders.</summary>
public readonly record struct SortingLayer(short Rank, string Name)
{
    public static readonly SortingLayer Default = new(0, "Default");
}
