/*
 * Runs from a tab press to a filled board. Show or a tab calls Request, which locks the tabs and
 * takes the users from the cache or asks the server; both ways end in OnLeaderboardRecieved, which
 * refills Infos and starts ShowPanels_Delay to fill the rows one by one. Two flags tie the
 * coroutines together: reloadGame is true while an answer is awaited and is watched by timeOut,
 * and _showPanelsDelay holds the rows back until the screen change is over. The MPRequests events
 * are subscribed in OnEnable and dropped in OnDisable.
 */
namespace Rustmaw;

/// <summary>The window of the four boards, the king and the countdown to the day's end.</summary>
public sealed class Leaderbords_Controller : Leaderboards_Logic, IPanelWindow
{
    public const string _is_ON_cash = "is_ON";
    public const string _is_DAY_cash = "is_DAY";
    public const string _is_FRIENDS_cash = "is_FRIENDS";
    public const string _is_WORLD_cash = "is_WORLD";
    public const string _is_TOP_cash = "is_TOP";
    public const string _controll_btn_OFF_cash = "controll_btn_OFF";

    /// <summary>
    /// Seconds that a request may stay unanswered before timeOut reports a lost connection.
    /// </summary>
    private const float Patience = 10;
    private const float RowPause = 0.05f;
    private const float ScreenSwitch = 0.5f;
    private const float HideDelay = 0.5f;
    private const string _plasText = "+";

    /// <summary>The rows that a board shows at 1280×720, and the least gap between them; a taller board shows more.</summary>
    private const int RowsShown = 6;
    private const float LeastSpacing = 6;
    /// <summary>
    /// The order must match TabAnims and the screen numbers that the Press methods pass: screen n
    /// uses entry n - 1 of both arrays.
    /// </summary>
    private static readonly string[] Screens = [_is_DAY_cash, _is_FRIENDS_cash, _is_WORLD_cash, _is_TOP_cash];

    /// <summary>
    /// Holds the first list received for each type. Once a type is here, Request replays it instead
    /// of asking the server.
    /// </summary>
    private readonly Dictionary<LeaderboardType, List<MPLeaderUser>> cachedUsers = [];
    private readonly Dictionary<LeaderboardType, AtlasCreator.Atlas[]> cachedAtlases = [];
    /// <summary>
    /// Each pool starts with the row from the scene, added in Init, and grows by copies of it. Rows
    /// are hidden and reused, not destroyed, when a board is filled again.
    /// </summary>
    private readonly List<Leaderbords_PlayerPanel> DailyPanels = [];
    private readonly List<Leaderbords_PlayerPanel> FriendsPanels = [];
    private readonly List<Leaderbords_PlayerPanel> GlobalPanels = [];
    private readonly List<Leaderbords_PlayerPanel> FamePanels = [];
    private Sequence? ShowPanelsCorut;
    private Sequence? iDailyResetTimer;
    /// <summary>
    /// While true, ShowPanels_Delay waits before its first row. DelayToChengScreen is what sets it
    /// back to false, so a board needs a screen change before its rows appear.
    /// </summary>
    private bool _showPanelsDelay = true;
    private bool reloadGame;

    public required Animator ShowAnim { get; init; }
    public required Button DayBut { get; init; }
    public required Button FriendsBut { get; init; }
    public required Button GlobalBut { get; init; }
    public required Button FameBut { get; init; }
    public required Animator DayButAnim { get; init; }
    public required Animator FriendsButAnim { get; init; }
    public required Animator GlobalButAnim { get; init; }
    public required Animator FameButAnim { get; init; }
    public required Node KingAvatarObj { get; init; }
    public required Image KingAvatar { get; init; }
    public required Node KingAvatarRealObj { get; init; }
    public required Image KingAvatarReal { get; init; }
    public required Text KingName { get; init; }

