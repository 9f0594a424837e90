namespace Rustmaw;

/// <summary>Shows one of some hints, picked at random.</summary>
public sealed class PreloaderHintView : Component
{
    public required List<string> Texts { get; init; }
    public required Text text { get; init; }

    protected override void OnStart() => text.Key = Rng.Pick(Texts);
}
