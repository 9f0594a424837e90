namespace Rustmaw.Dev;

/// <summary>Prints a bench's results as lines like "engine.bytes_per_frame: 0".</summary>
internal sealed class Figures(string bench)
{
    public void Print(string name, double value) => Console.WriteLine($"{bench}.{name}: {value:0.###}");
}
