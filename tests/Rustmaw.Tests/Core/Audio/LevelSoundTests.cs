/*
 * Runs a race on a flat level past a speaker 60 beyond the start, whose sound has a radius of 20.
 * The sound has to start with the car between 40 and 80 and to end only after 80.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class LevelSoundTests
{
    [GameFact]
    public void ALevelSoundFollowsThePlayersCarInARaceWithoutTheServer()
    {
        using var game = FlatLevel.Open(finishX: 800);
        ProgressManager.locinfo.playerID = 77;
        var speaker = new AudioActionOnCamera { AAction = Audio.Action.OnEarthquake, X_Radius = 20 };
        new Node("Speaker").At(Race.Course.Start + 60, 0).With(speaker).Spawn();

        game.Started().WaitUntil(() => speaker.played, seconds: 10);
        Assert.InRange(Player.Node.Position.X, Race.Course.Start + 40, Race.Course.Start + 80);
        game.WaitUntil(() => !speaker.played, seconds: 10);

        Assert.True(Player.Node.Position.X > Race.Course.Start + 80);
    }
}
