/*
 * Defines the "shots" command, which lists the pictures' names or renders them to PNG files. Make
 * parses the command line and passes it to List or Render; Render looks up the method behind each
 * name and has Playtest run Take for it, which plays the shot and captures one frame. A name is
 * split at its dots: the first part finds the method, the rest become its words.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;

namespace Rustmaw.Dev;

internal static class ShotsCommand
{
    public static Command Make()
    {
        var folder = new Argument<string?>("DIR") { Description = "Where NAME.png goes.", Arity = ArgumentArity.ZeroOrOne };
        var names = new Argument<string[]>("NAME") { Description = "The screens to render; by default all." };
        var size = new Option<Vector2?>("--size")
        {
            Description = "In pixels; by default 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var language = new Option<string>("--lang")
        {
            Description = "The language of the texts.",
            HelpName = "CODE",
            DefaultValueFactory = _ => Localization.DefaultCode,
        };
        var texts = new Option<bool>("--texts") { Description = "Also name each text that is shown smaller than its size, or cut." };
        var wordless = new Option<bool>("--wordless") { Description = "Leave every text out, as the frames of a clip whose words the game draws over it." };

        var command = new Command("shots", "Render screens, or without DIR list them.") { folder, names, size, language, texts, wordless };
        // The first word is taken as DIR, so names can only follow a folder. Without one the
        // command lists, whatever the options say.
        command.SetAction(given => given.GetValue(folder) is not { } path ? List() : Render(
            path, given.GetValue(names) ?? [], given.GetValue(size) ?? Playtest.ScreenSize, given.GetRequiredValue(language),
            given.GetValue(texts), given.GetValue(wordless)));
        return command;
    }

    private static Vector2? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // A side that is no number becomes 0 and fails the pattern, as does any count of sides but
        // two: "1280x720" gives 1280 and 720, while "1280" and "ax720" are refused.
        if (text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and <= Texture.MaxSide and var width, > 0 and <= Texture.MaxSide and var height])
            return new Vector2(width, height);
        given.AddError($"\"{text}\" is not a size like 1280x720.");
        return null;
    }

    private static int List()
    {
        foreach (var name in AllNames())
            Console.WriteLine(name);
        return 0;
    }

    /// <summary>
    /// A shot without parameters gives one name; one with parameters gives a name for each track.
    /// </summary>
    private static IEnumerable<string> AllNames() => NamedAttribute.All<ShotAttribute>().SelectMany(shot =>
        shot.Value.GetParameters() is [] ? [shot.Key] : Track.Names().Select(track => $"{shot.Key}.{track}"));

    private static int Render(string folder, string[] names, Vector2 size, string language, bool texts, bool wordless)
    {
        if (!File.Exists(Path.Combine(Content.FindFolder(), LocaleFile.PathOf(language))))
            throw new UsageException($"There is no language \"{language}\" in content/locale.");
        // ToList looks up every method before the first picture is rendered.
        var shots = (names is [] ? AllNames() : names)
            .Select(name => (Name: name, Method: NamedAttribute.Find<ShotAttribute>(name.Split('.')[0])))
            .ToList();

        Directory.CreateDirectory(folder);
        using var host = new OffscreenHost();
        var failures = 0;
        foreach (var (name, method) in shots)
        {
            var file = Path.Combine(folder, name + ".png");
            using var renderer = new FrameRenderer(host.Device);
            try
            {
                // Take goes over as a MethodInfo, followed by its arguments in the order of its
                // parameters. The compiler cannot check that they match, so change both together.
                // For "place.hills.300" the words are "hills" and "300".
                Playtest.Run(((Delegate)Take).Method, method, name.Split('.')[1..], size, language, renderer, file, texts, wordless);
                Console.WriteLine(file);
            }
            catch (Exception exception)
            {
                // One broken screen should not hide the others.
                Console.Error.WriteLine($"{name}: {exception}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static void Take(MethodInfo shot, string[] words, Vector2 size, string language, FrameRenderer renderer, string file,
        bool texts, bool wordless)
    {
        (Playtest.ScreenSize, Playtest.Language) = (size, language);
        // The screen size and language are set above, before the shot starts its game.
        var game = shot.GetParameters() is []
            ? shot.CreateDelegate<Func<TestGame>>()()
            : shot.CreateDelegate<Func<string[], TestGame>>()(words);
        // Texts are turned off only after the shot has been played, so its clicks and waits run
        // with them still on.
        if (wordless)
            game.Do(static () => Scenes.FindAll<Text>(includeInactive: true).ForEach(static text => text.Enabled = false));
        // The capture happens in the draw step of one further frame, after the shot has returned.
        game.RunFrame(draw: () => File.WriteAllBytes(file, renderer.Capture(game.World).EncodePng()));
        if (texts)
            ReportTexts();
    }

    /// <summary>Lines such as "  Shrunk 13.2 of 24: SPIELER-INFO (PLAYER INFO)", the smallest first.</summary>
    private static void ReportTexts()
    {
        var shown = Scenes.FindAll<Text>().Where(text => text.Alpha > 0 && text.Value.Trim() != "" && text.Fit != TextFit.Whole);
        // The order is by share of the wanted size, not by the fitted size itself: 13.2 of 24
        // (0.55) comes before 12 of 16 (0.75).
        foreach (var text in shown.OrderBy(text => text.FittedSize / text.Size))
        {
            var key = text.Key == "" ? "" : $" ({text.Key})";
            Console.WriteLine(FormattableString.Invariant(
                $"  {text.Fit} {text.FittedSize:0.0} of {text.Size:0}: {text.Value.ReplaceLineEndings(" ")}{key}"));
        }
    }
}
