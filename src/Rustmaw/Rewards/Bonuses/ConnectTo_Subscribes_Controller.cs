/*
 * Offers a follow-us button in the menu, opens the window of three pages behind it, and pays for
 * each page once. Show brings the button, DededPress trades it for the window and fills in the
 * amounts and check marks, and Hide returns to the menu. The three page presses share Follow,
 * which opens the link and, the first time, marks the page as followed, credits and saves the
 * rubies and then shows them. The followed flags and the rubies live in the saved game; the
 * component itself remembers just whether the button is on offer.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>Rubies, once each, for opening the game's three pages on social networks. A page pays at the press that opens it.</summary>
public sealed class ConnectTo_Subscribes_Controller : Component, IEntryWindow
{
    public const string _is_ON = "is_ON";
    public const string _dravik_topPane_subscribe_btn_ON = "dravik_topPane_subscribe_btn_ON";
    private const float ButtonDelay = 1;
    private const float CheckDelay = 1;
    private const int CountDelayFrames = 3;
    private const float RewardFor = 2;

    /// <summary>One network's button, its rubies and its check mark.</summary>
    public sealed record Page(Button But, Text RubyText, Node CheckObj);

    public required Animator ShowAnim { get; init; }
    public required Animator DededAnim { get; init; }
    public required Button DededBut { get; init; }
    public required Button CloseBut { get; init; }
    public required Button ShadeBut { get; init; }
    public required Page Youtube { get; init; }
    public required Page FB { get; init; }
    public required Page Insta { get; init; }
    public required RubyReward Reward { get; init; }

    /// <summary>
    /// True from Show until the button is pressed. Hide does not set it again, so after the window
    /// closes ScreenOff leaves the button away until the next Show.
    /// </summary>
    private bool _opennedDeded;

    public static ConnectTo_Subscribes_Controller? instance => Instances.Find<ConnectTo_Subscribes_Controller>();

    public EntryTurn Turn => EntryTurn.FollowUs;

    public bool IsOffering => _opennedDeded;

    private static ProgressManager.Game Game => ProgressManager.game;
    private static CarBonusSettings Constants => ExtensionMethods.GameConstants;

    /// <summary>
    /// The offer button is missing here on purpose of order: Show binds it, and Hide and OnDisable
    /// unbind it.
    /// </summary>
    private (Button Button, Action Press)[] Bindings =>
    [
        (CloseBut, ClosePress), (ShadeBut, ClosePress), (Youtube.But, YoutubePress), (FB.But, FBPress), (Insta.But, InstaPress),
    ];

    public bool OpenOnEntry()
    {
        Show();
        return true;
    }

    protected override void OnEnable()
    {
        foreach (var (button, press) in Bindings)
            Listen(button.Clicked, press);
    }

    protected override void OnDisable() => DededBut.Clicked.RemoveAll();

    /// <summary>Offers the follow-us button.</summary>
    public void Show()
    {
        Node.Active = true;
        After(Wait.Seconds(ButtonDelay), () => DededAnim.SetBool(_is_ON, true));
        // Set at once, while the button itself slides in a second later, so IsOffering is already
        // true during the delay.
        _opennedDeded = true;
        // Clearing before adding keeps a single handler when Show runs more than once; two would
        // open the window twice for one press.
        DededBut.Clicked.RemoveAll();
        DededBut.Clicked.Add(DededPress);
    }

    public void Hide()
    {
        DededBut.Clicked.RemoveAll();
        ShowAnim.SetBool(_is_ON, false);
        GameManager.instance.CurrentStage = GameStage.Menu;
    }

    /// <summary>Puts the follow-us button back at once, as the menu comes back from behind a window.</summary>
    public void ScreenOff()
    {
        if (!_opennedDeded)
            return;
        // The flag keeps the button in place, and playing the state directly skips the wait for
        // the flag to take effect.
        DededAnim.SetBool(_is_ON, true);
        DededAnim.Play(_dravik_topPane_subscribe_btn_ON);
    }

    public void DededPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        DededAnim.SetBool(_is_ON, false);
        ShowAnim.SetBool(_is_ON, true);
        _opennedDeded = false;
        GameManager.instance.CurrentStage = GameStage.ConnectTo;
        // Written at each opening, so that the check marks follow the saved flags.
        Youtube.RubyText.Value = $"{Constants.YoutubeRuby}";
        FB.RubyText.Value = $"{Constants.FBRuby}";
        Insta.RubyText.Value = $"{Constants.InstaRuby}";
        Youtube.CheckObj.Active = Game.Subscribes_Youtube;
        FB.CheckObj.Active = Game.Subscribes_FB;
        Insta.CheckObj.Active = Game.Subscribes_Insta;
    }

    /// <summary>
    /// The flag is passed by reference, so that Follow sets the saved field itself and not a copy.
    /// </summary>
    public void YoutubePress() => Follow(Youtube, Constants.YoutubeLink, "youtube", ref Game.Subscribes_Youtube, Constants.YoutubeRuby);

    public void FBPress() => Follow(FB, Constants.FBLink, "facebook", ref Game.Subscribes_FB, Constants.FBRuby);

    public void InstaPress() => Follow(Insta, Constants.InstaLink, "instagram", ref Game.Subscribes_Insta, Constants.InstaRuby);

    private void ClosePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Hide();
    }

    // The flag is set at the press, so that quick presses before the check mark comes pay once.
    private void Follow(Page page, string link, string label, ref bool followed, int rubies)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // Comes before the check, so a page already followed still opens but pays nothing.
        Links.Open(link);
        if (followed)
            return;
        followed = true;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.subscribed, AnalyticsEvent.Action.subscribed, label);
        After(Wait.Seconds(CheckDelay), () => page.CheckObj.Active = true);
        // Kept from before the payment, because the counter is told later, when the currency
        // already includes the rubies: with 100 owned and 20 paid it gets 20 and 100, while the
        // currency is 120.
        var before = Game.currency;
        Game.currency += rubies;
        // Saved before the pop-up starts, so leaving during it does not lose the rubies.
        ProgressManager.instance.Save();
        Run(ShowReward(rubies, before));
    }

    private IEnumerator<Wait> ShowReward(int rubies, int before)
    {
        // The counter and the pop-up wait the same number of frames, so that they start together.
        // A change to one delay has to go through the shared constant.
        After(Wait.Frames(CountDelayFrames), () => TopPanel_Controller.instance?.RubyCountCheng(rubies, before));
        yield return Wait.For(Reward.Present(rubies, "+", RewardFor, video: false, frames: CountDelayFrames));
    }
}
