/*
 * Boots the chain of config loaders against servers started in the test process and runs the game
 * until the downloads end. The constructor copies the shipped documents into a folder of the
 * test's own, where a test may change them before Serve starts a server on it. Boot then spawns
 * the loaders for that server's address. Dispose stops the servers.
 */
using System.Diagnostics;
using System.Net;
using Rustmaw.Server;

namespace Rustmaw.Tests;

/// <summary>The loaders against a real server, which serves the shipped documents with a few changes.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    private const int RemotePrice = 12_300;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TestGame play = Stage.Start();
    private readonly string documents = Playtest.NewFolder();
    private readonly List<GameServer> servers = [];

    public RemoteConfigTests()
    {
        foreach (var path in Content.List("remote", "*.json"))
            File.WriteAllBytes(Path.Combine(documents, Path.GetFileName(path)), Content.ReadBytes(path));
        // Replaces the shipped car document with a single row, whose price shows that the value
        // came over the network.
        File.WriteAllText(Path.Combine(documents, "40.json"), $$"""{"CarsInfo": [{"Id": 3, "Price": {{RemotePrice}}}]}""");
    }

    public void Dispose() => servers.ForEach(server => server.DisposeAsync().AsTask().Wait());

    [GameFact]
    public void AllElevenArriveAcrossASceneLoadAndASecondBootStartsAfresh()
    {
        var address = Serve();
        var loaders = Boot(address);
        // The scene is loaded while downloads are under way, and the loaders have to outlive it.
        Scenes.Load(play.SceneName);

        WaitInRealTime(() => loaders.All(loader => loader.endLoad) && Scenes.Find<SetConfigsController>() is null);
        Assert.Equal((11, RemotePrice), (loaders.Count, ExtensionMethods.GetCarInfoByID(3)!.Price));

        Boot(address);
        // The instance must already be the new boot's loader, which has not finished, and not the
        // one that ended before.
        Assert.False(SetMaintenanceWork.instance!.endLoad);
        WaitInRealTime(() => Scenes.Find<SetConfigsController>() is null);
        Assert.Single(Scenes.FindAll<RemoteConfig>(includeInactive: true));
        // Codes added again by the second boot would show up here as repeated reward types.
        Assert.Equal(Enumerable.Range(0, 8), GameManager.instance.ListCodes.Select(code => code.RewardType));
    }

    [GameFact]
    public void AMalformedDocumentStopsTheChainButNotTheOthers()
    {
        File.WriteAllText(Path.Combine(documents, "61.json"), "{}");
        play.ExpectError("Remote document 61");
        var loaders = Boot(Serve());

        WaitInRealTime(() => loaders.Count(loader => loader.endLoad) == 6 && play.Log.Any(entry => entry.Kind == LogKind.Error));
        // Gives the chain time to go on past the failed loader, which it must not do.
        play.RunSeconds(1);

        // These four wait for their turn behind document 61 and were never enabled. With the six
        // that ended and the failed one they make up the eleven.
        Assert.Equal([43, 39, 40, 41], loaders.Where(loader => !loader.Enabled).Select(loader => loader.DocumentId));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyThePinnedCertificateIsBelievedAndAFailedDownloadEndsMaintenance(bool isPinned)
    {
        File.WriteAllText(Path.Combine(documents, "59.json"), """{"Work": [{"id": 1}], "China": []}""");
        // Neither outcome is 7: the document brings 1, and a failed download resets the id to 0
        // but still sets endLoad.
        ProgressManager.settings.MaintenanceWorkID = 7;
        var served = Serve(IPAddress.Any);

        Boot(new ServerAddress("127.0.0.1", served.Port, isPinned ? served.Fingerprint : new string('0', 64)));

        WaitInRealTime(() => SetMaintenanceWork.instance!.endLoad);
        Assert.Equal(isPinned ? 1 : 0, ProgressManager.settings.MaintenanceWorkID);
    }

    private static List<ConfigLoader> Boot(ServerAddress address)
    {
        var root = RemoteConfigLayout.Build(address);
        root.Spawn();
        return root.FindAllInChildren<ConfigLoader>();
    }

    private ServerAddress Serve(IPAddress? on = null)
    {
        var options = new ServerOptions { DataFolder = Playtest.NewFolder(), DocumentsFolder = documents };
        // Started on the thread pool, so that waiting for Result cannot block a continuation that
        // needs the calling thread.
        servers.Add(Task.Run(() => GameServer.StartAsync(on is null ? options : options with { Listen = new(on, 0) })).Result);
        return servers[^1].Address;
    }

    /// <summary>
    /// Downloads take real time while the game advances only by frames, so this runs a frame about
    /// every millisecond and fails after Patience.
    /// </summary>
    private void WaitInRealTime(Func<bool> condition)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, "The downloads did not end.");
            play.RunFrame();
        }
    }
}
