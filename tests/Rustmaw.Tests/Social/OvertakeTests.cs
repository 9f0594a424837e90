/*
 * Feeds overtakes and avatars by hand to the notice in the top panel, which comes up only when
 * Show has taken an overtake and that friend's avatar has arrived.
 */
namespace Rustmaw.Tests;

public sealed class OvertakeTests
{
    private static ConnectionManager Hub => ConnectionManager.instance;

    [GameFact]
    public void OnlyTheHeldFriendsAvatarBringsTheNoticeUpAndOnlyOnce()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        var notice = TopPanel_Controller.instance!.MeI_Beat_Controller;
        Hub.OnFriendIBeat(new Friend { Name = "ben", Nickname = "Ben" }, 2, 1, 30, 28);
        Hub.OnFriendMeBeat(new Friend { Name = "cleo", Nickname = "Cleo" }, 1, 2, 30, 31);

        // The second call must not bring up another notice, and dora's avatar belongs to nobody
        // who is waited for.
        notice.Show(iBeat: true);
        notice.Show(iBeat: true);
        notice.OnAvatarGet("dora", 3, null);
        Assert.False(notice.IsShown);
        notice.OnAvatarGet("ben", 99, null);
        game.RunSeconds(1);

        Assert.Equal((true, "Ben", "28", "30", GameManager.GameStage.Me_I_Beat),
            (notice.IsShown, notice.Panel1_Name.Value, notice.Panel1_Place.Value, notice.Panel2_Place.Value, GameManager.instance.CurrentStage));
        // Showing has used up ben's overtake, while cleo's is still held.
        Assert.Equal((false, true), (Hub.IsOnFriendIBeat(), Hub.IsOnFriendMeBeat()));
        Assert.Equal(ExtensionMethods.DefaultIcons.Avatars[^1], notice.Panel1_GameAvatar.Sprite);

        game.Click("OvertakeOkBtn");
        game.RunSeconds(1);
        // Show was not called for cleo, so her avatar alone brings nothing up.
        notice.OnAvatarGet("cleo", -1, null);
        Assert.Equal((false, true, GameManager.GameStage.Menu), (notice.IsShown, Hub.IsOnFriendMeBeat(), GameManager.instance.CurrentStage));
    }
}
