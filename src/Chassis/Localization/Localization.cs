namespace Chassis;

/// <summary>The game's texts in the current language. The English text is the key.</summary>
public static class Localization
{
    public const string DefaultCode = "en-GB";

    /// <summary>Whether the game has any texts at all.</summary>
    public static bool Exists => State.Codes.Length > 0;

    /// <summary>The supported languages, in the order of their codes.</summary>
    public static IReadOnlyList<Language> Languages => State.Languages;

    /// <summary>The code of the current language.</summary>
    public static string Code => State.Code;

    /// <inheritdoc cref="App.DeviceLanguage"/>
    public static string DeviceLanguage => App.DeviceLanguage;

    /// <summary>Raised once another language has become the current one.</summary>
    public static Signal Changed => State.Changed;

    private static LocaleState State => World.Current.Get<LocaleState>();

    /// <summary>A code that is not supported chooses <see cref="DefaultCode"/>.</summary>
    public static void SetLanguage(string code) => State.Switch(code);

    /// <summary>The key's text. A missing one is "" and logs an error; the empty key is simply "".</summary>
    public static string Get(string key)
    {
        if (Find(key) is { } text)
            return text;
        if (key != "")
            Log.Error($"The language {Code} has no text for \"{key}\".");
        return "";
    }

    /// <summary>The key's text if there is one: for keys that come from outside the game.</summary>
    public static string? Find(string key) => State.Texts.GetValueOrDefault(key);

    /// <summary>The key's text in another language, such as another player's; an unsupported one counts as the default.</summary>
    public static string? FindIn(string code, string key) =>
        code == Code ? Find(key) : LocaleFile.Read(State.Codes.Contains(code) ? code : DefaultCode).Texts.GetValueOrDefault(key);
}
