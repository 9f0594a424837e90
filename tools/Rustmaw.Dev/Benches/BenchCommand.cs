using System.CommandLine;

namespace Rustmaw.Dev;

internal static class BenchCommand
{
    public static Command Make()
    {
        var name = new Argument<string>("NAME") { Description = string.Join(", ", NamedAttribute.All<BenchAttribute>().Keys) };
        var command = new Command("bench", "Measure something, and print lines of the form \"name: number\".") { name };
        command.SetAction(given => Measure(given.GetRequiredValue(name)));
        return command;
    }

    // In place, since code that can be unloaded is not optimised the way a player's is.
    private static void Measure(string name) => Playtest.RunInPlace(NamedAttribute.Find<BenchAttribute>(name), new Figures(name));
}
