namespace Rustmaw.Dev;

/// <summary>Names a measurement. The method takes a <see cref="Figures"/> to print with, and may start a <see cref="TestGame"/>.</summary>
internal sealed class BenchAttribute(string name) : NamedAttribute(name);
