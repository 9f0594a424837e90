/*
 * Opens one of three channels and pays its rubies on the first press only. Each press goes through
 * Follow, which opens the link and, if the channel's saved flag is still unset, sets it and starts
 * two routines: one shows the check mark after a delay, the other shows the reward and adds the
 * rubies. Show fills in the amounts and check marks from the constants and the saved flags.
 */
namespace Rustmaw;

/// <summary>The game's three channels, each of which pays rubies once, the first time the player follows it.</summary>
public sealed class Settings_Subs : Component, ISettingsPanel
{
    public const string _is_ON = "is_ON";

    private const float CheckDelay = 1;
    private const int CountFrames = 3;
    private const float RewardSeconds = 2;

    public required Node PanelObj { get; init; }
    public required Button YoutubeBut { get; init; }
    public required Button FBBut { get; init; }
    public required Button InstaBut { get; init; }
    public required Text YoutubeRubyText { get; init; }
    public required Text FBRubyText { get; init; }
    public required Text InstaRubyText { get; init; }
    public required Node YoutubeCheckObj { get; init; }
    public required Node FBCheckObj { get; init; }
    public required Node InstaCheckObj { get; init; }
    public required Node RewardObj { get; init; }
    public required Animator RewardAnim { get; init; }
    public required Node RewardRubyObj { get; init; }
    public required Text RewardRuby { get; init; }
    public required List<Node> OtherRewards { get; init; }

    private static ProgressManager.Game Game => ProgressManager.game;
    private static CarBonusSettings Constants => ExtensionMethods.GameConstants;

    /// <summary>
    /// In the order of the channel numbers, which start at 1; DelayToCheck relies on it.
    /// </summary>
    private Node[] Checks => [YoutubeCheckObj, FBCheckObj, InstaCheckObj];

    public void Show()
    {
        PanelObj.Active = true;
        (YoutubeRubyText.Value, FBRubyText.Value, InstaRubyText.Value) =
            (Counter.Format(Constants.YoutubeRuby), Counter.Format(Constants.FBRuby), Counter.Format(Constants.InstaRuby));
        (YoutubeCheckObj.Active, FBCheckObj.Active, InstaCheckObj.Active) =
            (Game.Subscribes_Youtube, Game.Subscribes_FB, Game.Subscribes_Insta);
    }

    public void Hide() => PanelObj.Active = false;

    /// <summary>
    /// The flag goes by reference, so that Follow can both test and set the saved field of this
    /// channel.
    /// </summary>
    public void YoutubePress() => Follow(1, Constants.YoutubeLink, ref Game.Subscribes_Youtube, "youtube", Constants.YoutubeRuby);

    public void FBPress() => Follow(2, Constants.FBLink, ref Game.Subscribes_FB, "facebook", Constants.FBRuby);

    public void InstaPress() => Follow(3, Constants.InstaLink, ref Game.Subscribes_Insta, "instagram", Constants.InstaRuby);

    protected override void OnEnable()
    {
        Listen(YoutubeBut.Clicked, YoutubePress);
        Listen(FBBut.Clicked, FBPress);
        Listen(InstaBut.Clicked, InstaPress);
    }

    /// <param name="channel">1 the videos, 2 the news, 3 the photos.</param>
    private void Follow(int channel, string link, ref bool followed, string label, int ruby)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // Opened before the test, so a channel already followed can still be visited; only the
        // reward is held back.
        Links.Open(link);
        if (followed)
            return;

        AnalyticsManager.LogEvent(AnalyticsEvent.Category.subscribed, AnalyticsEvent.Action.subscribed, label);
        Run(DelayToCheck(channel));
        // Set at once and not when the rubies arrive, so that a second press during the reward's
        // few frames of waiting returns early and pays nothing.
        followed = true;
        Run(RubyReward(ruby));
    }

    private IEnumerator<Wait> DelayToCheck(int i)
    {
        yield return Wait.Seconds(CheckDelay);
        // Channel 3, for example, lights Checks[2], the mark of InstaCheckObj.
        Checks[i - 1].Active = true;
    }

    private IEnumerator<Wait> RubyReward(int ruby)
    {
        RewardObj.Active = true;
        // The window is shared with other kinds of reward, so theirs are hidden before the rubies
        // are shown.
        OtherRewards.ForEach(node => node.Active = false);
        RewardRubyObj.Active = true;
        RewardRuby.Value = $"+{ruby}";
        yield return Wait.Frames(CountFrames);

        // The top panel is told of the gain before the balance itself grows.
        TopPanel_Controller.instance?.RubyCountCheng(ruby, -1);
        Game.currency += ruby;
        // Comes after the addition, and Follow has already set the flag, so both are in place when
        // the progress is saved.
        ProgressManager.instance.Save();
        RewardAnim.SetBool(_is_ON, true);
        yield return Wait.Seconds(RewardSeconds);
        RewardAnim.SetBool(_is_ON, false);
    }
}
