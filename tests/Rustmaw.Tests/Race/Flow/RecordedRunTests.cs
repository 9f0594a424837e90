/*
 * Covers recorded runs from sample to race: AIXMLRecord collects and rounds the moves, RunXml
 * reads their text, RunPacking shrinks it for the record table, and AIXMLPlay drives a bot along
 * it. The replay test passes through that chain with a fresh recording, without the packing. The
 * last test covers cars steered by a remote player, which have to be connected before they obey.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class RecordedRunTests
{
    private static readonly int[] StockLook = [0, 0, 0, -1];

    /// <summary>The tracks that bots race on: all but the first tutorial, which has a bot of its own.</summary>
    public static TheoryData<string> RacedTracks => [.. Track.Names().Where(name => name != Tutorial)];

    [GameFact]
    public void SamplesAreRoundedAndSurviveTheirText()
    {
        using var game = Stage.Start();
        var recorder = new AIXMLRecord();
        recorder.SavePos(new Vector3(1.005f, 0.125f, 0.375f), new Vector3(12.345678f, -0.5f, 359));
        recorder.SaveNitro(true);
        recorder.SavePos(Vector3.Zero, Vector3.One);

        var first = new AIXMLRecord.M(new Vector3(1, 0.12f, 0.38f), new Vector3(12.35f, -0.5f, 359), false);
        var second = new AIXMLRecord.M(Vector3.Zero, Vector3.One, true);
        // Values are rounded to two places with ties going to the even digit: 0.125 gives 0.12 and
        // 0.375 gives 0.38. SaveNitro adds a move that repeats the last pose with the new state,
        // and the next pose keeps that state.
        Assert.Equal([first, first with { n = true }, second], RunXml.Read(AIXMLRecord.Serialize(recorder.Moves)));
        // Intervals leaves out the move that SaveNitro added.
        Assert.Equal([first, second], recorder.Intervals);
        // Small floats are written with an exponent, which the reader must accept; elements that
        // are left out are no error.
        Assert.Equal(1e-5f, RunXml.Read("<ArrayOfM><M><v><x>1E-05</x></v></M></ArrayOfM>")[0].v.X);
        // A value that can't be parsed gives an empty run, not an exception.
        Assert.Empty(RunXml.Read("<ArrayOfM><M><n>perhaps</n></M></ArrayOfM>"));
    }

    [GameFact]
    public void ATableUnpacksOnlyTheRunThatIsAskedFor()
    {
        using var game = Stage.Start();
        var text = AIXMLRecord.Serialize([new AIXMLRecord.M(Vector3.One, Vector3.One, true)]);
        var table = new AIRecordInfo
        {
            Records = [new AIRecord { Pack = 4, Level = 1, Num = 3, Record = RunPacking.Pack(text) }, new AIRecord { Num = 3, Record = "torn" }],
        };

        Assert.True(RunPacking.Pack(text).Length < text.Length);
        // The torn record does not disturb the lookup of the good one. Asked for itself, as pack
        // 0, level 0, number 3, it gives the same empty text as a run that is not in the table.
        Assert.Equal((text, "", ""), (table.GetRecord(4, 1, 3), table.GetRecord(4, 1, 2), table.GetRecord(0, 0, 3)));
    }

    [GameTheory]
    [MemberData(nameof(RacedTracks))]
    public void BotsOfTheLowestMiddleAndTopRanksFinishInOrderOnTheirRuns(string track)
    {
        var bots = Replays.Race(track, track == RecordController.TutorialLevel ? [0, 1, 2] : [0, 9, ExtensionMethods.MaxBotRank]);

        Assert.All(bots, bot => Assert.NotNull(bot.Seconds));
        // A higher rank must mean a shorter time. The ranks in the list rise, so the seconds must
        // fall.
        Assert.True(bots[0].Seconds > bots[1].Seconds && bots[1].Seconds > bots[2].Seconds, string.Join(", ", bots));

        // The aim is one snap at most, which ./dev replays holds each track to; on a few tracks a run still snaps two or
        // three times. Many more would mean that the follower has lost its run.
        Assert.All(bots, bot => Assert.InRange(bot.Snaps, 0, 3));
    }

    [GameFact]
    public void AReplayKeepsPaceWithTheCarThatWasRecorded()
    {
        using var game = FlatLevel.Open(300);
        var recorder = Race.Node.Add(new AIXMLRecord());
        game.WaitUntil(() => Race.isFinished);
        var text = AIXMLRecord.Serialize(recorder.Moves);

        ProgressManager.game.isTutorialRace = false;
        Scenes.Load(FlatLevel.Name);
        game.RunFrames(2);
        game.WaitUntil(() => Race.Inited);
        Race.Node.Add(new AIXMLPlay { AIName = ["SMARTY"], Record = [text] });
        // The bot is compared at 250, short of the finish at 300, while both cars are still
        // racing.
        game.WaitUntil(() => Player.Node.Position.X > 250);
        Assert.Equal(250, Race.Cars[1].X, tolerance: 12);
    }

    [GameFact]
    public void OnlyAConnectedRemoteCarHearsItsPlayer()
    {
        using var game = FlatLevel.Open(300);
        Race.InitRemote(carType: 999, StockLook, id: 7, "Peer", null);
        Race.InitRemote(carType: 1, StockLook, id: 7, "Twice", null);
        var (peer, remote) = (Race.Cars[7], ReciveController.instance);
        // The unknown car type 999 falls back to car 0. The second call for id 7 changes nothing:
        // the name stays "Peer" and the count stays at 3.
        Assert.Equal(("Peer", 0, 3), (peer.name, peer.carID, Race.carsCount));

        remote.SetNitro(7, true);
        // Nobody has the id 8, and the message must simply be dropped.
        remote.SetNitro(8, false);
        remote.DisconnectCar(7);
        remote.SetNitro(7, false);
        // The "off" sent after the disconnection did not arrive, so the nitro is still on.
        Assert.Equal(1, peer.entity.UseNitro);

        // The error has to be announced before the call that logs it.
        game.ExpectError("Controller can't find");
        remote.ConnectCar(peer.entity.Node, 7);
    }
}
