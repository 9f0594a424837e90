namespace Chassis;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class TextAlignShares
{
    private const int PerRow = 3;

    extension(TextAlign align)
    {
        /// <summary>The share of the spare room that lies left of the text, and below it.</summary>
        public Vector2 Share => new((int)align % PerRow / 2f, 1 - (int)align / PerRow / 2f);
    }
}
