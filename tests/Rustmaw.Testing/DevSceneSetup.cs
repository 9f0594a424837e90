namespace Rustmaw.Testing;

/// <summary>A developers' scene on a fast clock, with a server of its own for a scene that fetches from one.</summary>
public static class DevSceneSetup
{
    /// <param name="server">By default one that is up for a scene that fetches, and one that refuses everything for the rest.</param>
    public static GameSetup Of(string scene, TestServer? server = null)
    {
        server ??= DevScenes.Online.Contains(scene) ? new TestServer() : TestServer.Down();
        var (host, port) = (server.Address.Host, server.Address.Port);
        return new GameSetup
        {
            Scene = scene,
            Server = server,
            Prepare = _ => DevScenes.Server = DevScenes.Online.Contains(scene) ? new Rustmaw.Protocol.ServerAddress(host, port) : null,
        };
    }
}
