/*
 * Drives the tutorial track in a chosen location, with one kind of weather if asked, and returns
 * the game still running. The shots only pick arguments for Drive, which sets the location, clears
 * the track's own weather triggers, turns on the wanted effect and plays until the race manager's
 * t passes the given seconds.
 */
namespace Rustmaw.Dev;

/// <summary>Each location and each kind of weather, on the tutorial's hills, so that only the scenery differs.</summary>
internal static class SceneryShots
{
    [Shot("location-volcano")]
    public static TestGame Volcano() => Drive(Location.Dragon, seconds: 4);

    [Shot("location-swamp")]
    public static TestGame Swamp() => Drive(Location.Voodoo, seconds: 4);

    [Shot("location-ice")]
    public static TestGame Ice() => Drive(Location.Yettie, seconds: 4);

    [Shot("location-desert")]
    public static TestGame Desert() => Drive(Location.Arisona, seconds: 4);

    [Shot("weather-snow")]
    public static TestGame Snow() => Drive(Location.Yettie, seconds: 7, WeatherType.Snow);

    [Shot("weather-snowstorm")]
    public static TestGame SnowStorm() => Drive(Location.Yettie, seconds: 13, WeatherType.SnowStorm);

    [Shot("weather-sand")]
    public static TestGame Sand() => Drive(Location.Arisona, seconds: 8, WeatherType.Sand);

    [Shot("weather-sandstorm")]
    public static TestGame SandStorm() => Drive(Location.Arisona, seconds: 13, WeatherType.SandStorm);

    [Shot("weather-leaves")]
    public static TestGame Leaves() => Drive(Location.Voodoo, seconds: 7, WeatherType.Leaves);

    [Shot("weather-rain")]
    public static TestGame Rain() => Drive(Location.Voodoo, seconds: 13, WeatherType.Rain);

    [Shot("weather-ember")]
    public static TestGame Ember() => Drive(Location.Dragon, seconds: 11, WeatherType.Ember);

    [Shot("weather-fog")]
    public static TestGame Fog() => Drive(Location.Voodoo, seconds: 17, WeatherType.Fog);

    private static TestGame Drive(Location location, float seconds, WeatherType? weather = null)
    {
        // The location is written into the shared level table through the prepare hook, not passed
        // to the race. Single throws unless exactly one level bears the tutorial's name.
        var game = Races.Open(prepare: _ => ExtensionMethods.LevelsConstants.LevelsInfo
            .Single(level => level.Name == Races.Tutorial).Location = location).Started();
        // Inactive triggers go too, so that none of them can change the weather during the drive.
        foreach (var trigger in Scenes.FindAll<WeatherTrigger>(includeInactive: true))
            trigger.Destroy();
        if (weather is { } type)
            WeatherSystem.instance.EnableEffect(type);

        // With 13 seconds, the keyboard racer drives until t first exceeds 13.
        new KeyboardRacer(game).DriveUntil(() => TurnireRaceManager.instance.t > seconds);
        return game;
    }
}
