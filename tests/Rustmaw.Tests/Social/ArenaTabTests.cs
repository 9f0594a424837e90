/*
 * Drives the friends arena through the tabs and the search of its lobby. The tests get there from
 * the menu or through Arenas.Enter, press controls by name, then read the outcome from the
 * animator's flags and the search rows of FriendsLobby_Controller. The Arena property looks the
 * controller up at each use, so a test that enters twice reads the current instance.
 */
namespace Rustmaw.Tests;

public sealed class ArenaTabTests
{
    private static FriendsLobby_Controller Arena => FriendsLobby_Controller.instance!;

    /// <summary>A player with no friends is shown the search, unless they chose a tab before the arena could.</summary>
    [GameFact]
    public void ATabPressedAsTheArenaOpensHolds()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("ArenaFriendsBtn");
        game.Click("FRIENDS");
        // Gives the arena time to choose a tab of its own, which is what could undo the press.
        game.RunSeconds(1);

        Assert.True(Arena.PanelChengAnim.GetBool(FriendsLobby_Controller._is_FRIENDS_hesh));
        Assert.False(Arena.PanelChengAnim.GetBool(FriendsLobby_Controller._is_SEARCH_hesh));
    }

    /// <summary>A save that came to its rank where the server did not see it rise, as one brought to a new server does.</summary>
    [GameFact]
    public void ASearchRowShowsTheRankOfThePlayerFound()
    {
        using var seeker = TestGame.Start(Saves.AfterTutorial).Named("Grinder");
        using var found = TestGame.Start(Saves.AfterTutorial with { Rank = 12 }).Named("Tusker");
        Arenas.Enter(seeker);
        seeker.RunSeconds(1);
        seeker.Click("SearchName");
        seeker.Type("Tusk");
        seeker.Tap(Key.Enter);
        seeker.Click("SearchFriendsBtn");
        // The row must be active as well as named, since the answer comes over the server and rows
        // can exist while hidden.
        seeker.WaitUntil(() => Arena.SearchInfo.Exists(row => row.Node.ActiveInScene && row.NickName.Value == "Tusker"));

        var row = Arena.SearchInfo.Find(row => row.NickName.Value == "Tusker")!;
        Assert.Equal("12", row.Rank!.Value);
        Assert.True(seeker.Shows("12"));
    }

    [GameFact]
    public void TheChatAndCarTabsAnswerAfterTheArenaIsLeftAndEnteredAgain()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        for (var visit = 0; visit < 2; visit++)
        {
            Menu.Enter(game);
            game.Click("ArenaFriendsBtn");
            game.WaitForScene(ArenaLayout.Name);
            // The pattern is false for a null instance too, so this waits for the controller to
            // exist and then for its connection.
            game.WaitUntil(() => Arena is { isUserConected: true });
            game.RunSeconds(1);

            game.Click("Chat");
            Assert.True(Arena.PanelChengAnim.GetBool(FriendsLobby_Controller._is_CHAT_hesh));
            game.Click("CarsBut");
            Assert.True(Arena.PanelChengAnim.GetBool(FriendsLobby_Controller._is_CARS));

            game.Tap(Key.Escape);
        }
    }
}
