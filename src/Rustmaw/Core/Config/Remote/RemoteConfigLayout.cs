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
            Chain(
                new SetInAppInfoConfig(), new SetChestsInfo(), new SetGameConstans(),
                new SetRatingInfo(), new SetCarInfo(), new SetUpgradesPrice()));

    private static Node Chain(params ConfigLoader[] loaders)
    {
        foreach (var loader in loaders)
            loader.Enabled = false;
        return new Node("Chain").With(loaders).With(new SetConfigsController { Loaders = loaders });
    }
}
