namespace Chassis.Desktop;

/// <summary>The user's language. .NET cannot tell it, since the program runs with invariant globalization.</summary>
public static class SystemLocale
{
    private static readonly string[] VariablesByRank = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <inheritdoc cref="WorldOptions.DeviceLocale"/>
    public static string Read() => VariablesByRank
        .Select(name => Environment.GetEnvironmentVariable(name)?.Split(':')[0])
        .FirstOrDefault(tag => tag?.Length > 0)
        ?? Sdl.PreferredLanguage
        ?? "";
}
