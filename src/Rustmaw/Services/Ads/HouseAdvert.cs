namespace Rustmaw;

/// <summary>
/// Plays the house clip over everything, counting down its seconds. A rewarded one pays when the count reaches 0 and may
/// be skipped before, for nothing; an interstitial may be skipped after a few seconds.
/// </summary>
public sealed class HouseAdvert : Component
{
    /// <summary>Seconds before an interstitial may be skipped.</summary>
    public const int SkipAfter = 5;

    /// <summary>How long the clip holds each of its screens.</summary>
    public const float CaptionSeconds = 2;

    /// <summary>Seconds, of real time, that the clip has to be ready.</summary>
    private const float PrepareTime = 10;

    /// <summary>
    /// The words over each screen of the clip, in turn. The clip itself carries none, so that they are read in the player's
    /// language; tools/scripts/clips.sh makes it from the screens that these describe.
    /// </summary>
    public static readonly string[] Captions = ["RACE YOUR FRIENDS", "FLIP FOR NITRO", "BUILD YOUR BEAST", "BEAT THE BOSS"];

    private IAdsEvents? events;
    private string clip = HouseAds.ClipPath;
    private bool rewarded, finished;
    private int caption = -1;

    public required VideoPlayer Player { get; init; }
    public required Image Picture { get; init; }
    public required Image TimerFill { get; init; }
    public required Text TimerText { get; init; }
    public required Button SkipBut { get; init; }
    public required Button CloseBut { get; init; }
    public required Text CaptionText { get; init; }

    /// <param name="clip">The clip's file under the content folder.</param>
    public static void Open(string clip, bool rewarded, IAdsEvents events)
    {
        // Kept, since a scene load must not end an advert that is under way.
        var window = new Template(HouseAdvertLayout.Name).Build().Get<HouseAdvert>();
        (window.clip, window.rewarded, window.events) = (clip, rewarded, events);
        window.Node.Keep();
    }

    public static HouseAdvert? instance => Instances.Find<HouseAdvert>();

    public void SkipPress() => Close();

    /// <summary>The picture, the sound and the countdown wait together.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Player.Pause();
        else
            Player.Resume();
    }

    public void ClosePress() => Close();

    protected override void OnCreate()
    {
        SkipBut.Clicked.Add(SkipPress);
        CloseBut.Clicked.Add(ClosePress);
    }

    protected override void OnStart() => Run(Playing());

    protected override void OnFrame()
    {
        if (Player.IsPlaying)
            ShowCaption(Math.Min((int)(Player.Position / CaptionSeconds), Captions.Length - 1));
    }

    /// <summary>Each caption springs in afresh as its screen comes, and the last stays once the clip has ended.</summary>
    private void ShowCaption(int index)
    {
        if (index == caption)
            return;
        caption = index;
        CaptionText.Key = Captions[index];
        CaptionText.Node.Active = false;
        CaptionText.Node.Active = true;
    }

    private IEnumerator<Wait> Playing()
    {
        SkipBut.Node.Active = rewarded;
        CloseBut.Node.Active = false;
        var sound = VideoPieces.SoundPathOf(clip);
        (Player.Sound, Player.Volume) = (VideoPieces.SoundBeside(clip, Content.Exists(sound) ? Content.ReadBytes(sound) : null), VideoPieces.Volume);
        Player.Prepare(Content.ReadBytes(clip));
        var waited = 0f;
        yield return Wait.Until(() => (waited += Time.UnscaledDelta) > PrepareTime || Player.State != PlaybackState.Preparing);
        if (!Player.IsPrepared)
        {
            Fail();
            yield break;
        }

        (Picture.Texture, Picture.Color) = (Player.Picture, Color.White);
        Player.Play();
        ShowCaption(0);
        var total = (int)MathF.Ceiling(Player.Length);
        for (var left = total; left > 0; left--)
        {
            VideoPieces.ShowCountdown(TimerFill, TimerText, left, total);
            if (!rewarded && total - left >= SkipAfter)
                SkipBut.Node.Active = true;
            yield return Wait.For(Second());
        }

        VideoPieces.ShowCountdown(TimerFill, TimerText, 0, total);
        SkipBut.Node.Active = false;
        CloseBut.Node.Active = true;
        if (rewarded)
            events?.GrantedReward();
    }

    // A second of the clip, which does not pass while it is paused.
    private IEnumerator<Wait> Second()
    {
        for (var passed = 0f; passed < 1; passed += Player.IsPaused ? 0 : Time.Delta)
            yield return Wait.Frame;
    }

    private void Fail()
    {
        Log.Warning($"The advert could not play: {Player.Error ?? "it was not ready in time"}");
        finished = true;
        Node.Destroy();
        if (rewarded)
            events?.RewardFailed();
        else
            events?.InterstitialAdClosedEvent();
    }

    private void Close()
    {
        if (finished)
            return;
        finished = true;
        Player.Stop();
        Node.Destroy();
        if (rewarded)
            events?.RewardClosed();
        else
            events?.InterstitialAdClosedEvent();
    }
}
