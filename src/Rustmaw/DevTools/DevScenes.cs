namespace Rustmaw;

/// <summary>The developers' own scenes. Nothing in the game loads them; the developer tool opens them by name.</summary>
public static class DevScenes
{
    public static IReadOnlyList<string> Names { get; } =
        [
            PlayerProgressViewLayout.Name, Test3dCarLayout.Name, TestLevelsMenuLayout.Name, TestScriptsLayout.Name, ObserverLayout.Name,
            CarsExampleLayout.Name, TerrainExampleLayout.Destructible, TerrainExampleLayout.Ball, ViewsExampleLayout.Row, ViewsExampleLayout.Moving,
            ViewsExampleLayout.Effects, MiscExampleLayout.Name, ServiceTestsLayout.Name, LevelObserverLayout.Name,
            MediaTestsLayout.Video, MediaTestsLayout.Screenshot, MediaTestsLayout.Snapshots, MediaTestsLayout.Fader,
        ];

    /// <summary>The scenes that fetch from the game's server, to which the tool gives one of its own.</summary>
    public static IReadOnlyList<string> Online { get; } = [MediaTestsLayout.Video];

    /// <summary>The server that the tool started for the scene; none when the scene needs none.</summary>
    public static ServerAddress? Server { get; set; }
}
