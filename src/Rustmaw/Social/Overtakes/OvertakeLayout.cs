/*
 * Builds the notice's nodes once, with both of its forms inside one window, and hands them to a
 * new Me_I_Beat_Controller. Three motions share one animator: IsOn brings in the dimming and the
 * window, while IsBeatFriend or IsFriendBeat fades in the title and arrow of one form. The
 * controller therefore has to raise IsOn and one of the other two together. Side makes the same
 * panel for friend and player, and its out parameters become the controller's Panel1 and Panel2.
 */
using static Rustmaw.Me_I_Beat_Controller;

namespace Rustmaw;

/// <summary>The notice of an overtake among friends: the friend on the left, the player on the right.</summary>
public static class OvertakeLayout
{
    public static RectNode Build(out Me_I_Beat_Controller notice)
    {
        // Both titles share one spot, as do both arrows below, so their flags must not be up at
        // the same time.
        var passed = Kit.Label("YOU PASSED A FRIEND!", TextStyle.Title).Sized(520, 40).Anchored(Anchor.Top, 0, -4);
        var lost = Kit.Label("A FRIEND PASSED YOU!", TextStyle.Title).Sized(520, 40).Anchored(Anchor.Top, 0, -4);
        var up = Kit.Icon("arrow-right", 64).Named("Up").Anchored(Anchor.Center, 0, 10).Pulsing(0.12f);
        var down = Kit.Icon("arrow-left", 64).Named("Down").Anchored(Anchor.Center, 0, 10).Pulsing(0.12f);
        // Each side is 240 wide and centred 170 from the middle, so it ends 50 short of it; the
        // 64-wide arrow fits in the 100 between them.
        var friend = Side("Friend", out var friendPlace, out var friendName, out var friendReal, out var friendRealImage,
            out var friendGame, out var friendGameImage).Anchored(Anchor.Center, -170, 0);
        var player = Side("Player", out var playerPlace, out var playerName, out var playerReal, out var playerRealImage,
            out var playerGame, out var playerGameImage).Anchored(Anchor.Center, 170, 0);
        var ok = Kit.Button("OvertakeOkBtn", "OK", Hue.Green, out var close).Anchored(Anchor.Bottom);

        var window = Kit.Window("FRIENDS", 620, 470, passed, lost, up, down, friend, player, ok);
        var dim = Kit.Dim();
        var anim = Motions.Together(
            new Motion().Fade(dim).Pop(window).Switch(window).Machine(IsOn),
            new Motion().Fade(passed).Fade(up).Machine(IsBeatFriend),
            new Motion().Fade(lost).Fade(down).Machine(IsFriendBeat));
        return Kit.Layer("Overtake", dim, window).With(anim).With(new Me_I_Beat_Controller
        {
            ShowAnim = anim,
            CloseBut = close,
            Panel1_Place = friendPlace,
            Panel1_Name = friendName,
            Panel1_RealAvatar_Obj = friendReal,
            Panel1_GameAvatar_Obj = friendGame,
            Panel1_RealAvatar = friendRealImage,
            Panel1_GameAvatar = friendGameImage,
            Panel2_Place = playerPlace,
            Panel2_Name = playerName,
            Panel2_RealAvatar_Obj = playerReal,
            Panel2_GameAvatar_Obj = playerGame,
            Panel2_RealAvatar = playerRealImage,
            Panel2_GameAvatar = playerGameImage,
        }, out notice);
    }

    private static RectNode Side(
        string name, out Text cups, out Text nickname, out RectNode real, out Image realImage, out RectNode game, out Image gameImage)
    {
        // The two avatars lie on the same spot and the controller switches between them; the
        // built-in one is the default, as the other starts inactive.
        game = Kit.Avatar(140, out gameImage).Named("GameAvatar").Anchored(Anchor.Top);
        real = Kit.Avatar(140, out realImage).Named("RealAvatar").Anchored(Anchor.Top).Inactive();
        var label = Kit.Label(TextStyle.Heading, out nickname).Sized(230, 32).Anchored(Anchor.Top, 0, -148);
        nickname.MinSize = 14;
        // Stacked from the top: avatar to 140, name from 148 to 180, cups from 188 to 238, inside
        // the box's 250.
        var counter = Kit.Picture("kit/inset").Named("Cups").Sized(170, 50).Anchored(Anchor.Top, 0, -188).With(
            Kit.Icon("cup", 34).Anchored(Anchor.Left, 14, 0),
            Kit.Label(TextStyle.Number with { Size = 26 }, out cups).Sized(100, 34).Anchored(Anchor.Left, 54, 0));
        return Kit.Box(name, 240, 250, game, real, label, counter);
    }
}
