/*
 * Turns messages from the server into the events that the rest of the game subscribes to.
 * OnExtensionResponse sets errors aside, then looks the command up in Readers; simple entries
 * raise their event directly, and the others go to a Read method that checks keys or picks between
 * events. Events are looked up when a message arrives, not when the table is built, so later
 * subscribers are heard. Date, time and reward place are also stored on the game's managers.
 */
namespace Korvane.Multiplayer.Managers;

public static partial class MPRequests
{
    /// <summary>What each reply or push does. Any other word is for the login or the friends, who listen too.</summary>
    private static readonly Dictionary<string, Action<DataObject>> Readers = new()
    {
        [Commands.GetUsername] = data => OnUserNameReceived?.Invoke(data.GetInt(Keys.Id), data.Text(Keys.Name)),
        [Commands.SetUsername] = ReadRename,
        [Commands.GetProgress] = data => OnProgressReceived?.Invoke(data.GetTextChunks(), data.GetByteArray(Keys.Bytes) ?? []),
        [Commands.SetProgress] = data => OnProgressSaved?.Invoke(data.GetBool(Keys.Success)),
        [Commands.MergeAccount] = data => OnMergeComplete?.Invoke(data.Contains(Keys.Name) && data.Contains(Keys.Pass)),
        [Commands.WalletUpdate] = data =>
            OnWalletUpdate?.Invoke(data.GetBool(Keys.Result), data.GetInt(Keys.WalletValue), data.Text(Keys.Item)),
        [Commands.DataUpdate] = ReadDataUpdate,
        [Commands.SetFacebook] = data => OnFacebookIDUpdated?.Invoke(data.Text(Keys.FbId)),
        [Commands.SetFacebookConflict] = data => OnFacebookIDConflict?.Invoke(data.ListOf(Keys.Duplicates, MPAccountMerge.Read)),
        [Commands.CountryCode] = data => OnGetCountryCode?.Invoke(data.Text(Keys.Country)),
        [Commands.SetAvatar] = data => OnAvatarSaved?.Invoke(data.Contains(Keys.Success)),
        [Commands.GetAvatar] = ReadAvatar,

        [Commands.QrChangeCar] = data => OnQRUserChangeCar?.Invoke(data.GetInt(Keys.UserId), data.GetIntArray(Keys.Tuning) ?? []),
        [Commands.QrLobbyTimer] = data => OnQRLobbyStartsIn?.Invoke(data.GetInt(Keys.Seconds)),
        [Commands.LobbyTimerStop] = _ => OnQRLobbyTimerStopped?.Invoke(),
        [Commands.QrLobbyStart] = data => OnQRLobbyLoadRace?.Invoke(data.GetInt(Keys.LevelId)),
        [Commands.QrRaceTimer] = data => OnQRStartCounter?.Invoke(data.GetInt(Keys.Seconds)),
        [Commands.QrRaceStart] = _ => OnQRStart?.Invoke(),
        [Commands.QrUserFinish] = data => OnQRUserFinish?.Invoke(data.GetInt(Keys.UserId), data.GetDouble(Keys.Milliseconds)),
        [Commands.QrAiFinish] = data => OnQRAiFinish?.Invoke(data.GetInt(Keys.AiId)),
        [Commands.QrFinishTimer] = data => OnQRFinishTimer?.Invoke(data.GetInt(Keys.Seconds)),
        [Commands.QrFinishEnd] = _ => OnQRFinishEndRace?.Invoke(),

        [Commands.Pong] = data => OnPingPong?.Invoke(data.GetInt(Keys.PingValue)),
        [Commands.DatetimeRequest] = ReadDateTime,
        [Commands.CheastRequest] = ReadChests,
        [Commands.GetLeaderboard] = data =>
            OnLeaderboardReceived?.Invoke((LeaderboardType)data.GetInt(Keys.Type), data.ListOf(Keys.Users, MPLeaderUser.Read)),
        [Commands.CupsUpdate] = data => OnCupsUpdate?.Invoke(data.GetInt(Keys.Cups)),
        [Commands.KingBecome] = _ => OnUserBecomeKing?.Invoke(),
        [Commands.CrownReceived] = _ => OnUserReceiveCrown?.Invoke(),
        [Commands.KingGet] = data => ReadKing(data, OnKingReceived),
        [Commands.KingUpdate] = data => ReadKing(data, OnKingUpdated),
        [Commands.TimeToResetDailyScores] = data => OnTimeToResetDailyScoresReceived?.Invoke(data.GetLong(Keys.Time)),
        [Commands.GetStat] = ReadStatistics,
        [Commands.SetPlacePlaymode] = ReadRewardPlace,
        [Commands.DailyCheckFirstRespNotif] = _ => OnDropFirstPlace?.Invoke(),
        [Commands.DailyCheckFirstResp] = TellFormerLeader,
        [Commands.NotificationsFlagsResp] = PostAllowedPush,
    };

