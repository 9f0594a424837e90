namespace Chassis.Tests;

/// <summary>A world whose content is the real fonts and two small languages.</summary>
public abstract class LocalizedTest() : WorldTest(MakeContent())
{
    public override void Dispose()
    {
        Directory.Delete(World.Options.ContentFolder, recursive: true);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    private static string MakeContent()
    {
        var content = Directory.CreateTempSubdirectory("chassis-");
        Directory.CreateSymbolicLink(Path.Combine(content.FullName, "fonts"), Path.Combine(Content.FindFolder(), "fonts"));
        var locale = content.CreateSubdirectory("locale").FullName;
        File.WriteAllText(Path.Combine(locale, "en-GB.json"),
            """{ "englishName": "English", "nativeName": "English", "texts": { "BUY": "BUY", "OK": "OK" } }""");
        File.WriteAllText(Path.Combine(locale, "de-DE.json"),
            """{ "englishName": "German", "nativeName": "Deutsch", "texts": { "BUY": "KAUFEN" } }""");
        return content.FullName;
    }
}
