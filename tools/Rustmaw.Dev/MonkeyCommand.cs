/*
 * Builds the monkey command, which plays the game at random from one or both kinds of save. The
 * action turns each chosen save into a playtest and hands it Run as a method with its arguments;
 * Run then starts the monkey and prints a line about it. The minutes asked for are game time, so
 * the printed wall time will differ.
 */
using System.CommandLine;

namespace Rustmaw.Dev;

/// <summary>Lets the random player loose for as long as asked, from a new and from a rich save.</summary>
internal static class MonkeyCommand
{
    public static Command Make()
    {
        var seed = new Option<int>("--seed") { Description = "Makes the run repeatable.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "Game minutes for each save.",
            DefaultValueFactory = _ => 120,
        };
        var saves = new Option<string[]>("--save")
        {
            Description = "new, rich, or both.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => ["new", "rich"],
        };
        var command = new Command("monkey", "Click, drag and press keys at random, and stop at the first fault.")
        {
            seed, minutes, saves,
        };
        command.SetAction(given =>
        {
            // The saves are played one after the other, in the order given and with the same seed
            // and length.
            foreach (var save in given.GetRequiredValue(saves))
            {
                if (save is not ("new" or "rich"))
                    throw new UsageException($"There is no save \"{save}\": say new or rich.");
                // The cast to Delegate yields the MethodInfo of Run without looking it up by a
                // string. The values after it must match Run's parameters in order and type, which
                // the compiler does not check here.
                Playtest.Run(((Delegate)Run).Method, save == "rich", given.GetValue(seed), given.GetValue(minutes));
            }
        });
        return command;
    }

    /// <summary>
    /// Gets its arguments through Playtest.Run, so a change to these parameters must be made in the
    /// action above as well.
    /// </summary>
    private static void Run(bool rich, int seed, int minutes)
    {
        var started = DateTime.UtcNow;
        var monkey = Monkeys.Play(rich ? Saves.Rich : Saves.NewPlayer, seed, TimeSpan.FromMinutes(minutes));
        Console.WriteLine($"{(rich ? "rich" : "new")} save, {monkey} ({DateTime.UtcNow - started:hh\\:mm\\:ss} of wall time)");
    }
}