    /// <summary>
    /// A command with no reader is passed over silently. An error reply is only logged and raises
    /// no event, so a caller that waits for an answer needs a timeout of its own, as
    /// CloudProgressView has.
    /// </summary>
    public static void OnExtensionResponse(string command, DataObject data)
    {
        if (!IsError(data))
        {
            Readers.GetValueOrDefault(command)?.Invoke(data);
            return;
        }

        Log.Warning(data.Text(Keys.Error));
        if (data.GetString(Keys.ErrorRequest) is { } request)
            Log.Warning(request);
    }

    /// <summary>
    /// An accepted name wins if both keys are present; with neither, no event is raised.
    /// </summary>
    private static void ReadRename(DataObject data)
    {
        if (data.GetString(Keys.NewName) is { } accepted)
            OnUserNameChanged?.Invoke(accepted);
        else if (data.GetString(Keys.Exists) is { } refused)
            OnUserNameChangedAlreadyExists?.Invoke(refused);
    }

    /// <summary>
    /// The two tests are independent: a message with both keys raises both events, and one with
    /// only the rank leaves the car count's listeners alone.
    /// </summary>
    private static void ReadDataUpdate(DataObject data)
    {
        if (data.Contains(Keys.Rank))
            OnRankUpdate?.Invoke(data.GetInt(Keys.Rank));
        if (data.Contains(Keys.CarsCount))
            OnCarsCountUpdate?.Invoke(data.GetInt(Keys.CarsCount));
    }

    private static void ReadAvatar(DataObject data)
    {
        // Without a source there is no telling a built-in picture from a player's own, so the
        // reply is dropped.
        if (!data.Contains(Keys.Source))
            return;

        var (id, source) = (data.GetInt(Keys.Id), data.GetInt(Keys.Source));
        // The Offline id marks a reply that is matched by login name, so it must be tested before
        // the source; otherwise listeners would get that id as if it were a player's. For other
        // ids, a source that is neither of the two raises nothing.
        if (id == UserIds.Offline)
            ReadAvatarByName(data, source);
        else if (source == AvatarSources.ReplyLocal)
            OnAvatarReceivedLocal?.Invoke(id, data.GetInt(Keys.LocalId));
        else if (source == AvatarSources.ReplySelf)
            OnAvatarReceivedSelf?.Invoke(id, data.Picture());
    }

    /// <summary>
    /// Unlike the reply by id, this one raises its event in every case, so the asker also learns
    /// that there is no picture. Listeners get an index with no texture, or a texture with NoAvatar
    /// as index, or NoAvatar and null.
    /// </summary>
    private static void ReadAvatarByName(DataObject data, int source)
    {
        var (name, index) = (data.Text(Keys.Title), data.GetInt(Keys.LocalId));
        // A local source is settled first, so a picture in the same reply is ignored.
        if (source == AvatarSources.ReplyLocal)
            OnAvatarReceivedByName?.Invoke(name, index, null);
        else if (data.HasPicture())
            OnAvatarReceivedByName?.Invoke(name, MPUser.NoAvatar, data.Picture());
        else
            OnAvatarReceivedByName?.Invoke(name, data.Contains(Keys.LocalId) && index >= 0 ? index : MPUser.NoAvatar, null);
    }

    /// <summary>
    /// No event follows; code that needs the time reads these two texts from the GameManager, where
    /// they stay as they were until the next reply.
    /// </summary>
    private static void ReadDateTime(DataObject data)
    {
        GameManager.instance.DateCurrent = data.Text(Keys.Date);
        GameManager.instance.TimeCurrent = data.Text(Keys.Time);
    }

    private static void ReadChests(DataObject data)
    {
        // Without its list a reply would read as "no chests", which costs the player the calendar's streak.
        if (data.GetArray(Keys.Success) is not null && Enum.TryParse(data.Text(Keys.RequestType), out MPCheastRequestType type))
            OnCheastResponse?.Invoke(type, [.. data.ListOf(Keys.Success, MPCheast.Read)]);
    }

    /// <summary>
    /// Serves two commands that differ only in whom they tell; the caller passes the event's
    /// current subscribers, or null when there are none. Data that yields no user raises nothing,
    /// and the place is overwritten with NoPlace whatever was read.
    /// </summary>
    private static void ReadKing(DataObject data, DelKingReceived? listeners)
    {
        if (MPLeaderUser.Read(data) is { } king)
            listeners?.Invoke(king with { place = MPLeaderUser.NoPlace });
    }

    private static void ReadStatistics(DataObject data)
    {
        var statistics = MPStatistics.Read(data);
        // Listeners run before RewardPlace is set, so one that reads it from the ConnectionManager
        // still sees the former value and should take the place from the statistics it is given.
        OnStatisticsReceived?.Invoke(statistics);
        ConnectionManager.instance.RewardPlace = statistics.place;
    }

    /// <summary>
    /// Writes the same RewardPlace as the statistics reply does, so whichever message comes last
    /// decides its value.
    /// </summary>
    private static void ReadRewardPlace(DataObject data)
    {
        Log.Info($"set_place_playmode   place {data.GetInt(Keys.Place)}");
        ConnectionManager.instance.RewardPlace = data.GetInt(Keys.Place);
    }
}
