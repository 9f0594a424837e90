namespace Rustmaw.Sound;

/// <summary>The sound of one action: the file it is kept in, how loud it is and how it is made.</summary>
internal sealed record Effect(string Action, string Name, Level Level, Func<Signal> Make)
{
    public static IReadOnlyList<Effect> All { get; } =
    [
        .. InterfaceSounds.All, .. MenuSounds.All, .. RewardSounds.All, .. FortuneSounds.All, .. GarageSounds.All,
        .. RaceSounds.All, .. CrashSounds.All, .. TrackSounds.All, .. TrackLoops.All,
    ];

    public string Clip => $"effects/{Name}";

    /// <summary>The end of the file runs into its start.</summary>
    public bool Seamless { get; private init; }

    /// <summary>The action repeats until its caller stops it.</summary>
    public bool Held { get; init; }

    /// <summary>A seamless effect. The recipe is asked for more than is kept, and its rhythms must fit the length.</summary>
    public static Effect Loop(string action, string name, Level level, double seconds, Func<double, Signal> make)
    {
        const double RunIn = 1, Overlap = 0.12;
        return new(action, name, level, () => Looping.Close(make(seconds + 2 * RunIn).HighPass(30), RunIn, seconds, Overlap))
        {
            Seamless = true,
        };
    }

    public Signal Render()
    {
        Dice.Seed(Name);
        return Seamless ? Mastering.Loop(Make(), Level) : Mastering.OneShot(Make(), Level);
    }
}
