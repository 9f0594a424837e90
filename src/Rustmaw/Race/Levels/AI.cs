namespace Rustmaw;

/// <summary>A bot that drives by physics.</summary>
public sealed class AI
{
    // The authoring tools' display flag and choice.
    public bool show = true;
    public string CarName = "Jeep";
    public int nameIndex;
    public string AIName = "Yorv";
    public Sprite? AIico;
}
