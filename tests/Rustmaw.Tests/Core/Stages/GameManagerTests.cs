/*
 * Calls GameManager directly, through its instance imported by the static using, and then runs the
 * game for some frames so that the effects can show. The tests cover what a change of stage saves,
 * when a loaded scene becomes visible, how the back key quits, and which rented cars are taken
 * back.
 */
using static Rustmaw.GameManager;

namespace Rustmaw.Tests;

public sealed class GameManagerTests
{
    [GameTheory]
    [InlineData(GameStage.Garage, GameStage.Garage, 1)]
    [InlineData(GameStage.FinishRace, GameStage.Results, 1)]
    [InlineData(GameStage.Results, GameStage.Menu, 0)]
    public void LeavingTheGarageOrAFinishSavesTheCloudCopy(GameStage from, GameStage to, int uploads)
    {
        var game = Online.Player();
        instance.CurrentStage = from;

        instance.OnStateChange(to);
        game.RunFrames(5);

        // tmpValue serves as the count of uploads. Going from the garage to the garage still
        // counts as leaving it.
        Assert.Equal(uploads, ProgressManager.cloudprog.tmpValue);
    }

    [GameTheory]
    [InlineData("test_lobby", true)]
    [InlineData("TestLobby", false)]
    [InlineData("Level_Test", false)]
    public void TheStageChangesUnderTheCoverWhichOnlySomeScenesLiftThemselves(string scene, bool isRevealed)
    {
        var game = Stage.Start();
        game.World.Options.Catalog.AddScene(scene, () => []);

        instance.LoadLevel(scene, GameStage.SingleRace);
        game.RunSeconds(0.3f);
        // The old scene is not yet covered at this point, so the new stage must not apply until
        // the scene has changed.
        Assert.Equal(GameStage.none, instance.CurrentStage);
        game.WaitForScene(scene);
        game.RunSeconds(1);

        Assert.Equal((GameStage.SingleRace, isRevealed), (instance.CurrentStage, Transition.instance.Cover.Alpha < 0.01f));
    }

    [GameFact]
    public void TheBackKeyInTheMenuAsksTakesItBackAndAtLastQuits()
    {
        var game = Online.Player();
        (ProgressManager.game.isTestRace, ProgressManager.game.prevCarID) = (true, 3);
        instance.OnStateChange(GameStage.Menu);

        // The first press asks, the second takes the question back and the third asks again. That
        // last question is left unanswered, and the game then quits by itself.
        foreach (var isAsked in (bool[])[true, false, true])
        {
            game.Tap(Key.Escape);
            game.RunSeconds(1);
            Assert.Equal(isAsked, game.Shows("EXIT THE GAME?"));
        }
        game.WaitUntil(() => game.World.HasQuit);

        Assert.Equal(3, game.Return().Ask(static () => ProgressManager.activeprog.activeCarID));
    }

    [GameFact]
    public void OnlyRentalsThatHaveRunOutAndWereNotBoughtSinceAreTakenBack()
    {
        var game = Online.Player(Online.Setup with { Save = Saves.AfterTutorial with { Cars = [1, 2, 3], ActiveCar = 2 } });
        ProgressManager.cars[2].Engine = 4;
        // Car 3 ran out long ago but its rental is forgotten below, car 1 has 5 seconds left, and
        // car 2 ran out 2 seconds ago. Only car 2 may go, which resets its engine and makes car 0
        // active.
        ProgressManager.game.CarsForTime = [Rental(3, secondsLeft: -500), Rental(1, secondsLeft: 5), Rental(2, secondsLeft: -2)];
        instance.ForgetRental(3);

        instance.CheckCars();
        game.RunFrames(2);

        Assert.Equal([true, false, true], ((int[])[1, 2, 3]).Select(car => ProgressManager.cars[car].Buyed));
        Assert.Equal(
            (1, 0, 0), (instance.CarExpiredIndex, ProgressManager.activeprog.activeCarID, ProgressManager.cars[2].Engine));
    }

    [GameFact]
    public void AnUnreadableServerDateTakesNothingBack()
    {
        var game = Stage.Start();
        ProgressManager.game.CarsForTime = [Rental(1, secondsLeft: -500)];

        instance.CheckCars();
        // The date is replaced after the check has begun, so the frames that follow meet a text
        // that is no date.
        instance.DateCurrent = "soon";
        game.RunFrames(2);

        Assert.Equal((-1, 1), (instance.CarExpiredIndex, game.Logged("cannot be read")));
    }

    /// <summary>
    /// The start lies 24 hours back, shifted by secondsLeft, so a 24-hour rental ends that many
    /// seconds from now; -2 means it ended two seconds ago.
    /// </summary>
    private static ProgressManager.CarForTime Rental(int car, int secondsLeft) =>
        new() { CarId = car, HourToEnd = 24, TimeStart = Time.UtcNow.AddHours(-24).AddSeconds(secondsLeft) };
}
