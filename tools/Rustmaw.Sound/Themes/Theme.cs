namespace Rustmaw.Sound;

/// <summary>A piece of music that plays in a loop behind the game.</summary>
internal sealed record Theme(string Action, string Name, Func<Score> Write)
{
    public static IReadOnlyList<Theme> All { get; } =
        [new("OnMusicUI", "menu", MenuTheme.Write), new("OnMusicGamePlay", "race", RaceTheme.Write)];

    public string Clip => $"music/{Name}";

    public Signal[] Render()
    {
        Dice.Seed(Name);
        return Band.Theme(Write());
    }
}
