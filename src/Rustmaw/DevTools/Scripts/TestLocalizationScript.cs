namespace Rustmaw;

/// <summary>A list of languages, each on or off, as a settings asset of the tests holds it.</summary>
public sealed class TestLocalizationScript
{
    public List<Language> Languages { get; } = [];
}

/// <summary>One language of <see cref="TestLocalizationScript"/>.</summary>
public sealed class Language
{
    public string Code = "";
    public bool isActive;
}
