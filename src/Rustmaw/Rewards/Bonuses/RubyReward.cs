namespace Rustmaw;

/// <summary>
/// The pop-up that shows rubies that a small reward has paid, over a shade that skips it. It only shows: the rubies are
/// credited before it opens.
/// </summary>
public sealed class RubyReward : Component
{
    public const string _is_ON = "is_ON";
    public const string _is_VIDEO = "is_VIDEO";

    public required Node RewardAnimObj { get; init; }
    public required Animator RewardAnim { get; init; }
    public required Text RewardText { get; init; }
    public required Node RewardRubyObj { get; init; }
    public required IReadOnlyList<Node> AllRewards { get; init; }
    public required Button ShadeBut { get; init; }
    public required Burst Burst { get; init; }

    private bool _screenPress;

    public bool IsShowing => RewardAnim.GetBool(_is_ON);

    /// <summary>Credits the rubies that a video watched to its end pays, with its achievement, sound and event.</summary>
    /// <param name="reward">What the video was for, as the event names it.</param>
    public static void PayForVideo(int rubies, string reward)
    {
        var game = ProgressManager.game;
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        TopPanel_Controller.instance?.RubyCountCheng(rubies, game.currency);
        game.currency += rubies;
        ProgressManager.instance.Save();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, reward);
    }

    protected override void OnEnable()
    {
        Listen(ShadeBut.Clicked, () => _screenPress = true);
    }

    /// <summary>Shows the amount for up to that long, or until the shade is pressed.</summary>
    /// <param name="prefix">"+" or "+ ", as each window writes it.</param>
    public IEnumerator<Wait> Present(int rubies, string prefix, float seconds, bool video = true, int frames = 2)
    {
        RewardAnimObj.Active = true;
        foreach (var reward in AllRewards)
            reward.Active = false;
        RewardRubyObj.Active = true;
        RewardText.Value = $"{prefix}{rubies}";
        yield return Wait.Frames(frames);

        _screenPress = false;
        RewardAnim.SetBool(_is_VIDEO, video);
        RewardAnim.SetBool(_is_ON, true);
        Burst.Play();
        for (var waited = 0f; waited < seconds && !_screenPress; waited += Time.Delta)
            yield return Wait.Frame;
        _screenPress = false;
        RewardAnim.SetBool(_is_VIDEO, false);
        RewardAnim.SetBool(_is_ON, false);
    }
}
