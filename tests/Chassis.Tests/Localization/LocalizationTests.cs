/*
 * Checks switching languages, looking up texts and the list of languages, using the two small
 * locale files that LocalizedTest writes. German lacks a text that English has, which makes the
 * missing key possible. The last test builds a second world, because the host's choice is an
 * option given at construction.
 */
namespace Chassis.Tests;

public sealed class LocalizationTests : LocalizedTest
{
    [Fact]
    public void Subscribers_hear_each_real_change_and_read_the_new_texts()
    {
        var heard = new List<string>();
        Localization.Changed.Add(() => heard.Add(Localization.Get("BUY")));

        // The first code is already current and the third repeats the second, so neither is
        // reported. The last would lead to the German file as a path, but it is no listed code and
        // brings back en-GB.
        foreach (var code in new[] { "en-GB", "de-DE", "de-DE", "../locale/de-DE" })
            Localization.SetLanguage(code);

        Assert.Equal(["KAUFEN", "BUY"], heard);
        Assert.Equal("en-GB", Localization.Code);
    }

    [Fact]
    public void A_missing_key_is_empty_and_an_error()
    {
        Localization.SetLanguage("de-DE");

        Assert.Null(Localization.Find("OK"));
        // English has this text, yet it is not used as a fallback.
        Assert.Equal("", Localization.Get("OK"));
        TakeError("de-DE has no text for \"OK\"");
    }

    [Fact]
    public void The_host_chooses_the_first_language_among_those_listed()
    {
        using var other = new World(World.Options with { Language = "de-DE" });
        using var scope = other.Enter();

        Assert.Equal("KAUFEN", Localization.Get("BUY"));
        Assert.Equal([new("de-DE", "German", "Deutsch"), new Language("en-GB", "English", "English")], Localization.Languages);
    }
}
