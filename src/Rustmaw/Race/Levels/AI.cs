namespace Rustmaw;

/// <summary>A bot that drives by physics.</summary>
public sealed class AI
{
    public string CarName = "Jeep";
    public string AIName = "Yorv";
    public Sprite? AIico;
}
