namespace Chassis;

/// <summary>The state behind <see cref="Localization"/>. Files are read when first needed.</summary>
internal sealed class LocaleState : Subsystem
{
    private string? code;
    private Dictionary<string, string>? texts;

    public Signal Changed { get; } = new();
    public string[] Codes => field ??= LocaleFile.ListCodes();
    public Language[] Languages => field ??= [.. Codes.Select(LocaleFile.ReadLanguage)];
    public string Code => code ??= KnownOrDefault(World.Options.Language);
    public Dictionary<string, string> Texts => texts ??= LocaleFile.Read(Code).Texts;

    public void Switch(string wanted)
    {
        var next = KnownOrDefault(wanted);
        if (next == Code)
            return;
        (code, texts) = (next, null);
        Changed.Raise();
    }

    // Codes also come from saved files and from other players, so only a listed one may become a path.
    private string KnownOrDefault(string wanted)
    {
        if (Codes.Contains(wanted))
            return wanted;
        Log.Warning($"There is no language \"{wanted}\"; using {Localization.DefaultCode}.");
        return Localization.DefaultCode;
    }
}
