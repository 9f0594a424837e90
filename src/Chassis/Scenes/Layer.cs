namespace Chassis;

/// <summary>One of 32 groups of nodes, named by the game. Layers decide what collides and what a camera sees.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public static readonly Layer Default = new(0, "Default");
}
