/*
 * Shows the leaderboards, the player's profile, the overtaking notice and the tournament reward,
 * with made-up data put straight into the game's managers and controllers. Most shots open the
 * menu, press back, let a second pass and then open their window. Some go on from another shot:
 * ProfileOwnAvatar from AvatarCrop, and that from Profile, so a change to an early step reaches
 * the later pictures.
 */
using Korvane.Multiplayer.Friends;
using Korvane.Multiplayer.Managers;

namespace Rustmaw.Dev;

/// <summary>The leaderboards and the daily tournament's reward.</summary>
internal static class SocialShots
{
    /// <summary>
    /// Fill goes through these in turn and adds the index from the second round on, so that index
    /// 12 becomes "Tusker12".
    /// </summary>
    private static readonly string[] Names =
        ["Tusker", "Sprocket", "Grinder", "Rivet", "Mags", "Boltjaw", "Cinder", "Axle", "Dredd", "Piston", "Sump", "Gasket"];

    [Shot("leaderboards")]
    public static TestGame Leaderboards()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.BackPress();
        game.RunSeconds(1);
        TopPanel_Controller.instance.LeaderbordPress();
        return game.After(3);
    }

    [Shot("leaderboards-full")]
    public static TestGame LeaderboardsFull()
    {
        var game = Leaderboards();
        // Place 73 lies beyond the 60 rows, so the player is added after them.
        Fill(LeaderboardType.Daily, count: 60, ownPlace: 73);
        return game.After(4);
    }

    [Shot("leaderboards-fame")]
    public static TestGame LeaderboardsFame()
    {
        var game = Leaderboards();
        game.Click("HALL OF FAMETab");
        game.RunSeconds(1);
        // Place 4 lies within the 12 rows, so the player takes the fourth one over.
        Fill(LeaderboardType.HallOfFame, count: 12, ownPlace: 4);
        return game.After(2);
    }

    [Shot("player-profile")]
    public static TestGame Profile()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.BackPress();
        game.RunSeconds(1);
        TopPanel_Controller.instance.UserInfoPress();
        return game.After(2);
    }

    [Shot("player-profile-full")]
    public static TestGame ProfileFull()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.BackPress();
        // The numbers and the country are written before the profile is opened, so that they are
        // in place when it appears.
        var statistics = ProgressManager.statistics;
        (statistics._01st_place, statistics._02nd_place, statistics._03rd_place, statistics._04th_place) = (48, 31, 17, 9);
        (statistics.Races_Completed, statistics.Total_Flips, statistics.Total_Air_Time, statistics.crown) = (112, 365, 1234, 3);
        ProgressManager.account.playerCountry = "Norway";
        game.RunSeconds(1);
        TopPanel_Controller.instance.UserInfoPress();
        return game.After(2);
    }

    [Shot("player-profile-avatars")]
    public static TestGame ProfileAvatars()
    {
        var game = Profile();
        game.Click("AVATARSBtn");
        game.RunSeconds(1);
        game.Click("Avatar3");
        return game.After(1);
    }

    [Shot("avatar-crop")]
    public static TestGame AvatarCrop()
    {
        var game = Profile();
        game.Click("AVATARSBtn");
        game.RunSeconds(1);
        // The chooser must be provided before the upload button is clicked, so that the click gets
        // this generated picture.
        game.World.Provide<IPictureChooser>(new ChosenPicture(TestPictures.Landscape(1600, 1000)));
        game.Click("UploadAvatar");
        game.RunSeconds(1);
        // The crop view has had a second to open before its instance is used; the drag then moves
        // the picture at this zoom.
        AvatarUpload.instance!.Gestures.Zoom.Value = 0.25f;
        game.Drag("CropView", new Vector2(-60, 20));
        return game.After(1);
    }

    [Shot("player-profile-own-avatar")]
    public static TestGame ProfileOwnAvatar()
    {
        var game = AvatarCrop();
        game.Click("CropOkBtn");
        return game.After(1);
    }

    [Shot("overtake")]
    public static TestGame Overtake() => Overtaken(iBeat: true);

    [Shot("overtake-lost")]
    public static TestGame OvertakeLost() => Overtaken(iBeat: false);

    [Shot("tournament-reward")]
    public static TestGame TournamentReward() => Reward(place: 1);

    [Shot("tournament-reward-rubies")]
    public static TestGame TournamentRewardRubies() => Reward(place: 5);

    private static TestGame Reward(int place)
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.BackPress();
        game.RunSeconds(1);
        // The place is set before Show, so that the window opens with it already there.
        ConnectionManager.instance.RewardPlace = place;
        DailyRewardLeaderbord_Controller.instance!.Show();
        return game.After(2);
    }

    private static TestGame Overtaken(bool iBeat)
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.BackPress();
        game.RunSeconds(1);
        var friend = new Friend { Name = "racer99", Nickname = "Sprocket" };
        var hub = ConnectionManager.instance;
        // The two calls mirror each other: 3 and 2 change places, and so do 412 and 398.
        if (iBeat)
            hub.OnFriendIBeat(friend, 3, 2, 412, 398);
        else
            hub.OnFriendMeBeat(friend, 2, 3, 398, 412);
        var notice = TopPanel_Controller.instance.MeI_Beat_Controller;
        notice.Show(iBeat);
        // The avatar's answer is delivered by hand, under the friend's Name and not the Nickname.
        notice.OnAvatarGet(friend.Name, 1, null);
        return game.After(2);
    }

    /// <summary>A busy board, as the server would send it, with the player in it at that place.</summary>
    private static void Fill(LeaderboardType type, int count, int ownPlace)
    {
        // Values fall with the index, and Rank and Crowns have floors. Index 0 gets rank 17, 2980
        // cups, 12 cars and 9 crowns; index 59 gets rank 1 (17 - 19 is below the floor), 797 cups,
        // 3 cars and no crowns. Index 5 has a long name to try the layout.
        var users = Enumerable.Range(0, count).Select(i => new MPLeaderUser
        {
            name = i == 5 ? "A-very-long-racer-name-that-runs-on" : Names[i % Names.Length] + (i < Names.Length ? "" : $"{i}"),
            avatar_local_id = i % 11,
            Rank = Math.Max(1, 17 - i / 3),
            Cups = 2980 - 37 * i,
            Cars = 12 - i / 6,
            Crowns = Math.Max(0, 9 - i / 2),
            Country = i % 3 == 0 ? "Norway" : i % 3 == 1 ? "Brazil" : "",
            place = i + 1,
        }).ToList();
        var own = new MPLeaderUser
        {
            name = ProgressManager.account.playerName,
            avatar_local_id = 2,
            Rank = 12,
            Cups = 40,
            Cars = 3,
            isPlayer = true,
            place = ownPlace,
        };
        // Places count from 1 and indices from 0. Place 4 of 12 replaces index 3 and leaves 12
        // entries; place 73 of 60 is appended, giving 61.
        if (ownPlace <= count)
            users[ownPlace - 1] = own;
        else
            users.Add(own);
        // The list goes to the board's own receiving method.
        var board = Scenes.Find<Leaderbords_Controller>()!;
        board.OnLeaderboardRecieved(type, users);
    }
}
