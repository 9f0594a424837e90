using Korvane.Multiplayer;
using Rustmaw.Protocol;

namespace Rustmaw.Testing;

public sealed partial class TestGame
{
    private Func<GameClient?> findClient = () => null;

    public TestServer Server => setup.Server ?? TestServer.Shared;

    public DelayingRelay? Relay => setup.Relay;

    internal GameClient? Client => hasEnded ? null : Inside(findClient);

    internal Task Downloads => hasEnded ? Task.CompletedTask : World.Get<Downloads>().Finished;

    /// <summary>Boots from that save, past the splash. Returns logged in, on the scene that the boot leads to.</summary>
    public static TestGame Start(Save save, TestServer? server = null, DelayingRelay? relay = null)
    {
        var game = Start(GameSetup.Boot with { Save = save, Server = server, Relay = relay });
        game.WaitForBoot();
        return game;
    }

    /// <summary>Until the run's first boot is over, and the scene that it leads to has had one frame.</summary>
    public void WaitForBoot(float seconds = Patience)
    {
        var hasBooted = Ask(static () => new Func<bool>(() => ServerSynchronization.Initialized));
        WaitFor(hasBooted, seconds, () => "The boot did not finish");
        RunFrame();
    }

    /// <summary>Goes online as the boot would, for a game that was started on some other scene.</summary>
    public TestGame LogIn()
    {
        var isReady = Ask(static () =>
        {
            ConnectionManager.instance.Init();
            MPMain.Init();
            return new Func<bool>(() => ConnectionManager.instance.IsUserReady);
        });
        WaitFor(isReady, Patience, () => "The login did not succeed");
        return this;
    }

    /// <summary>Runs a static lambda against this game's own statics and world.</summary>
    public void Do(Action action) => Inside(() => Call(action));

    /// <inheritdoc cref="Do(Action)"/>
    public void Do<TArgument>(TArgument argument, Action<TArgument> action) => Inside(() => Call(action, argument));

    private void LinkToServer() =>
        findClient = (Func<GameClient?>)Call(LazyLink.Provide, World, new Func<ServerAddress>(() => Relay?.Address ?? Server.Address))!;

    private void Install(Save save)
    {
        Call(new Action<string>(Save.Install), save.ToText());
        if (save.Also is { } also)
            Call(also);
    }

    /// <summary>So that the account is free again, and the others have heard of it, before the next frame.</summary>
    private static void WaitUntilGone(GameClient? client)
    {
        if (client is null)
            return;
        Network.Await(client.RoundTripAsync());
        Network.NoteServerActivity();
    }
}
