/*
 * Drives a whole run from the command line. Main first checks the names, the working folder and
 * the installed packages, and stops with exit code 1 before anything is written if one of them is
 * wrong. It then renders effects, themes and clip tracks in turn, passing each to Publish, which
 * encodes, saves and measures it. Last comes the table of actions.
 */
namespace Rustmaw.Sound;

/// <summary>Renders the game's sounds into <c>content/audio</c> and writes the table of actions to match.</summary>
internal static class Program
{
    private const string Content = "content";
    private const int EffectQuality = 6;
    private const int MusicQuality = 4;

    private static int Main(string[] names)
    {
        // The packages are checked only once the usage is right, since ?? skips its right side
        // when there is already a problem to report.
        if ((UsageProblem(names) ?? MissingPackages()) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        // No names at all means everything.
        bool Wanted(string name) => names.Length == 0 || names.Contains(name);

        Console.WriteLine(Measurements.Heading);
        // An effect is a single mono channel, wrapped in an array because Publish takes a list of
        // channels.
        foreach (var effect in Effect.All.Where(effect => Wanted(effect.Name)))
            Publish($"audio/{effect.Clip}", [effect.Render()], EffectQuality, effect.Seamless);
        // Themes loop in the game, so their seam is measured; the clip tracks below are not
        // treated as loops.
        foreach (var theme in Theme.All.Where(theme => Wanted(theme.Name)))
            Publish($"audio/{theme.Clip}", theme.Render(), MusicQuality, seamless: true);
        foreach (var track in ClipTrack.All.Where(track => Wanted(track.Name)))
            Publish(track.File, track.Render(), MusicQuality, seamless: false);

        // Written from the full lists even when only some sounds were named, so the table never
        // loses the others' rows.
        File.WriteAllText(Place("config/Audio/AudioActionManager.json"), ActionTable.Write());
        return 0;
    }

    private static string? UsageProblem(string[] names)
    {
        string[] known =
        [
            .. Theme.All.Select(theme => theme.Name), .. Effect.All.Select(effect => effect.Name), .. ClipTrack.All.Select(track => track.Name),
        ];
        // With no names, All is true and only the content folder decides. That folder is looked up
        // relative to the working directory, hence the demand to start from the root.
        return Directory.Exists(Content) && names.All(known.Contains) ? null : $"""
            Usage, from the repository's root: dotnet run --project tools/Rustmaw.Sound -- [name ...]
            Renders the named sounds, or all of them, and rewrites the table of actions.
            Names: {string.Join(' ', known)}
            """;
    }

    private static string? MissingPackages()
    {
        Tool[] tools = [Tool.Synthesiser, Tool.Encoder, Tool.Decoder];
        // Encoder and decoder come from the same package, which Distinct names once.
        var missing = tools.Where(tool => !tool.Installed).Select(tool => tool.Package).Distinct().ToList();
        if (!SoundFont.Installed)
            missing.Add(SoundFont.Package);
        return missing.Count == 0 ? null : $"Some Debian packages are missing: sudo apt install {string.Join(' ', missing)}";
    }

    /// <param name="file">Under the content folder, without its extension.</param>
    private static void Publish(string file, Signal[] channels, int quality, bool seamless)
    {
        // The bytes just encoded are decoded again for the report, so it includes whatever the
        // lossy encoding changed.
        var ogg = Ogg.Encode(channels, quality);
        File.WriteAllBytes(Place($"{file}.ogg"), ogg);
        Console.WriteLine(Measurements.Line(file, Ogg.Decode(ogg, channels.Length), seamless));
    }

    private static string Place(string path)
    {
        // Creates the folders on the way, so that a first run can write into a tree that lacks
        // them.
        var file = new FileInfo(Path.Combine(Content, path));
        file.Directory?.Create();
        return file.FullName;
    }
}
