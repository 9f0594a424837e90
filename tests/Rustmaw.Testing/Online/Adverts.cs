namespace Rustmaw.Testing;

/// <summary>Gets past the adverts that come up between screens, as a player who waits for their skip does.</summary>
public static class Adverts
{
    /// <summary>The skip of the house clip, the promotion video's way to its banner, and the close of either.</summary>
    private static readonly string[] WaysOut = ["SkipBut", "GoToBanerBut", "CloseBtn"];

    private static bool IsUp => HouseAdvert.instance is not null || Video_ShowOnCanvas.instance is not null;

    /// <summary>Returns once no advert is up, at once when none came.</summary>
    public static void SitThrough(TestGame game, float seconds = 40)
    {
        game.RunFrames(2);
        while (IsUp)
        {
            game.WaitUntil(() => !IsUp || WaysOut.Any(way => game.CanClick(way)), seconds);
            if (WaysOut.FirstOrDefault(way => game.CanClick(way)) is { } way)
                game.Click(way);
            game.RunFrames(2);
        }
    }
}
