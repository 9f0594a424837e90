using System.Text.Json;

namespace Rustmaw;

/// <summary>Tells the server this device's push id, and posts pushes to other players.</summary>
public sealed class PushNotificationsManager : Component
{
    private const string PostedText =
        "Notification posted successful! Delayed by about 1 secounds to give you time to press the home button to see a notification vs an in-app alert.\n";

    public static PushNotificationsManager instance =>
        Instances.GetKept<PushNotificationsManager>(() => new Node("PushWrapper").With(new PushNotificationsManager()));

    /// <summary>The game's id at the push service, from the build's settings.</summary>
    public static string PushAppID => ServiceSettings.Instance.pushAppId;

    /// <summary>The sender number of the messaging project, from the build's settings.</summary>
    public static string GoogleProjectID => ServiceSettings.Instance.pushSenderId;

    /// <summary>How the last push went.</summary>
    public static string pushDebugMessage { get; private set; } = "";

    private static IPushClient Client => Platform.Get<IPushClient, LoggedPushes>();

    /// <summary>Starts the push client, unless an earlier push has done so.</summary>
    public static void Init() => _ = instance;

    public static void SetNotificationSubscription(bool enable) => Client.SetSubscription(enable);

    /// <param name="userId">The push id of the other player's device.</param>
    public void CastNotification(string userId, string message) => Client.Post(
        JsonSerializer.Serialize(new { contents = new { en = message }, include_player_ids = new[] { userId } }),
        (posted, response) => pushDebugMessage = (posted ? PostedText : "Notification failed to post:\n") + response);

    protected override void OnCreate() => Client.Start(PushAppID, GoogleProjectID, HandleNotificationOpened);

    protected override void OnStart() => After(Wait.Frame, () => Client.WatchId(MPRequests.SetPushID));

    private static void HandleNotificationOpened(string text) => Log.Info($"Received notification with message: {text}");
}
