namespace Chassis;

/// <summary>The application as the game sees it.</summary>
public static class App
{
    /// <summary>The size of the window's drawing surface in pixels. Screen points count from its bottom left.</summary>
    public static Vector2 ScreenSize => World.Current.ScreenSize;

    /// <inheritdoc cref="WorldOptions.DataFolder"/>
    public static string DataFolder => World.Current.Options.DataFolder;

    /// <summary>The system's language as one English word; "Unknown" if the game has no texts in it.</summary>
    public static string DeviceLanguage
    {
        get
        {
            var prefix = World.Current.Options.DeviceLocale.Split('-', '_', '.', '@')[0] + "-";
            var language = Localization.Languages.FirstOrDefault(each => each.Code.StartsWith(prefix, StringComparison.Ordinal));
            return language?.EnglishName.Split(' ')[0] ?? "Unknown";
        }
    }

    /// <inheritdoc cref="World.FrameRate"/>
    public static int FrameRate
    {
        get => World.Current.FrameRate;
        set => World.Current.FrameRate = value;
    }

    /// <inheritdoc cref="World.Quit"/>
    public static void Quit() => World.Current.Quit();
}
