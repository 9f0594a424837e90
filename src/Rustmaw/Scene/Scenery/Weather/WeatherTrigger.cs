namespace Rustmaw;

/// <summary>Starts or stops a kind of weather when the player's car comes by.</summary>
public sealed class WeatherTrigger : Component
{
    private bool _work = true;

    public required WeatherType Type { get; init; }
    public bool Enable { get; init; } = true;
    public bool Once { get; init; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_work || !other.IsPlayers())
            return;

        if (Enable)
            WeatherSystem.instance.EnableEffect(Type);
        else
            WeatherSystem.instance.DisableEffecct(Type);
        _work = !Once;
    }
}
