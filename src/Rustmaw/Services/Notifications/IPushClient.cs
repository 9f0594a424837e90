namespace Rustmaw;

/// <summary>The service that carries short notices to other players' devices. Callbacks come on the game's thread.</summary>
public interface IPushClient
{
    /// <param name="appId">The game's id at the service.</param>
    /// <param name="senderId">The number of the project that sends the messages, on systems that need one.</param>
    /// <param name="opened">Takes the text of a notice that the player opened.</param>
    void Start(string appId, string senderId, Action<string> opened);

    /// <summary>Reports this device's push id whenever the service issues one.</summary>
    void WatchId(Action<string> issued);

    /// <param name="done">Takes whether the service accepted the payload, and its response.</param>
    void Post(string payload, Action<bool, string> done);

    void SetSubscription(bool enable);
}

/// <summary>The desktop has no push service: this device gets no id, and what would be posted goes to the debug log.</summary>
public sealed class LoggedPushes : IPushClient
{
    public void Start(string appId, string senderId, Action<string> opened) { }

    public void WatchId(Action<string> issued) { }

    public void Post(string payload, Action<bool, string> done)
    {
        Log.Info($"Push: {payload}");
        done(false, """{"errors":["There is no push service on this system."]}""");
    }

    public void SetSubscription(bool enable) => Log.Info($"Push subscription: {enable}");
}
