/*
 * Builds the robot's nodes and hands them to a Menu_FreeCoins, which does the work at run time.
 * The sign and the face each get an animator made of several flag-driven motions, and the menu
 * steers them through the flag names it declares. The button comes from the caller; the reward
 * display comes from BonusWindowsLayout.
 */
using static Rustmaw.Menu_FreeCoins;

namespace Rustmaw;

/// <summary>The robot's offer of free rubies: a sign over its head, the glow of its face, and the reward once it is paid.</summary>
public static class FreeCoinsLayout
{
    /// <param name="button">The robot itself, as the menu lays it out.</param>
    public static RectNode Build(Button button, out Menu_FreeCoins freeCoins)
    {
        var sign = Kit.Frame(190, 92,
                Kit.Row(4, Kit.Icon("ruby", 40), Kit.Label(TextStyle.Number with { Size = 28 }, out var amount).Named("FreeCoinsAmount").Sized(100, 40)))
            .Named("FreeCoinsSign")
            .Scaled(1.12f)
            .Bobbing(5, 1.6f);
        var signHolder = Kit.Box("Sign", 190, 92, sign).Turned(4);
        // IsOn pops the holder while IsRemind tweens the sign inside it from 1.12 down to 1, so
        // the two motions drive different nodes. OutState names the state because the menu also
        // plays it by name.
        var show = Motions.Together(
            new Motion().Pop(signHolder).Machine(IsOn, OutState),
            new Motion().Tween(sign, Property.Scale, 1f).Machine(IsRemind));

        var glow = Kit.Tinted("kit/glow", Palette.Ruby with { A = 0.7f }).Sized(170).Pulsing(0.1f);
        var remind = Kit.Picture("kit/sparkle").Sized(40).At(50, 40);
        var angry = Kit.Tinted("kit/glow", Palette.Ember with { A = 0.8f }).Sized(120);
        var sad = Kit.Tinted("kit/glow", Palette.Nitro with { A = 0.8f }).Sized(120);
        var face = Kit.Box("Face", 120, 120, glow, angry, sad, remind);
        // Separate machines let the ruby glow stay lit for the whole offer while the other faces
        // come and go over it.
        var faceAnim = Motions.Together(
            new Motion().Fade(glow).Machine(IsFreeRuby),
            new Motion().Pop(remind).Machine(IsRemind),
            new Motion().Fade(angry).Machine(IsAngry),
            new Motion().Fade(sad).Machine(IsSad));

        var reward = BonusWindowsLayout.RubyRewardLayout(out var rubies);
        var offer = Kit.Layer("FreeCoins", face.With(faceAnim).At(540, -230), signHolder.With(show).At(385, -262), reward);
        return offer.With(new Menu_FreeCoins
        {
            ShowAnim = show,
            ActiveteAnim = faceAnim,
            But = button,
            RewardTextRuby = amount,
            Reward = rubies,
        }, out freeCoins);
    }
}
