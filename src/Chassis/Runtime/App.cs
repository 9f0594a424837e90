namespace Chassis;

/// <summary>The application as the game sees it.</summary>
public static class App
{
    /// <summary>The size of the window's drawing surface in pixels. Screen points count from its bottom left.</summary>
    public static Vector2 ScreenSize => World.Current.ScreenSize;

    /// <inheritdoc cref="WorldOptions.DataFolder"/>
    public static string DataFolder => World.Current.Options.DataFolder;

    /// <inheritdoc cref="WorldOptions.DeviceLanguage"/>
    public static string DeviceLanguage => World.Current.Options.DeviceLanguage;

    /// <inheritdoc cref="World.FrameRate"/>
    public static int FrameRate
    {
        get => World.Current.FrameRate;
        set => World.Current.FrameRate = value;
    }

    /// <inheritdoc cref="World.Quit"/>
    public static void Quit() => World.Current.Quit();
}
