/*
 * Lists the weathers, for each of which WeatherLayout builds one effect.
 */
namespace Rustmaw;

public enum WeatherType
{
    Snow,
    SnowStorm,
    Sand,
    SandStorm,
    Leaves,
    Rain,
    Ember,
    Fog,
}
