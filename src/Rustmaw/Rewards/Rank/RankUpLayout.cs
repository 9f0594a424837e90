/*
 * Builds the rank-up panel and the controller that plays it, and joins two motions in one
 * animator: the rank-up under _is_ON and the car window under _is_rank_reward. The motion also
 * acts as the controller's clock. It switches LvlUp1, LvlUp2 and SwichObj on and off at set
 * moments, and the controller polls those nodes to time its sounds and the change of number.
 * Moving a moment here therefore moves the matching step there.
 */
namespace Rustmaw;

/// <summary>The rank-up: rays and a badge whose number turns over, then the car that the new rank unlocks.</summary>
public static class RankUpLayout
{
    /// <summary>When the motion's moments fall, in seconds after it starts.</summary>
    private const float FirstFlash = 0.1f, FirstFlashEnds = 0.7f, SecondFlash = 0.8f, NumberTurns = 0.9f;

    /// <param name="rankBar">The top panel's bar of the rank, which the gain fills.</param>
    public static RectNode Build(out XP_Add_RankUP_Controller controller, RankBar? rankBar = null)
    {
        var dim = Kit.Dim().Named("RankUpShade");
        var rays = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.55f }).Sized(620).Spinning(14);
        var lvlUp1 = Kit.Tinted("kit/glow", Palette.Ember with { A = 0.8f }).Named("LvlUp1").Sized(420).Inactive();
        var lvlUp2 = Kit.Burst(out var burst).Named("LvlUp2").Inactive();
        // An empty node that draws nothing. Its active state is the signal on which the controller
        // changes the rank number, so it has to start inactive.
        var swich = new RectNode("SwichObj").Inactive();
        var badge = Kit.Picture("kit/badge").Sized(180).With(Kit.Label(TextStyle.Shout with { Size = 84 }, out var rank).Named("UpRankText").Stretched(18));
        var bar = Kit.Bar(360, Hue.Green, out var fill).Named("UpFill");
        var title = Kit.Sign("RANK UP!", 360).Anchored(Anchor.Top, 0, -30);

        var carName = Kit.Label(TextStyle.Shout with { Size = 40 }, out var carText).Named("CarText").Sized(420, 56);
        var rewardDim = Kit.Dim().Named("RewardShade");
        var rewardFrame = Kit.Window(
            "NEW CAR",
            480,
            340,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.3f }).Sized(360).Spinning(18).At(0, 30),
            Kit.Picture("cars/boar", out var carImage).Named("CarImage").Sized(300, 170).At(0, 30),
            carName.Anchored(Anchor.Bottom, 0, 0));
        var reward = Kit.Layer("Reward", rewardDim, rewardFrame);
        // The controller replaces the picture with that of the unlocked car, whose proportions may
        // differ from 300 by 170.
        carImage.KeepsAspect = true;

        var rankUp = Kit.Layer("RankUp", rays, lvlUp1, badge.At(0, 40), bar.At(0, -110), lvlUp2, swich);
        var panel = Kit.Layer("RankUpPanel", dim, title, rankUp, reward);

        var show = new Motion().Fade(dim).Fade(title).Pop(rankUp);
        // The first flash lasts from 0.1 to 0.7 s, the second starts at 0.8 s together with the
        // burst, and the number turns at 0.9 s, when the second flash is already up.
        show.In.Show(lvlUp1, FirstFlash).Hide(lvlUp1, FirstFlashEnds).Show(lvlUp2, SecondFlash).Show(swich, NumberTurns)
            .Cue(SecondFlash, burst.Play);
        // Resets the three signals on the way out. If one stayed active, the controller's wait for
        // it would pass at once at the next rank-up.
        show.Out.Hide(lvlUp1).Hide(lvlUp2).Hide(swich);
        var car = new Motion().Fade(rewardDim).Pop(rewardFrame);
        // Two separate machines let the controller close the rank-up and then open the car window,
        // each by its own flag.
        panel.With(
            Motions.Together(show.Machine(XP_Add_RankUP_Controller._is_ON), car.Machine(XP_Add_RankUP_Controller._is_rank_reward)),
            out var animator);
        controller = new XP_Add_RankUP_Controller
        {
            UpAnim = animator,
            UpFill = fill,
            UpRankText = rank,
            SwichObj = swich,
            CarImage = carImage,
            CarText = carText,
            LvlUp1 = lvlUp1,
            LvlUp2 = lvlUp2,
            Bar = rankBar,
        };
        return panel.With(controller);
    }
}
