/*
 * Builds the game for each chosen platform with the dotnet tool and puts a copy of the content
 * folder beside it. Publish checks the names, then for each platform clears the folder, runs
 * Dotnet and calls Copy. It stops at the first build that fails, so platforms later in the list
 * are not built.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>Self-contained builds of the game, each a folder that runs without an installed .NET.</summary>
internal static class PublishCommand
{
    /// <summary>
    /// Serves both as the default choice and as the list of names that are accepted.
    /// </summary>
    public static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public static Command Make()
    {
        var platforms = new Argument<string[]>("PLATFORM")
        {
            Description = $"Runtime identifiers; by default {string.Join(", ", Platforms)}.",
        };
        var output = new Option<string>("--out")
        {
            Description = "The folder that gets one folder per platform.",
            DefaultValueFactory = _ => Path.Combine(Repository.Root, "artifacts", "publish"),
        };
        var command = new Command("publish", "Make self-contained builds of the game, with its content.") { platforms, output };
        // Without a platform the argument comes as null or empty, and the pattern then falls back
        // to the whole list.
        command.SetAction(given => Publish(given.GetValue(platforms) is { Length: > 0 } chosen ? chosen : Platforms, given.GetRequiredValue(output)));
        return command;
    }

    private static int Publish(string[] platforms, string output)
    {
        // All names are checked before the first folder is touched, so a typing error in the last
        // one deletes nothing.
        if (platforms.FirstOrDefault(platform => !Platforms.Contains(platform)) is { } unknown)
            throw new UsageException($"\"{unknown}\" is not one of {string.Join(", ", Platforms)}.");

        foreach (var platform in platforms)
        {
            var folder = Path.GetFullPath(Path.Combine(output, platform));
            // Files of an earlier build must go: they would linger among the new ones, and Copy
            // throws on a file that already exists. Just the platform's own folder is deleted, not
            // the rest of the output folder.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            if (Dotnet("publish", Path.Combine(Repository.Root, "src", "Rustmaw.Desktop"), "--configuration", "Release",
                    "--runtime", platform, "--self-contained", "--output", folder, "--nologo", "--verbosity", "quiet") != 0)
                return 1;

            // The game looks for its content beside itself or above.
            Copy(Content.FindFolder(), Path.Combine(folder, Content.FolderName));
            // Printed after the content is in place, so a folder that is listed is complete.
            Console.WriteLine(folder);
        }
        return 0;
    }

    /// <summary>
    /// Runs dotnet, waits for it to end and returns its exit code. ArgumentList passes each
    /// argument whole, so paths with spaces need no quotes. The output is not redirected and goes
    /// straight to the console.
    /// </summary>
    private static int Dotnet(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new UsageException("dotnet could not be started.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Makes the folders before the files, because File.Copy does not create them. The target
    /// itself is made separately, since the enumeration lists only what lies below the source.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
