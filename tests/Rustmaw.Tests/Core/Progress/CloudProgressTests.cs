/*
 * Checks how progress is packed into a snapshot, read back and installed. FromBytes only builds a
 * separate object, or returns null with a log entry when the bytes are of no use. The live
 * sections change only when cloudprog.Load installs that object, and a section missing from it
 * stays as it is. Bytes may be a compressed block or plain XML, and the block is tried first.
 */
using System.Text;
using static Rustmaw.ProgressManager;

namespace Rustmaw.Tests;

public sealed class CloudProgressTests
{
    private readonly TestGame play = Stage.Start();

    [GameFact]
    public void ASnapshotBringsBackItsSectionsAndLeavesThoseOfTheDevice()
    {
        (game.currency, cust[1][4].Buyed, account.playerName, cloudprog.tmpValue) = (777, true, "Ada", 3);
        var bytes = new CloudProgress(fromProgress: true).ToBytes();
        // The snapshot is already in bytes here, so after the reset the values can come back only
        // from them. Language and race count are set afterwards because Load must leave them
        // alone.
        Reset();
        (settings.langCode, stat.races) = ("sv-SE", 12);

        cloudprog.Load(CloudProgress.FromBytes(bytes)!);

        Assert.Equal((777, true, "Ada", 3), (game.currency, cust[1][4].Buyed, account.playerName, cloudprog.tmpValue));
        Assert.Equal(("sv-SE", 12), (settings.langCode, stat.races));
    }

    [GameFact]
    public void ReadingChangesNothingAndInstallingKeepsTheSectionsThatAreMissing()
    {
        cars[4].Buyed = true;

        // Plain XML with a byte order mark and nothing but a game section.
        var snapshot = CloudProgress.FromBytes(
            "\uFEFF<CloudProgress><game><level>5</level><exp>99999</exp></game></CloudProgress>"u8)!;
        Assert.Equal((5, 99999), (snapshot.game!.level, snapshot.game.exp));
        // Reading fills the level and experience of the snapshot without setting off the rise in
        // rank that the live object would make.
        Assert.Equal((1, 0, 1, 0), (stat.rank, stat.exp, statistics.Rank, statistics.XP));

        cloudprog.Load(snapshot);
        // Installing applies the rank rules: the experience lifts level 5 by one rank, to 6,
        // however much there is. The skins are filled up to all 20 cars.
        Assert.Equal((6, true, 20), (stat.rank, cars[4].Buyed, game.Skins.Count));
        Assert.Same(cars, cloudprog.cars);
    }

    [GameFact]
    public void HostileSnapshotsAreRefused()
    {
        // In turn: nothing, bytes that are neither block nor XML, a document type with an entity,
        // and a small block that unpacks to more than MaxBytes.
        byte[][] snapshots =
        [
            [],
            [0xE0, 0xFF, 0x00],
            [.. """<!DOCTYPE CloudProgress [<!ENTITY n "7">]><CloudProgress><tmpValue>&n;</tmpValue></CloudProgress>"""u8],
            Lzf.Compress(Encoding.UTF8.GetBytes($"<CloudProgress>{new string(' ', CloudProgress.MaxBytes)}</CloudProgress>")),
        ];

        Assert.All(snapshots, bytes => Assert.Null(CloudProgress.FromBytes(bytes)));
        Assert.Equal(snapshots.Length, play.Log.Count(entry => entry.Kind == LogKind.Warning));
    }

    [GameFact]
    public void BytesThatAreNoBlockAreReadAsTheyStand()
    {
        const string Xml = "<CloudProgress><tmpValue>4</tmpValue></CloudProgress>";
        (byte[] Bytes, int? Counter, string? Report)[] cases =
        [
            (Lzf.Compress(Encoding.UTF8.GetBytes(Xml)), 4, null),
            (Encoding.UTF8.GetBytes(Xml), 4, "Decompression error. Try to read directly"),
            ([0x01, 0xFF, 0xFE], null, "Read directly error"),
        ];

        foreach (var (bytes, counter, report) in cases)
        {
            // Only messages logged after this point belong to the case at hand.
            var before = play.Log.Count;
            Assert.Equal(counter, CloudProgress.FromBytes(bytes)?.tmpValue);
            var said = play.Log.Skip(before).Select(entry => entry.Message).ToList();
            if (report is null)
                Assert.Empty(said);
            else
                Assert.Contains(report, said);
        }
    }
}
