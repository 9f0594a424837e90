namespace Rustmaw;

/// <summary>The developers' own scenes. Nothing in the game loads them; the developer tool opens them by name.</summary>
public static class DevScenes
{
    public static IReadOnlyList<string> Names { get; } =
        [
            PlayerProgressViewLayout.Name, Test3dCarLayout.Name, TestLevelsMenuLayout.Name, TestScriptsLayout.Name, ObserverLayout.Name,
            CarsExampleLayout.Name, TerrainExampleLayout.Destructible, TerrainExampleLayout.Ball, ViewsExampleLayout.Row, ViewsExampleLayout.Moving,
            ViewsExampleLayout.Effects, MiscExampleLayout.Name, ServiceTestsLayout.Name, LevelObserverLayout.Name,
        ];
}
