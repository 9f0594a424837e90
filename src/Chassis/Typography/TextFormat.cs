namespace Chassis;

/// <summary>All that decides where the letters of a text go, besides the text and its box.</summary>
/// <param name="MinSize">How far it may shrink to fit.</param>
/// <param name="LineSpacing">A factor on the usual distance between lines.</param>
internal readonly record struct TextFormat(Font Font, float Size, float MinSize, Anchor Align, bool Wrap, float LineSpacing);
