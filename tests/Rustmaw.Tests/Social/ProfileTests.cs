/*
 * Drives the profile page: the name field, the statistics and the avatars. InProfile opens the
 * page from the menu, and Rename edits the name as a player would, with keys. What was saved is
 * then read from ProgressManager and compared with the page.
 */
namespace Rustmaw.Tests;

public sealed class ProfileTests
{
    private static UserInfo_Controller Profile => UserInfo_Controller.instance!;

    [GameFact]
    public void ANameIsCleanedCheckedAndSentOnceWhenTheEditEnds()
    {
        var game = InProfile();
        var sent = 0;
        MPRequests.OnUserNameChanged += _ => sent++;

        Rename(game, "Tim\"my`s");
        // Rename has already ended the edit with Enter, so this further one must not send the name
        // again.
        game.Tap(Key.Enter);
        game.RunSeconds(1);
        Assert.Equal(("Timmys", "Timmys", 1), (ProgressManager.account.playerName, TopPanel_Controller.instance!.PlayerName.Value, sent));

        Rename(game, "LittleBastard");
        // A refused name leaves all as it was: the field shows the old one again, nothing more is
        // sent, and a window tells the player.
        Assert.Equal(("Timmys", "Timmys", 1), (Profile.NameInput.Value, ProgressManager.account.playerName, sent));
        Assert.True(Window.instance.IsShowing);
    }

    [GameFact]
    public void ThePagesShowTheStatisticsAndOfferTheAvatarsWonSoFar()
    {
        // Air time is kept in tenths, so 123 is shown as 12.3. At rank 17 there is no next rank,
        // hence MAX. and an empty upper figure.
        var game = InProfile(Saves.AfterTutorial with { Rank = 17, Also = static () => ProgressManager.statistics.Total_Air_Time = 123 });
        var rows = Profile.StatList.ToDictionary(row => row.Name.Value, row => row.Value.Value);
        Assert.Equal(("12.3", 17, "MAX.", ""), (rows["Total Air Time"], rows.Count, Profile.XP_Current.Value, Profile.XP_Max.Value));

        game.Click("AVATARSBtn");
        game.RunSeconds(1);
        // Even at this rank two avatars of the table are not offered.
        Assert.Equal(ExtensionMethods.DefaultIcons.Avatars.Count - 2, Profile.UserInfo_Avatar.AvatarList.Count);
        game.Click("Avatar4");
        game.RunFrame();
        Assert.Equal(4, ProgressManager.account.realAvatarID);
    }

    [GameFact]
    public void TheOwnPictureCellIsMadeOnceAndDoesNothingWithoutAPicture()
    {
        var game = InProfile();
        game.Click("AVATARSBtn");
        game.RunSeconds(1);
        var count = Profile.UserInfo_Avatar.AvatarList.Count;
        game.World.Provide<IFacebookClient>(new FacebookTests.Profile("Anna"));

        Profile.UserInfo_Avatar.AfterLogin();
        // The repeated login must find the cell already made, so the count grows by one and not
        // two.
        Profile.UserInfo_Avatar.AfterLogin();
        game.RunFrame();
        Assert.Equal(count + 1, Profile.UserInfo_Avatar.AvatarList.Count);

        var avatar = ProgressManager.account.realAvatarID;
        // The number -1 stands for the own picture; with none loaded, the press keeps the old
        // avatar.
        Profile.UserInfo_Avatar.pressAvatar(-1);
        Assert.Equal(avatar, ProgressManager.account.realAvatarID);
    }

    private static TestGame InProfile(Save? save = null)
    {
        var game = TestGame.Start(save ?? Saves.AfterTutorial);
        Menu.Enter(game);
        TopPanel_Controller.instance!.UserInfoPress();
        game.RunSeconds(1);
        return game;
    }

    private static void Rename(TestGame game, string name)
    {
        game.Click("EditUserNameBtn");
        game.RunFrame();
        // One Backspace has to clear the whole old name, or the typed text would be joined to it.
        game.Tap(Key.Backspace);
        game.Type(name);
        game.Tap(Key.Enter);
        game.RunSeconds(1);
    }
}
