namespace Rustmaw;

/// <summary>A slider that sets the volume of the comic's outro in its mixer, from silent to full.</summary>
public sealed class dravik_test_soundControll_via_mixer : Component
{
    public const string Parameter = "Comics_Outro01_volume";

    public required Slider mainSlider { get; init; }
    public required AudioMixer comicsMixer { get; init; }

    protected override void OnEnable() => Listen(mainSlider.Changed, value =>
    {
        if (!comicsMixer.SetFloat(Parameter, value))
            Log.Error($"The mixer {comicsMixer.Name} has no parameter \"{Parameter}\".");
    });
}
