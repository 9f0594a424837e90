/*
 * Fills the profile window from the player's account, game progress and statistics, and handles
 * its buttons. Show and the page buttons set _statsOpen and call SetInfo, which writes the texts
 * at once and leaves the change of page to SwitchPage, a coroutine that acts two frames later. A
 * rename runs from EditUserPress through the end of the field's edit to OnOk and Rename, and its
 * answer comes back through events of MPRequests. Login and logout report back through callbacks
 * that FBPress hands to FBManager.
 */
using System.Globalization;
using System.Reflection;

namespace Rustmaw;

/// <summary>The player's profile: the name, the Facebook button, and a page of statistics or of avatars.</summary>
public sealed class UserInfo_Controller : Component, IPanelWindow
{
    public const string _is_EDIT = "is_EDIT";
    public const string _is_CONECTED = "is_CONECTED";
    public const string _is_STATS = "is_STATS";
    public const string _is_AVATARS = "is_AVATARS";

    /// <summary>
    /// From this level on SetInfo looks up no experience target: it shows "MAX." over an empty bar.
    /// Level 16 is the last with a target.
    /// </summary>
    private const int MaxRank = 17;
    /// <summary>
    /// Seconds that the edit button stays off once ReArmEditing has locked the name field.
    /// </summary>
    private const float ReArm = 0.5f;
    /// <summary>
    /// Seconds from a successful login until the top bar is told to refresh its avatar and name.
    /// </summary>
    private const float RefreshDelay = 1.5f;

    /// <summary>Counters that the page does not list: they have places of their own, or mean nothing to a player.</summary>
    private static readonly string[] Unlisted =
        ["Nitro_King", "ID", "Rank", "XP", "isfirstplay", "daysInGame", "WinsLine", "crown", "retention"];

    private MainMenu_Controller? _mainMenuController;
    /// <summary>
    /// The page that SwitchPage will show. It is read two frames after it is set, so of several
    /// quick presses the last one wins.
    /// </summary>
    private bool _statsOpen;
    /// <summary>
    /// Guards EditUserPress. Show and the start of an edit clear it; SwitchPage and ReArmEditing
    /// set it when they finish.
    /// </summary>
    private bool _canEditName;
    private string _temp = "";
    private float f;
    private int lastNameCount = -1;

    public required Animator ShowAnim { get; init; }
    public required Button EditUserNameBut { get; init; }
    public required Button FB_But { get; init; }
    public required Button AvatarsBut { get; init; }
    public required Node AvatarsGrayButObj { get; init; }
    public required Button StatsBut { get; init; }
    public required Node StatsGrayButObj { get; init; }
    public required Text FBResultsText { get; init; }
    public required Text FacebookBut_Text { get; init; }
    public required TextField NameInput { get; init; }
    public required Animator FB_CountryAnim { get; init; }
    public required Text CountryName { get; init; }
    public required Text UserID { get; init; }
    public required Text RankText { get; init; }
    public required Image RankProgress { get; init; }
    public required Text XP_Current { get; init; }
    public required Text XP_Max { get; init; }
    public required Text Crowns { get; init; }
    public required UserInfo_AvatarChuse UserInfo_Avatar { get; init; }
    public required Animator ChengStats_AvatarsAnim { get; init; }
    /// <summary>
    /// The row of the first statistic, and the template from which FillStatistics clones the
    /// others.
    /// </summary>
    public required Node InfoPanel { get; init; }

    public List<StatField> StatList { get; } = [];

    public static UserInfo_Controller? instance => Instances.Find<UserInfo_Controller>();

    public void Show()
    {
        _mainMenuController?.ShowHideButs(true);
        var isLogged = FBManager.isLogged;
        FacebookBut_Text.Key = isLogged ? "LOGOUT" : "LOGIN";
        FBResultsText.Key = isLogged
            ? "ALL PROGRESS IS NOW SYNCHRONIZED WITH YOUR ACCOUNT!"
            : "SYNCHRONIZE YOUR PROGRESS TO PLAY ON ANY DEVICES";
        NameInput.Value = ProgressManager.account.playerName;
        // Stays false until SwitchPage has run, so a press during the first two frames cannot open
        // the name field.
        _canEditName = false;
        ShowAnim.SetBool(_is_EDIT, true);
        // Must be set before the page switches: the window opens on the statistics, whichever page
        // it was left on.
        _statsOpen = true;
        SetInfo();
        Audio.PlayAction(Audio.Action.OnScrinOn);
    }

    public void ShowAgain() => ShowAvatars();