    /// <summary>The crown, the king's picture, name and title: hidden while there is no king, as on a new server.</summary>
    public required Node KingObj { get; init; }
    public required Animator ScrinsAnim { get; init; }
    public required Node DailyTextObj { get; init; }
    /// <summary>
    /// Shared by all four boards for a player past the row limit, so whatever one board hides on it
    /// has to be set again for the next.
    /// </summary>
    public required Leaderbords_PlayerPanel MaxPlayerPanel { get; init; }
    public required Leaderbords_PlayerPanel DailyPanel { get; init; }
    public required Leaderbords_PlayerPanel DailyMEPanel { get; init; }
    public required Leaderbords_PlayerPanel FriendPanel { get; init; }
    public required Leaderbords_PlayerPanel FriendMEPanel { get; init; }
    public required Leaderbords_PlayerPanel GlobalPanel { get; init; }
    public required Leaderbords_PlayerPanel GlobalMEPanel { get; init; }
    public required Leaderbords_PlayerPanel FamePanel { get; init; }
    public required Leaderbords_PlayerPanel FameMEPanel { get; init; }
    public required ColumnLayout DayLayout { get; init; }
    public required RectNode DayRact { get; init; }
    public required ColumnLayout FriendLayout { get; init; }
    public required RectNode FriendRact { get; init; }
    public required ColumnLayout GlobalLayout { get; init; }
    public required RectNode GlobalRact { get; init; }
    public required ColumnLayout FameLayout { get; init; }
    public required RectNode FameRact { get; init; }
    public required Text[] dayTexts { get; init; }
    public required Node Loading { get; init; }
    public bool friendsOpen { get; init; }

    /// <summary>A board is on its way from the server.</summary>
    public bool IsLoading => reloadGame;

    private Button[] Tabs => [DayBut, FriendsBut, GlobalBut, FameBut];

    /// <summary>
    /// In the same order as Screens, since ChengScrins indexes both with one number.
    /// </summary>
    private Animator[] TabAnims => [DayButAnim, FriendsButAnim, GlobalButAnim, FameButAnim];

    public void Show()
    {
        Audio.PlayAction(Audio.Action.OnScrinOn);
        Run(ShowerDelayer());
    }

    public void Hide()
    {
        _showPanelsDelay = true;
        Run(HideDelayer());
    }

    /// <summary>
    /// Must run once per window: a second run would put the same scene row into its pool twice, and
    /// two places would then write to one panel. OnEnable guards this with isInited.
    /// </summary>
    public override void Init()
    {
        base.Init();
        DailyPanels.Add(DailyPanel);
        FriendsPanels.Add(FriendPanel);
        GlobalPanels.Add(GlobalPanel);
        FamePanels.Add(FamePanel);
    }

    /// <summary>
    /// Uses the downloaded picture when there is one and the numbered built-in avatar otherwise,
    /// with just one of the two nodes active. A blank name counts as no king and hides the whole
    /// block.
    /// </summary>
    public override void setKing(MPLeaderUser king)
    {
        KingAvatarObj.Active = KingAvatarRealObj.Active = false;
        KingObj.Active = !string.IsNullOrWhiteSpace(king.name);
        if (king.avatar_texture is { } picture)
        {
            KingAvatarRealObj.Active = true;
            KingAvatarReal.Texture = picture;
        }
        else
        {
            KingAvatarObj.Active = true;
            KingAvatar.Sprite = BuiltInAvatar(king.avatar_local_id);
        }
        KingName.Value = king.name;
    }

    public override void OnTimeToResetDailyScoresReceived(long ms)
    {
        // The old countdown is stopped first; otherwise two would write different times to the
        // same texts.
        iDailyResetTimer?.Stop();
        iDailyResetTimer = Run(IDailyResetTimer(ms / 1000f));
    }

