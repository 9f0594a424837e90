namespace Rustmaw.Dev;

/// <summary>Names a measurement. The method takes the <see cref="Figures"/> to print, and may start a game.</summary>
internal sealed class BenchAttribute(string name) : NamedAttribute(name);
