namespace Chassis;

/// <summary>Stands for one texture on the graphics card. The backend makes that when it first meets this.</summary>
public sealed class Sheet(int width, int height)
{
    /// <summary>Enough to show a picture at an eighth of its size. Each further level would double the atlas's padding.</summary>
    public const int MipLevels = 3;

    public int Width => width;
    public int Height => height;
    public Wrap Wrap { get; internal set; }

    /// <summary>It is drawn into rather than uploaded, and has no mipmaps.</summary>
    public bool IsTarget { get; internal init; }

    /// <summary>On an atlas page: a point that is plain white, so that solid shapes can join the page's batch.</summary>
    internal Vector2? White { get; set; }
}
