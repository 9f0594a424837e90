namespace Chassis;

/// <summary>Names the assembly, and with it the namespace that the game imports everywhere.</summary>
public static class AssemblyMarker;
