/*
 * Offers the lint command, which finds the rules by reflection, has Linter run them in one world,
 * prints each fault and exits with 0 only if there are none.
 */
using System.CommandLine;

namespace Rustmaw.Dev;

internal static class LintCommand
{
    public static Command Make()
    {
        var command = new Command("lint", "Load all content and build every scene and template, naming whatever is broken.");
        command.SetAction(_ => Check());
        return command;
    }

    private static int Check()
    {
        // A new rule is picked up without being listed, but needs a constructor without
        // parameters. Sorting by name keeps the order of the output stable.
        ILintRule[] rules =
        [
            .. typeof(ILintRule).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(ILintRule)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (ILintRule)Activator.CreateInstance(type)!),
        ];

        var faults = Linter.Run(new WorldOptions { Catalog = Entry.MakeCatalog() }, rules);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"lint: {rules.Length} rules, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
