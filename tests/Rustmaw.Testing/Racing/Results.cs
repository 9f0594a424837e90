using Korvane.Multiplayer;

namespace Rustmaw.Testing;

/// <summary>Ends a race at once with made-up finishers, to reach its results without driving.</summary>
public static class Results
{
    public const int PlayerId = TurnireRaceManager.PlayerId;

    /// <summary>The times of the four racers, the player's at <paramref name="place"/> (from 0), or 0 for all who did not finish.</summary>
    /// <param name="place">The player's place from 0; 4 for a race not finished.</param>
    /// <param name="people">The rivals are people with records, as in an online race, rather than a local race's cars.</param>
    /// <param name="playerId">The player's id, by default that of a local race's car.</param>
    public static TestGame Finish(TestGame game, int place, bool people = false, int playerId = PlayerId)
    {
        var view = Result08_View.instance ?? throw new GameTestException("The results are not loaded.");
        string[] names = ["Gnasher", "Sprocket", "Mangle"];
        var rivals = 0;
        for (var row = 0; row < 4; row++)
        {
            var isPlayer = row == Math.Min(place, 3);
            var time = isPlayer && place == 4 ? 0 : 61.25f + 3.5f * row;
            if (isPlayer)
                view.AddFinisher("You", null, playerId, time, ExtensionMethods.GetRealAvatar(), 0);
            else
            {
                // As a race gives them: a person brings a record, a local race's car its own picture.
                var (id, avatar) = (PlayerId - 1 - rivals, people ? rivals + 2 : rivals + 5);
                var user = people ? new MPUser { ID = id, Name = names[rivals], avatarID = avatar } : null;
                view.AddFinisher(names[rivals++], user, id, time, ExtensionMethods.DefaultIcons.GetAvatar(avatar), 0);
            }
        }
        Races.Race.RaceComand = RaceManagerBase.RaceComands.Finish;
        return game;
    }

    /// <summary>A new player's first results ask for a name over everything; this skips that, as a player may.</summary>
    public static void SkipNameEntry(TestGame game) => game.Click("TutorialResOverlay/TutorialSkip");
}
