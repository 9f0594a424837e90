/*
 * Builds the node tree that loads the remote configuration. The root carries the server address
 * and its child nodes carry the loaders. Those in Chain are switched off and handed to a
 * controller, which enables one, waits for it to end and goes on to the next.
 */
namespace Rustmaw;

public static class RemoteConfigLayout
{
    /// <summary>All the loaders of the remote configuration, as a root for the scene that connects to that server.</summary>
    public static Node Build(ServerAddress server) => new Node("RemoteConfig")
        .With(new RemoteConfig { Server = server })
        .With(
            new Node("Maintenance").With(new SetMaintenanceWork()),
            new Node("Codes").With(new SetCodes()),
            new Node("Videos").With(new VideoConfig_Loader()),
            new Node("Tables").With(new SetCustomizationPrice(), new SetFortuneInfo(), new SetRanksExpirience()),
            Chain());

    private static Node Chain()
    {
        var chain = new SetConfigsController
        {
            SIAIC = new SetInAppInfoConfig(),
            SCHI = new SetChestsInfo(),
            SGC = new SetGameConstans(),
            SRI = new SetRatingInfo(),
            SCI = new SetCarInfo(),
            SUP = new SetUpgradesPrice(),
        };
        ConfigLoader[] loaders = [chain.SIAIC, chain.SCHI, chain.SGC, chain.SRI, chain.SCI, chain.SUP];
        // The controller starts a loader by enabling it, so one left on here would not wait for
        // its turn.
        foreach (var loader in loaders)
            loader.Enabled = false;
        return new Node("Chain").With(loaders).With(chain);
    }
}
