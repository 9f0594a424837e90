namespace Korvane.Multiplayer;

/// <summary>Travels by name.</summary>
public enum MPCheastRequestType
{
    Create,
    Check,
    Collect,
}
