namespace Chassis;

/// <summary>How the letters of a text are coloured. Lengths are shares of the font size.</summary>
/// <param name="Top">The colour at the top of a capital.</param>
/// <param name="Bottom">The colour at its foot.</param>
internal readonly record struct TextPaint(
    Color Top, Color Bottom, float Outline, Color OutlineColor, Vector2 Shadow, Color ShadowColor);
