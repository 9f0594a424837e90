namespace Rustmaw;

/// <summary>The keys and ids of the outside services, which a build carries in its settings rather than in its code.</summary>
public sealed class ServiceSettings
{
    private const string Path = "config/ServiceSettings.json";

    public static ServiceSettings Instance =>
        field ??= Content.Exists(Path) ? Content.ReadJson<ServiceSettings>(Path) : new ServiceSettings();

    /// <summary>The app key of the advert service.</summary>
    public string adsAppKey { get; init; } = "";

    /// <summary>Where feedback mail goes: addresses separated by a comma and a space.</summary>
    public string supportMail { get; init; } = "";
}