    public void ShowAvatars()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        _statsOpen = false;
        SetInfo();
    }

    public void AvatarsPress() => ShowAvatars();

    public void StatsPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        _statsOpen = true;
        SetInfo();
    }

    public void Hide()
    {
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            TopPanel_Controller.instance?.LightAchievementsMarker();
        _mainMenuController?.ShowHideButs(false);
        ShowAnim.SetBool(_is_EDIT, false);
        AvatarUpload.instance?.Hide();
    }

    public void CheckFBstate() => FB_CountryAnim.SetBool(_is_CONECTED, FBManager.isLogged);

    public void EditUserPress()
    {
        if (NameInput.Interactable || !_canEditName)
            return;
        EditUserNameBut.Interactable = false;
        NameInput.Interactable = true;
        NameInput.Node.Active = true;
        NameInput.Select();
        _canEditName = false;
    }

    /// <summary>The name field's edit has ended, by Enter or by losing the focus.</summary>
    public void EditingEnd(string text)
    {
        // An end reported while the field is locked is ignored, so it plays no sound and sends no
        // name.
        if (!NameInput.Interactable)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        OnOk();
    }

    /// <summary>
    /// Ends the edit in any case, but passes the name on only if it differs from the account's.
    /// </summary>
    public void OnOk()
    {
        // Started before the early return, because an unchanged name must lock the field and bring
        // the edit button back too.
        Run(ReArmEditing());
        var name = NameInput.Value;
        if (name == ProgressManager.account.playerName)
            return;

        // Characters beyond the basic plane, such as most emoji, are stored as two surrogates and
        // vanish whole. With the three quote marks dropped as well, O'Neil becomes ONeil. The
        // field then shows the name as it will be sent.
        name = new string([.. name.Where(c => !char.IsSurrogate(c) && c is not ('\'' or '"' or '`'))]);
        NameInput.Value = name;
        Rename(name);
    }

    public void FBPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        if (Node.Find<FB_Controller_RMW4>() is not { } facebook)
            return;

        if (FBManager.isLogged)
        {
            // The callback is in place before the request starts, so even an immediate answer
            // finds it. It is assigned and not added, so repeated presses do not pile up calls.
            FBManager.logout = afterLogout;
            facebook.LogOutFB();
        }
        else
        {
            FBManager.logineg = afterLogin;
            facebook.OnFacebook();
        }
    }

    protected override void OnEnable()
    {
        _mainMenuController = Scenes.Find<MainMenu_Controller>();
        Listen(FB_But.Clicked, FBPress);
        Listen(AvatarsBut.Clicked, AvatarsPress);
        Listen(StatsBut.Clicked, StatsPress);
        Listen(EditUserNameBut.Clicked, EditUserPress);
        // Added by hand, so OnDisable has to remove it; otherwise enabling the window again would
        // handle each edit twice.
        NameInput.EditEnded.Add(EditingEnd);
    }

    protected override void OnDisable()
    {
        NameInput.EditEnded.Remove(EditingEnd);
    }

    protected override void OnFrame() => lastNameCount = NameTyping.Follow(NameInput, lastNameCount);

    /// <summary>
    /// A name that the word filter catches goes no further: the field returns to the account's name
    /// and a warning opens. Other names are logged and sent, and one of the two handlers below
    /// takes the answer.
    /// </summary>
    private void Rename(string name)
    {
        if (BadWordFilter.CheckWord(name))
        {
            NameInput.Value = ProgressManager.account.playerName;
            Window.instance.Show("Warning!", "Please choose a different username", new ButtonInfo("OK"));
            return;
        }

        AnalyticsManager.LogEvent(AnalyticsEvent.Category.profile, AnalyticsEvent.Action.nick, "changed");
        // Both handlers are attached before the request goes out, so that no answer can come ahead
        // of them.
        MPRequests.OnUserNameChanged += OnUserNameChanged;
        MPRequests.OnUserNameChangedAlreadyExists += OnUserNameChangedAlreadyExists;
        MPRequests.SetUserName(name);
    }

    // The hub stores the name that the server returns; the bar shows it at once.
    private void OnUserNameChanged(string name)
    {
        StopListeningToRename();
        TopPanel_Controller.instance?.PlayerName.Value = name;
    }

    private void OnUserNameChangedAlreadyExists(string name)
    {
        StopListeningToRename();
        Window.instance.Show("USERNAME ALREADY EXISTS", "Please choose a different username", new ButtonInfo("OK"));
    }

    /// <summary>
    /// Removes both handlers whichever answer came. One left behind would run an extra time on the
    /// answer to a later rename.
    /// </summary>
    private void StopListeningToRename()
    {
        MPRequests.OnUserNameChanged -= OnUserNameChanged;
        MPRequests.OnUserNameChangedAlreadyExists -= OnUserNameChangedAlreadyExists;
    }

    /// <summary>
    /// Locks the name field after two frames and allows the next edit half a second later. Until
    /// then the button is off and _canEditName is false.
    /// </summary>
    private IEnumerator<Wait> ReArmEditing()
    {
        yield return Wait.Frames(2);
        NameInput.Interactable = false;
        yield return Wait.Seconds(ReArm);
        _canEditName = EditUserNameBut.Interactable = true;
    }

    private void afterLogout()
    {
        FBResultsText.Key = "YOU HAVE SUCCESSFULLY LOGGED OUT";
        FacebookBut_Text.Key = "LOGIN";
    }

    private void afterLogin(bool success)
    {
        if (!success)
        {
            FacebookBut_Text.Key = "LOGIN";
            FBResultsText.Key = "NO INTERNET CONNECTION WAS FOUND. PLEASE TRY AGAIN LATER";
            return;
        }

        FacebookBut_Text.Key = "LOGOUT";
        FBResultsText.Key = "ALL PROGRESS IS NOW SYNCHRONIZED WITH YOUR ACCOUNT!";
        // The bar is looked up when the delay is over, not now, so one that has gone by then is
        // skipped.
        After(Wait.Seconds(RefreshDelay), () => TopPanel_Controller.instance?.RefreshAvatarAndName());
        if (UserInfo_Avatar.AvatarList.Count > 0)
            UserInfo_Avatar.AfterLogin();
    }

    /// <summary>
    /// Writes the texts immediately, while the buttons and the page animation follow in SwitchPage.
    /// Callers set _statsOpen first.
    /// </summary>
    private void SetInfo()
    {
        Run(SwitchPage());
        var account = ProgressManager.account;
        CountryName.Value = account.playerCountry != "" ? account.playerCountry : Localization.Get("UNSIGNED");
        UserID.Value = $"{ConnectionManager.user_unique_id}";

        var game = ProgressManager.game;
        RankText.Value = $"{game.level}";
        if (game.level >= MaxRank)
        {
            (RankProgress.FillAmount, XP_Current.Value, XP_Max.Value) = (0, Localization.Get("MAX."), "");
        }
        else
        {
            var target = ExtensionMethods.ExpInfo.GetRankInfo(game.level).Exp;
            RankProgress.FillAmount = ExtensionMethods.ExpInfo.ShareOfRank(game.level, game.exp);
            (XP_Current.Value, XP_Max.Value) = ($"{game.exp}", $"/{target}");
        }

        Crowns.Value = $"{ProgressManager.statistics.crown}";
        FillStatistics();
    }

    /// <summary>
    /// Lists the public instance fields of Statistics by reflection, so a field added there gets a
    /// row without a change here, unless Unlisted names it. Rows stay in StatList and are refilled
    /// on later calls, where position n belongs to the n-th listed field.
    /// </summary>
    private void FillStatistics()
    {
        var statistics = ProgressManager.statistics;
        var shown = typeof(ProgressManager.Statistics).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !Unlisted.Contains(field.Name)).ToList();
        for (var n = 0; n < shown.Count; n++)
        {
            if (n >= StatList.Count)
            {
                // The template serves as row 0; later rows are clones beside it. Each must contain
                // children named txt_statTitle and txt_statValue.
                var row = n == 0 ? InfoPanel : InfoPanel.Instantiate(InfoPanel.Parent);
                StatList.Add(new StatField(row, row.FindChild("txt_statTitle")!.Get<Text>(), row.FindChild("txt_statValue")!.Get<Text>()));
            }

            var field = shown[n];
            // The title's localization key comes from the field's name: Total_Air_Time gives
            // "Total Air Time". Renaming a field therefore changes its key. "_0" goes first, since
            // the next step would turn its underscore into a space and leave the zero.
            _temp = field.Name.Replace("_0", "").Replace('_', ' ').Trim();
            StatList[n].Name.Value = Localization.Get(_temp);
            var value = $"{field.GetValue(statistics)}";
            // The car's value is itself a localization key, and is shown as it stands if no text
            // is found for it.
            if (field.Name == nameof(ProgressManager.Statistics.Current_Car))
                value = Localization.Find(value) ?? value;
            else if (field.Name == nameof(ProgressManager.Statistics.Total_Air_Time))
            {
                // The counter holds ten times the number shown: 125 appears as 12.5, with a point
                // in every culture.
                f = float.Parse(value, CultureInfo.InvariantCulture) / 10;
                value = f.ToString(CultureInfo.InvariantCulture);
            }
            StatList[n].Value.Value = value;
        }
    }

    private IEnumerator<Wait> SwitchPage()
    {
        yield return Wait.Frames(2);
        AvatarsBut.Node.Active = StatsBut.Node.Active = AvatarsGrayButObj.Active = StatsGrayButObj.Active = false;
        ChengStats_AvatarsAnim.SetBool(_is_STATS, false);
        ChengStats_AvatarsAnim.SetBool(_is_AVATARS, false);
        if (_statsOpen)
        {
            StatsGrayButObj.Active = AvatarsBut.Node.Active = true;
            ChengStats_AvatarsAnim.SetBool(_is_STATS, true);
        }
        else
        {
            StatsBut.Node.Active = AvatarsGrayButObj.Active = true;
            ChengStats_AvatarsAnim.SetBool(_is_AVATARS, true);
        }
        CheckFBstate();
        _canEditName = true;
    }

    public sealed record StatField(Node obj, Text Name, Text Value);
}