    public override void OnLeaderboardRecieved(LeaderboardType leaderboardType, List<MPLeaderUser> users)
    {
        SetTabsInteractable(true);
        // Clearing the flag is what ends the running timeOut without its message.
        reloadGame = false;
        base.OnLeaderboardRecieved(leaderboardType, users);
        // TryAdd keeps the list already stored, so replaying a cached board changes nothing here.
        cachedUsers.TryAdd(leaderboardType, users);
        // Done once per type, because each pass lengthens the texture names. SetInfo later looks
        // sprites up by the same name, which it reads from the texture that the row shares with
        // the user.
        if (!cachedAtlases.ContainsKey(leaderboardType))
        {
            var pictures = users.Where(user => user.avatar_texture is not null).Select(user =>
            {
                user.avatar_texture!.Name += user.name;
                return user.avatar_texture;
            }).ToList();
            cachedAtlases[leaderboardType] = AtlasCreator.CreateAtlas($"{leaderboardType}", pictures);
        }

        Loading.Active = false;
        ShowPanelsCorut?.Stop();
        // The previous fill is stopped before this one starts, since both would read the one Infos
        // list, which now holds the new board.
        ShowPanelsCorut = Run(ShowPanels_Delay(leaderboardType));
    }

    public override void DailyRequest()
    {
        // CurrentLeaderboard changes when a board arrives, not when it is requested, so this skips
        // a board already on show. With friendsOpen set, neither the daily nor the friends board
        // is requested.
        if (CurrentLeaderboard == Leaderboards.Daily || friendsOpen)
            return;
        Request(LeaderboardType.Daily, base.DailyRequest);
    }

    public override void FriendsRequest()
    {
        if (CurrentLeaderboard == Leaderboards.Friends || friendsOpen)
            return;
        Request(LeaderboardType.Friends, base.FriendsRequest);
        // Marked as soon as the request is made, without waiting for the answer; a skipped request
        // returns before this line.
        ProgressManager.game.leadersWathed2 = true;
    }

    public override void AllTimeRequest()
    {
        if (CurrentLeaderboard == Leaderboards.AllTime)
            return;
        Request(LeaderboardType.AllTime, base.AllTimeRequest);
        ProgressManager.game.leadersWathed3 = true;
    }

    public override void HallOfFameRequest()
    {
        if (CurrentLeaderboard == Leaderboards.HallOfFame)
            return;
        Request(LeaderboardType.HallOfFame, base.HallOfFameRequest);
        ProgressManager.game.leadersWathed4 = true;
    }

    public void DayPress() => Press("tournament", 1, DailyRequest);

    public void FriendsPress() => Press("friends", 2, FriendsRequest);

    public void GlobalPress() => Press("global", 3, AllTimeRequest);

    public void FamePress() => Press("hall_of_fame", 4, HallOfFameRequest);

    /// <summary>
    /// Takes screens numbered from 1; any other number just switches all of them off. The tab flag
    /// works in reverse: is_ON is true for tabs that are not selected and false for the selected
    /// one, so screen 2 leaves FriendsButAnim as the one set to false.
    /// </summary>
    public void ChengScrins(int n)
    {
        Run(DelayToChengScreen());
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        foreach (var screen in Screens)
            ScrinsAnim.SetBool(screen, false);
        foreach (var tab in TabAnims)
            tab.SetBool(_is_ON_cash, true);
        // Turned off at once when leaving the daily screen. On the daily screen ShowPanels_Delay
        // decides, once it knows whether there are rows.
        if (n != 1)
            DailyTextObj.Active = false;
        if (n is < 1 or > 4)
            return;
        ScrinsAnim.SetBool(Screens[n - 1], true);
        TabAnims[n - 1].SetBool(_is_ON_cash, false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Until the server names a king there is none to show; a new server may have none all day.
        KingName.Value = "";
        KingObj.Active = false;
        // Subscribed before Init and LoadDailyRestTime, which ask for the king and the remaining
        // time, so that their replies find a listener.
        MPRequests.OnLeaderboardReceived += OnLeaderboardRecieved;
        MPRequests.OnTimeToResetDailyScoresReceived += OnTimeToResetDailyScoresReceived;
        MPRequests.OnKingReceived += setKing;
        if (!isInited)
            Init();
        LoadDailyRestTime();
        Listen(DayBut.Clicked, DayPress);
        Listen(FriendsBut.Clicked, FriendsPress);
        Listen(GlobalBut.Clicked, GlobalPress);
        Listen(FameBut.Clicked, FamePress);
    }

    /// <summary>
    /// Undoes the subscriptions of OnEnable one for one. Without it a disabled window would go on
    /// handling replies, and enabling it again would handle each reply twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        MPRequests.OnLeaderboardReceived -= OnLeaderboardRecieved;
        MPRequests.OnTimeToResetDailyScoresReceived -= OnTimeToResetDailyScoresReceived;
        MPRequests.OnKingReceived -= setKing;
        ShowPanelsCorut?.Stop();
    }

