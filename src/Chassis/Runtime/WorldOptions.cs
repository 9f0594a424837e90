namespace Chassis;

/// <summary>What a <see cref="World"/> takes from outside. Devices come in through <see cref="World.Provide"/>.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes and templates that can be asked for by name.</summary>
    public Catalog Catalog { get; init; } = new();

    public string ContentFolder { get; init; } = Content.FindFolder();

    /// <summary>Where the player's files go.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The wall clock. Game time does not come from it, only dates.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>With a seed, the same input gives the same game.</summary>
    public int? Seed { get; init; }

    public Vector2 ScreenSize { get; init; } = Canvas.LayoutSize;

    /// <summary>The system's language, as a tag such as "de", "pt-BR" or "sv_SE.UTF-8".</summary>
    public string DeviceLocale { get; init; } = "en";

    /// <summary>The code of the language that texts are in until the game chooses one.</summary>
    public string Language { get; init; } = Localization.DefaultCode;

    /// <summary>Takes every log line, possibly on another thread.</summary>
    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);
}
