/*
 * Binds seven toggles to the saved settings and carries out what each switch entails. A toggle's
 * handler runs a property setter, which plays the click, saves the value and then, for all but the
 * pop-ups, schedules, removes or asks for a notice, or sends the new flag to the server. Show
 * fills the toggles and takes a snapshot of the values, and Hide logs each switch that differs
 * from it.
 */
namespace Rustmaw;

/// <summary>Which notices the player wants: some are kept here, the others by the server, which sends them.</summary>
public sealed class Settings_Notifications : Component, ISettingsPanel
{
    /// <summary>
    /// Sent for the three kinds that a call is not about. A 0 there could not be told from
    /// switching that kind off.
    /// </summary>
    private const int Unchanged = MPRequests.OtherKind;

    public required Node PanelObj { get; init; }
    public required Toggle LootBox { get; init; }
    public required Toggle DailyTournamed { get; init; }
    public required Toggle Friends { get; init; }
    public required Toggle Race { get; init; }
    public required Toggle FriendsOnline { get; init; }
    public required Toggle BitMe { get; init; }
    public required Toggle PopUps { get; init; }

    /// <summary>
    /// The values at the last Show, in the order of Switches. Empty until then, so a Hide that
    /// comes first logs nothing.
    /// </summary>
    private bool[] shownWith = [];

    private static ProgressManager.Settings Saved => ProgressManager.settings;

    public bool isLootBox
    {
        get => Saved.isLootBoxOpenedNotification;
        set
        {
            Store(ref Saved.isLootBoxOpenedNotification, value);
            // Switching on schedules the notice for the chest's remaining wait, cut to a whole
            // number; switching off withdraws it.
            if (value)
                ChestsManager.instance.AddNotificationOfRacerLootBox((int)ChestsManager.instance.DailyWaitTime);
            else
                ChestsManager.instance.RemoveNotification();
        }
    }

    public bool isDaily
    {
        get => Saved.isTurnireEndedNotification;
        set
        {
            Store(ref Saved.isTurnireEndedNotification, value);
            // Switching on only asks for the time to the reset and schedules nothing here, while
            // switching off removes the notice at once.
            if (value)
                MPRequests.GetTimeToResetDailyScores();
            else
                ConnectionManager.instance.RemoveNotification();
        }
    }

    public bool isFriends
    {
        get => Saved.isFriendsNotifications;
        // The place in the tuple picks the kind: friends, race, friends online, first place lost.
        // Switching the race off, for example, sends Unchanged, 0, Unchanged, Unchanged.
        set => Tell(ref Saved.isFriendsNotifications, value, (Flag(value), Unchanged, Unchanged, Unchanged));
    }

    public bool isRace
    {
        get => Saved.isRaceNotification;
        set => Tell(ref Saved.isRaceNotification, value, (Unchanged, Flag(value), Unchanged, Unchanged));
    }

    public bool isFriendsOnline
    {
        get => Saved.isFriendsOnlineNotifications;
        set => Tell(ref Saved.isFriendsOnlineNotifications, value, (Unchanged, Unchanged, Flag(value), Unchanged));
    }

    public bool isBitMeFromFirst
    {
        get => Saved.isBitMeNotifications;
        set => Tell(ref Saved.isBitMeNotifications, value, (Unchanged, Unchanged, Unchanged, Flag(value)));
    }

    public bool isPopUps
    {
        get => Saved.isPopUps;
        set => Store(ref Saved.isPopUps, value);
    }

    /// <summary>
    /// Built anew at each read, with getters that read the live settings. Hide matches entries to
    /// the snapshot by index, so the order must not vary between calls.
    /// </summary>
    private (Toggle Toggle, Func<bool> Get, Action<bool> Set, string Label)[] Switches =>
    [
        (LootBox, () => isLootBox, on => isLootBox = on, "racer_chest"),
        (DailyTournamed, () => isDaily, on => isDaily = on, "tournament"),
        (Friends, () => isFriends, on => isFriends = on, "friends"),
        (Race, () => isRace, on => isRace = on, "race"),
        (FriendsOnline, () => isFriendsOnline, on => isFriendsOnline = on, "friend_comes"),
        (BitMe, () => isBitMeFromFirst, on => isBitMeFromFirst = on, "lost_1_place"),
        (PopUps, () => isPopUps, on => isPopUps = on, "all_popups"),
    ];

    public void Show()
    {
        PanelObj.Active = true;
        RefreshToggles();
        shownWith = [.. Switches.Select(entry => entry.Get())];
    }

    public void Hide()
    {
        foreach (var (entry, i) in Switches.Select((entry, i) => (entry, i)))
            if (i < shownWith.Length && entry.Get() != shownWith[i])
                AnalyticsManager.LogEvent(AnalyticsEvent.Category.settings, AnalyticsEvent.Action.notifications, entry.Label);
        PanelObj.Active = false;
    }

    /// <summary>Shows the saved switches. Each handler comes after its state, so that showing them changes nothing.</summary>
    public void RefreshToggles()
    {
        foreach (var (toggle, get, set, _) in Switches)
        {
            // The panel can be shown many times; without this each showing would add another
            // handler, and one flip would run the setter repeatedly.
            toggle.Changed.RemoveAll();
            toggle.IsOn = get();
            toggle.Changed.Add(set);
        }
    }

    private static int Flag(bool on) => on ? 1 : 0;

    /// <summary>
    /// Takes the setting by reference so that one helper serves every switch, which requires the
    /// settings to be fields and not properties.
    /// </summary>
    private static void Store(ref bool saved, bool value)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        saved = value;
    }

    private static void Tell(ref bool saved, bool value, (int Friend, int Race, int Online, int First) flags)
    {
        Store(ref saved, value);
        MPRequests.Send_Try_Push("", "", "", "", flags.Friend, flags.Race, flags.Online, flags.First);
    }
}