    private static Sprite BuiltInAvatar(int index) => ExtensionMethods.DefaultIconsNew.Avatars.Numbered(index);

    private void Press(string label, int screen, Action request)
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.leaderboards, AnalyticsEvent.Action.opened, label);
        // The screen changes before the request, so that the rows of a cached board, which arrive
        // within the call below, wait for the switch to finish.
        ChengScrins(screen);
        request();
    }

    /// <summary>
    /// Puts the window into its waiting state, which OnLeaderboardRecieved ends. For a cached type
    /// that happens before this method returns, so timeOut finds reloadGame false and stops
    /// quietly.
    /// </summary>
    private void Request(LeaderboardType type, Action send)
    {
        SetTabsInteractable(false);
        Loading.Active = true;
        reloadGame = true;
        Run(timeOut());
        if (cachedUsers.TryGetValue(type, out var users))
            OnLeaderboardRecieved(type, users);
        else
            send();
    }

    private void SetTabsInteractable(bool interactable)
    {
        foreach (var tab in Tabs)
            tab.Interactable = interactable;
    }

    /// <summary>
    /// Counts frame time until the answer comes or Patience runs out. The flag is cleared before
    /// the message, so IsLoading is false while it is open; leaving the race and the room and
    /// loading the Connect scene wait for the OK button.
    /// </summary>
    private IEnumerator<Wait> timeOut()
    {
        for (var waited = 0f; reloadGame && waited < Patience; waited += Time.Delta)
            yield return Wait.Frame;
        if (!reloadGame)
            yield break;

        reloadGame = false;
        Window.instance.Show("Connection lost!", "Check your internet connection and try again", new ButtonInfo("OK", () =>
        {
            MultiplayerRaceManager.Current?.Quit();
            MPRoom.LastJoinedRoom?.LeaveLastJoinedRoom();
            _showPanelsDelay = true;
            Run(HideDelayer());
            GameManager.instance.LoadLevel(GameManager.ScenesNames.Connect, GameManager.GameStage.Connect);
        }));
    }

    private IEnumerator<Wait> ShowerDelayer()
    {
        // Reset so that DailyRequest does not take the daily board for the one already shown and
        // skip it when the window is opened again.
        CurrentLeaderboard = Leaderboards.none;
        _showPanelsDelay = true;
        reloadGame = false;
        DailyRequest();
        // Must follow DailyRequest, which changes the tabs itself: they are usable at once if the
        // daily board came from the cache, and otherwise stay locked until a reply.
        SetTabsInteractable(cachedUsers.ContainsKey(LeaderboardType.Daily) && cachedAtlases.ContainsKey(LeaderboardType.Daily));
        ShowAnim.SetBool(_is_ON_cash, true);
        yield return Wait.Frame;
        yield return Wait.Frame;

        ChengScrins(1);
        DayButAnim.SetBool(_is_ON_cash, false);
        DayButAnim.Play(_controll_btn_OFF_cash);

        // Whole rows fill each board, whatever its height.
        var row = DailyPanel.RectNode.Size.Y;
        // The height is divided by the nearest whole number of rows, at least RowsShown, and the
        // row's own height is taken off. With rows of 60 and a board of 600, 600 / 66 rounds to 9
        // rows, and 600 / 9 - 60 leaves a gap of about 6.7. Rounding can put the gap on either
        // side of LeastSpacing.
        foreach (var (layout, rect) in new[] { (DayLayout, DayRact), (FriendLayout, FriendRact), (GlobalLayout, GlobalRact), (FameLayout, FameRact) })
            layout.Spacing = rect.Size.Y / Math.Max(RowsShown, (int)MathF.Round(rect.Size.Y / (row + LeastSpacing))) - row;
    }

    private IEnumerator<Wait> DelayToChengScreen()
    {
        _showPanelsDelay = true;
        yield return Wait.Seconds(ScreenSwitch);
        _showPanelsDelay = false;
    }

    /// <summary>
    /// Stops the filling at once but leaves the window up for HideDelay seconds before the closing
    /// animation. The achievements marker is refreshed only in the Menu stage.
    /// </summary>
    private IEnumerator<Wait> HideDelayer()
    {
        ShowPanelsCorut?.Stop();
        yield return Wait.Seconds(HideDelay);
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            TopPanel_Controller.instance?.LightAchievementsMarker();
        ShowAnim.SetBool(_is_ON_cash, false);
    }

    /// <summary>
    /// A type not named here falls to the global board, which is how AllTime gets its rows.
    /// </summary>
    private (List<Leaderbords_PlayerPanel> Pool, Leaderbords_PlayerPanel Own) BoardOf(LeaderboardType type) => type switch
    {
        LeaderboardType.Daily => (DailyPanels, DailyMEPanel),
        LeaderboardType.Friends => (FriendsPanels, FriendMEPanel),
        LeaderboardType.HallOfFame => (FamePanels, FameMEPanel),
        _ => (GlobalPanels, GlobalMEPanel),
    };

    private IEnumerator<Wait> ShowPanels_Delay(LeaderboardType type)
    {
        var (pool, own) = BoardOf(type);
        // Rows left from an earlier fill are hidden first, as the new board may be shorter and
        // would not reach them.
        pool.ForEach(panel => panel.Node.Active = false);
        own.Node.Active = MaxPlayerPanel.Node.Active = false;
        yield return Wait.Frame;
        while (_showPanelsDelay)
            yield return Wait.Frame;

        var isFame = type == LeaderboardType.HallOfFame;
        // The Hall of Fame shows no cars, cups or rank. The shared panel has to get these columns
        // back for the other boards, so they are set on every fill.
        foreach (var column in new[] { MaxPlayerPanel.CarsCounter.Node.Parent, MaxPlayerPanel.Cups.Node.Parent, MaxPlayerPanel.Rank.Node.Parent?.Parent })
            column?.Active = !isFame;
        if (type == LeaderboardType.Daily)
            DailyTextObj.Active = Infos.Count == 0;

        var count = Infos.Count;
        // The loop pauses between rows, so the live length of Infos is checked as well as the
        // count taken at the start.
        for (var i = 0; i < count && i < Infos.Count; i++)
        {
            var info = Infos[i];
            Leaderbords_PlayerPanel panel;
            int position;
            if (info.IsPlayer)
            {
                if (type == LeaderboardType.Daily)
                    ProgressManager.game.LastLeaderbordPos = i + 1;
                // Within the limit the player gets the board's own panel, numbered by index: index
                // 12 shows place 13. At index 50 with a limit of 50 this is the row added past the
                // cut, so the shared panel shows the server's place instead.
                if (i < MaxPlayersInfo)
                {
                    (panel, position) = (own, i + 1);
                }
                else
                {
                    panel = MaxPlayerPanel;
                    panel.CrownReward.Node.Parent?.Active = type == LeaderboardType.Daily;
                    position = (int)info.place;
                }
            }
            else
            {
                // The pool is kept one row ahead because the player's turn uses no pooled row and
                // adds none. With 5 rows and the player at index 2, the pool grows to 2 and 3,
                // skips a turn, then grows to 4 at index 3, just enough for pool[3].
                if (i >= pool.Count - 1 && pool.Count < count)
                {
                    var copy = pool[0].Node.Instantiate(pool[0].Node.Parent);
                    copy.Active = false;
                    pool.Add(copy.Get<Leaderbords_PlayerPanel>());
                }
                (panel, position) = (pool[i], i + 1);
            }

            SetInfo(panel, info, position, type);
            // Unscaled time keeps the rows coming while the game's time scale is zero. At 0.05
            // seconds a row, 50 rows take about 2.5 seconds.
            yield return Wait.UnscaledSeconds(RowPause);
        }
    }

    private void SetInfo(Leaderbords_PlayerPanel panel, PlayerInfo info, int position, LeaderboardType type)
    {
        panel.Node.Active = true;
        // The player's panel lies outside the pool, so its place among the siblings is what puts
        // it between the right rows.
        panel.Node.SiblingIndex = position;
        panel.PlaceNum.Value = position == -1 ? "..." : $"{position}";
        panel.PlayerName.Value = info.Name;
        panel.Country.Value = info.Country;
        panel.Country.Node.Active = info.Country != "";
        panel.CrownCounter.Value = $"{info.Crowns}";
        // Matches the columns hidden for the Hall of Fame; their texts are left as they were.
        if (type != LeaderboardType.HallOfFame)
        {
            (panel.CarsCounter.Value, panel.Rank.Value, panel.Cups.Value) = ($"{info.Cars}", $"{info.Rank}", $"{info.Cups}");
        }
        if (type == LeaderboardType.Daily)
        {
            var isFirst = position == 1;
            panel.CrownReward.Value = isFirst ? _plasText + "1" : "";
            panel.DailyTop.Active = panel.DailyCrownReward_Obj.Active = isFirst;
            // Both rewards are switched off first, since a reused panel may still show the one
            // from its last place. Tokens win over rubies if a place has both.
            panel.RewardRubyObj.Active = panel.RewardTokenObj.Active = false;
            var (tokens, rubies) = DailyRewardLeaderbord_Controller.RewardOf(position);
            if (tokens != 0)
            {
                panel.RewardTokenObj.Active = true;
                panel.RewardTokenText.Value = _plasText + $"{tokens}";
            }
            else if (rubies != 0)
            {
                panel.RewardRubyObj.Active = true;
                panel.RewardRubyText.Value = _plasText + $"{rubies}";
            }
        }

        if (info.avatar_texture is not { } picture)
        {
            if (info.avatar_local_id != -1)
                panel.GetAvatarGame().Sprite = BuiltInAvatar(info.avatar_local_id);
            return;
        }

        // Looks through the board's atlases for a sprite with the texture's name. If none has it,
        // or the type has no atlases, the loose texture is shown.
        var packed = cachedAtlases.GetValueOrDefault(type)?.Select(atlas => atlas.FindSprite(picture.Name)).FirstOrDefault(found => found is not null);
        if (packed is not null)
            panel.GetAvatar().Sprite = packed;
        else
            panel.GetAvatar().Texture = picture;
    }

    /// <summary>
    /// Counts down frame by frame, and the first pass shows the full time before anything is taken
    /// off. Below zero it asks the server for the next period and ends; the reply starts a new
    /// countdown through OnTimeToResetDailyScoresReceived.
    /// </summary>
    private IEnumerator<Wait> IDailyResetTimer(float seconds)
    {
        for (var isFirst = true; ; isFirst = false)
        {
            if (!isFirst)
                seconds -= Time.UnscaledDelta;
            if (seconds < 0)
            {
                LoadDailyRestTime();
                iDailyResetTimer = null;
                yield break;
            }

            // The cast drops the fraction, so 3725.9 seconds shows as 01:02:05. The format has no
            // days: hh is the hour within a day.
            var text = TimeSpan.FromSeconds((int)seconds).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
            foreach (var day in dayTexts)
                day.Value = text;
            yield return Wait.Frame;
        }
    }
}
