namespace Rustmaw;

/// <summary>The keys and ids of the outside services, which a build carries in its settings rather than in its code.</summary>
public sealed class ServiceSettings
{
    private const string Path = "config/ServiceSettings.json";

    public static ServiceSettings Instance =>
        field ??= Content.Exists(Path) ? Content.ReadJson<ServiceSettings>(Path) : new ServiceSettings();

    /// <summary>The app key of the advert service.</summary>
    public string adsAppKey { get; init; } = "";

    /// <summary>The key of the usage-statistics service: twenty capital letters and digits, or none.</summary>
    public string analyticsApiKey { get; init; } = "";

    /// <summary>The game's id at the push service: 8-4-4-4-12 hexadecimal digits, or none.</summary>
    public string pushAppId { get; init; } = "";

    /// <summary>The twelve-digit sender number of the push messaging project, or none.</summary>
    public string pushSenderId { get; init; } = "";

    /// <summary>Where feedback mail goes: addresses separated by a comma and a space.</summary>
    public string supportMail { get; init; } = "";

    /// <summary>The game's entry at the platform's game services.</summary>
    public GameServicesSettings gameServices { get; init; } = new();
}

/// <summary>The ids of the high-score board and of every achievement, at the game services.</summary>
public sealed class GameServicesSettings
{
    public string leaderboardHighscore { get; init; } = "";

    /// <summary>By the achievement type's name.</summary>
    public Dictionary<string, GameServicesIds> achievements { get; init; } = [];

    /// <summary>A type that has no ids is known by its name on both platforms.</summary>
    public GameServicesIds IdsOf(string type) => achievements.GetValueOrDefault(type) ?? new GameServicesIds { iosID = type, androidID = type };
}

public sealed class GameServicesIds
{
    public string iosID { get; init; } = "";
    public string androidID { get; init; } = "";
}
