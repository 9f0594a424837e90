/*
 * Writes a content folder beside the test binaries and hands its path to the base constructor. It
 * copies the fonts from the real content and adds an English and a German file.
 */
namespace Chassis.Tests;

/// <summary>A world whose content is the real fonts and two small languages.</summary>
public abstract class LocalizedTest() : WorldTest(Folder)
{
    /// <summary>
    /// A static initializer, so the folder is made once per test run, before any constructor reads
    /// it, and shared by the derived classes.
    /// </summary>
    private static readonly string Folder = MakeContent();

    private static string MakeContent()
    {
        var content = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "localized"));
        var fonts = content.CreateSubdirectory("fonts").FullName;
        // Overwriting lets a later run reuse the folder left by an earlier one.
        foreach (var font in Directory.GetFiles(Path.Combine(Content.FindFolder(), "fonts")))
            File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)), overwrite: true);

        var locale = content.CreateSubdirectory("locale").FullName;
        File.WriteAllText(Path.Combine(locale, "en-GB.json"),
            """{ "englishName": "English", "nativeName": "English", "texts": { "BUY": "BUY", "OK": "OK" } }""");
        File.WriteAllText(Path.Combine(locale, "de-DE.json"),
            """{ "englishName": "German", "nativeName": "Deutsch", "texts": { "BUY": "KAUFEN" } }""");
        return content.FullName;
    }
}
