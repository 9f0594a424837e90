namespace Rustmaw;

/// <summary>A label that stays unseen until the race starts, and then fades in at a pace of its own.</summary>
public sealed class TextAlphaAnim : Component
{
    private const float ShortestFade = 0.5f;
    private const float LongestFade = 1.5f;

    private RaceEntity? race;

    private Text Label => field ??= FindInChildren<Text>(includeInactive: true)!;

    protected override void OnStart()
    {
        Label.CrossFadeAlpha(0, 0);
        race = RaceEntity.instance;
        race.RaceChanging += CheckRaceState;
    }

    protected override void OnDestroy() => race?.RaceChanging -= CheckRaceState;

    private void CheckRaceState(RaceManagerBase.RaceComands rc)
    {
        if (rc == RaceManagerBase.RaceComands.Start)
            Label.CrossFadeAlpha(1, Rng.Range(ShortestFade, LongestFade));
    }
}
