namespace Rustmaw;

/// <summary>A preview of the chosen league: its emblem, what it pays, and what it costs or that it is free for a video.</summary>
public static class LeaguePreviewLayout
{
    public sealed record Face(List<Node> Contents, Text Reward, Text Price, Animator Buttons, BossFace Boss);

    /// <param name="small">The plate on the race gate; else a card like those of the carousel.</param>
    public static RectNode Build(string name, bool small, out Face face)
    {
        var scale = small ? 0.5f : 1;
        var contents = Enumerable.Range(1, LeaguesMenu_Controller.Leagues).Append(LeaguesMenu_Controller.BossLig)
            .Select(league => (Node)Kit.Layer($"League{league}",
                LeagueCardLayout.Emblem(league, 150).At(0, 90),
                Kit.Sign(LeagueCardLayout.Names[league], 250, LeagueCardLayout.Hues[league]).Anchored(Anchor.Top, 0, 14)))
            .ToList();

        var win = Kit.Row(8, Kit.Label("WIN", TextStyle.Title).Sized(120, 40), Kit.Icon("ruby", 40),
            Kit.Label(TextStyle.Shout.Left, out var reward).Sized(150, 60)).Anchored(Anchor.Center, 0, -40);
        var bossRubies = Kit.Row(4, Kit.Icon("ruby", 34), Kit.Label(TextStyle.Title.Left, out var bossRuby).Sized(90, 40));
        var bossTokens = Kit.Row(4, Kit.Icon("token", 34), Kit.Label(TextStyle.Title.Left, out var bossToken).Sized(90, 40));
        var bossNone = Kit.Label("WIN", TextStyle.Title).Sized(200, 40).Inactive();

        // The boss's fee is not a league's: it has a plate of its own over the race button, so that neither price
        // overwrites the other on the one picture.
        var bossRace = RacePlate("BossRace", out var bossPrice);
        var boss = contents[^1].With(Kit.Row(16, bossRubies, bossTokens, bossNone).Anchored(Anchor.Center, 0, -40),
            bossRace.Anchored(Anchor.Bottom, 0, 26));

        var race = RacePlate("Race", out var price);
        var video = Kit.Picture(Kit.ButtonArt(Hue.Cyan)).Named("Video").Sized(300, 74).Inactive()
            .With(Kit.Label("FREE RACE", TextStyle.Heading).Stretched(new Insets(27, 8, 27, 14)));
        var buttons = Kit.Box("Buttons", 300, 74, race, video).Anchored(Anchor.Bottom, 0, 26)
            .With(LeaguesLayout.RaceOrVideo(race, video), out var buttonsAnim);

        face = new Face(contents, reward, price, buttonsAnim,
            new BossFace(bossPrice, bossRuby, [bossRubies], bossToken, [bossTokens], bossNone));
        var card = Kit.Picture("kit/frame").Named("Face").Sized(LeagueCardLayout.Width, LeagueCardLayout.Height)
            .With([.. contents[..^1], win, buttons, boss]);
        return Kit.Box(name, LeagueCardLayout.Width, LeagueCardLayout.Height, card).Scaled(scale);
    }

    private static RectNode RacePlate(string name, out Text price) =>
        Kit.Picture(Kit.ButtonArt(Hue.Green)).Named(name).Sized(300, 74).With(Kit.Row(6,
            Kit.Label("RACE", TextStyle.Heading).Sized(110, 36), Kit.Icon("ruby", 30),
            Kit.Label(TextStyle.Heading.Left, out price).Sized(90, 36)).Anchored(Anchor.Center, 0, 3));
}
