namespace Chassis;

/// <summary>A language that the game has texts for.</summary>
/// <param name="Code">Such as "pt-BR": the name of its file.</param>
public sealed record Language(string Code, string EnglishName, string NativeName);
