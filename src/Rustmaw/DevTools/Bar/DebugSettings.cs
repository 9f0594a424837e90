namespace Korvane.DebugModule;

/// <summary>How the debug bar is called up. A swipe of fingers on a phone is a key on the desktop.</summary>
public sealed class DebugSettings
{
    public const string DebugSettingsAssetName = "DebugSettings";
    public const string DebugSettingsPath = "Korvane/Debug/DebugSettings/Resources";
    public const string DebugSettingsAssetExtension = ".asset";

    private static DebugSettings? instance;

    /// <summary>The keys that stand for the swipe: the first press swipes down, the next one up.</summary>
    public List<Key> editorKeys { get; init; } = [Key.F12];

    public int touchesToSwipe { get; init; } = 3;

    /// <summary>The build keeps no settings asset of its own, so the defaults hold for the run.</summary>
    public static DebugSettings Instance => instance ??= new DebugSettings();
}
