namespace Chassis;

/// <summary>One of the faces of a <see cref="Font"/>. Lengths are shares of the font size.</summary>
/// <param name="File">Its name in the content's "fonts" folder.</param>
/// <param name="Embolden">How much its strokes grow on each side, to stand beside a heavier face.</param>
/// <param name="Raise">How far its glyphs are lifted, to be centred on the first face's capitals.</param>
public sealed record FontSource(string File, float Embolden = 0, float Raise = 0);
