/*
 * Builds the daily reward window and wires its parts into a DailyRewardLeaderbord_Controller,
 * which is handed back through the out parameter. The layout holds every variant at once, with two
 * portraits and three prize displays, and the controller switches on those that fit the place. The
 * motions listen to the controller's own parameter names, so both sides must use the same
 * constants.
 */
namespace Rustmaw;

/// <summary>The window that pays for the player's place in the last daily tournament.</summary>
public static class DailyRewardLayout
{
    public static RectNode Build(out DailyRewardLeaderbord_Controller reward)
    {
        // Both portraits take the same spot; SetAvatar shows one and hides the other.
        var game = Kit.Avatar(150, out var gameAvatar).Named("AvatarGame");
        var own = Kit.Avatar(150, out var ownAvatar).Named("AvatarReal");
        var crown = Kit.Icon("crown", 92).Named("Crown").At(0, 92);
        var portrait = Kit.Box("Portrait", 230, 230,
                Kit.Tinted("kit/rays", Palette.Brass with { A = 0.45f }).Sized(320).Spinning(12), game, own, crown)
            .Anchored(Anchor.Top, 0, -10);
        // Kept apart from the window's motion, because the crown comes up for first place only.
        var crownMotion = new Motion().Pop(crown).Switch(crown).When(DailyRewardLeaderbord_Controller._crown_on);
        portrait.With(crownMotion);

        var first = Kit.Row(26,
            Prize("crown", out var firstCrown), Prize("token", out var firstTokens)).Named("FirstCrown");
        var tokens = Prize("token", out var tokenText).Named("Tokens");
        var rubies = Prize("ruby", out var rubyText).Named("Rubies");
        // The three share one centre, which works because Show activates no more than one of them.
        var prizes = Kit.Layer("Prizes", first.Anchored(Anchor.Center), tokens.Anchored(Anchor.Center), rubies.Anchored(Anchor.Center))
            .Sized(460, 64).Anchored(Anchor.Bottom, 0, 110);

        var place = Kit.Label(TextStyle.Heading with { Wraps = true }, out var placeText).Sized(460, 64).Anchored(Anchor.Center, 0, -14);
        var board = Kit.Button("TournamentBtn", "LEADERBOARDS", Hue.Cyan, out var boardButton).Sized(230, 72).Anchored(Anchor.Bottom, -124, 0);
        // Mirrors the other button: with 230 wide buttons at 124 either side of the middle, 18
        // remain between them.
        var take = Kit.Button("TakeRewardBtn", "TAKE", Hue.Green, out var takeButton).Sized(230, 72).Anchored(Anchor.Bottom, 124, 0);

        var window = Kit.Window("TOURNAMENT", 560, 560, portrait, place, prizes, board, take);
        var shade = Kit.Dim();
        var anim = new Motion().Fade(shade).Pop(window).Switch(window).When(DailyRewardLeaderbord_Controller._is_ON);
        // Controller and motion sit on the outer layer, not on the window that the motion
        // switches.
        return Kit.Layer("DailyReward", shade, window).With(anim).With(new DailyRewardLeaderbord_Controller
        {
            ShowAnim = anim,
            CrownAnim = crownMotion,
            CloseBut = takeButton,
            TournamentBut = boardButton,
            PlaceText = placeText,
            AvatarGame = game,
            PlayerAvatar = gameAvatar,
            AvatarReal = own,
            PlayerAvatarReal = ownAvatar,
            FirstCrownObj = first,
            FirstCrownText = firstCrown,
            FirstTokenText = firstTokens,
            TokenObj = tokens,
            TokenText = tokenText,
            RubyObj = rubies,
            RubyText = rubyText,
        }, out reward);
    }

    /// <summary>
    /// Hands out the label, since the controller fills in the amount only when it shows the window.
    /// </summary>
    private static RectNode Prize(string icon, out Text amount) => Kit.Row(8,
        Kit.Icon(icon, 52),
        Kit.Label(TextStyle.Shout with { Size = 40 }, out amount).Sized(110, 52));
}
