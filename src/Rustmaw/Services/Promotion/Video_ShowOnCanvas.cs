namespace Rustmaw;

/// <summary>
/// Plays one of the maker's own videos, drawn by weight, with a countdown, then shows its game's banner. The rewarded form
/// pays on its close; the interstitial form can be skipped a few seconds in.
/// </summary>
public sealed class Video_ShowOnCanvas : Component
{
    public const string is_ON = "is_ON";

    /// <summary>Seconds into the countdown at which the download button comes, and the interstitial form can be skipped.</summary>
    public const int SkipAfter = 5;

    /// <summary>Game seconds that the lists, the clip and each picture have to arrive.</summary>
    public const float Patience = 10;

    private const int MaxVideoBytes = 8 << 20;
    private const int MaxPictureBytes = 1 << 20;
    private const int MaxSoundBytes = 1 << 20;
    private const float Settle = 0.1f;

    private bool soundOn = true;
    private bool interstOff;

    /// <summary>The banner's picture has come, or failed to.</summary>
    public bool loadIcons { get; private set; }
    private string downloadLink = "";
    private GameManager.GameStage startStage;
    private Action? rewardAction, noVideoAction;

    public static Video_ShowOnCanvas? instance { get; private set; }

    public required Node ContainerObj { get; init; }
    public required Node PreloaderObj { get; init; }
    public required Image RawForVideo { get; init; }
    public required VideoPlayer Video { get; init; }
    public required Button CloseBut { get; init; }
    public required Button GoToBanerBut { get; init; }
    public required Text TimerText { get; init; }
    public required Image TimerFill { get; init; }
    public required Button SoundBut { get; init; }
    public required Node SoundIco_ON { get; init; }
    public required Node SoundIco_OFF { get; init; }
    public required Button VideoDownload { get; init; }
    public required Image VideoDownloadIco { get; init; }
    public required Animator VideoDownloadAnim { get; init; }
    public required Node BanerObj { get; init; }

    /// <summary>Darkens the finished video under the banner.</summary>
    public required Node BanerDim { get; init; }

    public required Button BanerDownloadBut { get; init; }
    public required Image BanerImg { get; init; }
    public required Image BanerIco { get; init; }
    public required Text BunerNameText { get; init; }
    public required Text BunerKorvaneText { get; init; }
    public required Color ColorElements { get; init; }
    public required Image[] ColorPikerList { get; init; }

    public bool Interstitional { get; private set; }

    /// <summary>Whether the banner is up, with its close button.</summary>
    public bool IsFinished => CloseBut.Node.Active;

    private string Form => (Interstitional ? AnalyticsEvent.Action.interstitial : AnalyticsEvent.Action.rewarded).ToString();

    /// <param name="act">The reward of the rewarded form, or what comes after the interstitial form.</param>
    /// <param name="noVideo">Runs when the rewarded form has nothing to show.</param>
    public static void Show(bool interstitional, Action? act, Action? noVideo)
    {
        var window = new Template(Video_ShowOnCanvasLayout.Name).Build().Get<Video_ShowOnCanvas>();
        window.Node.Keep();
        instance = window;
        window.Open(interstitional, act, noVideo);
    }

    /// <summary>Draws a video id by weight: the first entry whose share of the sum holds <paramref name="draw"/>.</summary>
    /// <param name="draw">From 0 to the sum of the weights, less one.</param>
    public static int PickId(IReadOnlyList<GameManager.PercentInfo> weights, int draw)
    {
        var total = 0;
        foreach (var weight in weights)
        {
            if (total <= draw && draw < total + weight.Percent)
                return weight.Id;
            total += weight.Percent;
        }
        return 0;
    }

    /// <summary>The video of that id, else the first of the list.</summary>
    public static GameManager.VideoInfo Choose(IReadOnlyList<GameManager.VideoInfo> videos, int id) =>
        videos.FirstOrDefault(video => video.Id == id) ?? videos[0];

    public void ClosePress()
    {
        LeaveStage();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.cross_promotion, Form, "finish");
        var reward = rewardAction;
        (rewardAction, noVideoAction) = (null, null);
        reward?.Invoke();
        Dismiss();
    }

    public void NoVideo()
    {
        if (Interstitional)
        {
            ClosePress();
            return;
        }

        var noVideo = noVideoAction;
        (rewardAction, noVideoAction) = (null, null);
        noVideo?.Invoke();
        Window.instance.Show(AdvertWrapper.NoVideoText, true, new ButtonInfo("OK", null));
        LeaveStage();
        Dismiss();
    }

    public void GoToBanerPress() => interstOff = true;

    public void SoundPress()
    {
        SoundIco_ON.Active = SoundIco_OFF.Active = false;
        soundOn = !soundOn;
        Video.Volume = soundOn ? VideoPieces.Volume : 0;
        SoundIco_ON.Active = true;
        SoundIco_OFF.Active = !soundOn;
    }

    public void DownloadPress()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.cross_promotion, Form, "download");
        if (Uri.TryCreate(downloadLink, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Links.Open(downloadLink);
        else
            Log.Warning($"The link \"{downloadLink}\" is not opened.");
    }

    protected override void OnCreate()
    {
        CloseBut.Clicked.Add(ClosePress);
        GoToBanerBut.Clicked.Add(GoToBanerPress);
        SoundBut.Clicked.Add(SoundPress);
        VideoDownload.Clicked.Add(DownloadPress);
        BanerDownloadBut.Clicked.Add(DownloadPress);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Video.Pause();
        else
            Video.Resume();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void Open(bool interstitional, Action? act, Action? noVideo)
    {
        Interstitional = interstitional;
        foreach (var image in ColorPikerList)
            image.Color = ColorElements;
        (rewardAction, noVideoAction) = (act, noVideo);

        var manager = GameManager.instance;
        startStage = manager.CurrentStage;
        manager.OnStateChange(GameManager.GameStage.VideoQYX);
        Run(Playing());
    }

    private IEnumerator<Wait> Playing()
    {
        BanerObj.Active = BanerDim.Active = CloseBut.Node.Active = GoToBanerBut.Node.Active = false;
        (SoundIco_ON.Active, SoundIco_OFF.Active, PreloaderObj.Active) = (true, false, true);
        yield return Wait.Seconds(Settle);

        var manager = GameManager.instance;
        yield return Wait.For(Waiting(() => manager.VideosInfoList.Count > 0));
        if (manager.VideosInfoList.Count > 0)
            yield return Wait.For(Waiting(() => manager.VideosPercentList.Count > 0));
        if (manager.VideosInfoList.Count == 0 || manager.VideosPercentList.Count == 0)
        {
            NoVideo();
            yield break;
        }

        var sum = manager.VideosPercentList.Sum(weight => weight.Percent);
        var video = Choose(manager.VideosInfoList, PickId(manager.VideosPercentList, sum > 0 ? Rng.Range(0, sum) : 0));
        downloadLink = video.DownloadLink;
        if (RemoteConfig.Current?.FetchLink(video.VideoLink, MaxVideoBytes) is not { } clip)
        {
            NoVideo();
            yield break;
        }
        var sound = RemoteConfig.Current?.FetchLink(VideoPieces.SoundPathOf(video.VideoLink), MaxSoundBytes);
        Video.Prepare(clip);
        var waited = 0f;
        yield return Wait.Until(() => (waited += Time.Delta) > Patience || Video.State != PlaybackState.Preparing);
        yield return Wait.Until(() => sound is null or { IsDone: true } || (waited += Time.Delta) > Patience);
        if (!Video.IsPrepared)
        {
            Log.Warning($"The promotion video did not start: {Video.Error ?? "it took too long"}");
            NoVideo();
            yield break;
        }

        // A clip whose sound is missing or cut short plays silent.
        Video.Sound = sound is { IsDone: true, Error: null } ? VideoPieces.SoundBeside(video.VideoLink, sound.Bytes) : null;
        if (Video.Sound is null)
            Log.Info($"The promotion video plays silent: {sound?.Error ?? "its sound is no sound"}");
        Video.Volume = soundOn ? VideoPieces.Volume : 0;

        yield return Wait.Seconds(Settle);
        (RawForVideo.Texture, RawForVideo.Color) = (Video.Picture, Color.White);
        Video.Play();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.cross_promotion, Form, "start");

        yield return Wait.For(Picture(video.IcoLink, isBanner: false, [BanerIco, VideoDownloadIco]));
        PreloaderObj.Active = false;

        var begun = Time.Elapsed;
        for (var left = video.VideoSec; left >= 0 && !interstOff; left--)
        {
            VideoPieces.ShowCountdown(TimerFill, TimerText, left, video.VideoSec);
            for (var tick = Time.Elapsed; Time.Elapsed - tick < 1 && !interstOff;)
            {
                // While the video is paused its seconds stand still.
                if (Video.IsPaused)
                    (tick, begun) = (tick + Time.Delta, begun + Time.Delta);
                if (Time.Elapsed - begun >= SkipAfter)
                {
                    VideoDownloadAnim.SetBool(is_ON, true);
                    GoToBanerBut.Node.Active = Interstitional;
                }
                yield return Wait.Frame;
            }
        }

        Video.Volume = 0;
        GoToBanerBut.Node.Active = false;
        yield return Wait.Frame;

        yield return Wait.For(Picture(video.BanerLink, isBanner: true, [BanerImg]));
        // The server's words are in English; those that the game knows are shown in the player's language.
        (BunerNameText.Value, BunerKorvaneText.Value) = (Translated(video.NameText), Translated(video.KorvaneText));
        BanerObj.Active = BanerDim.Active = CloseBut.Node.Active = true;
    }

    private static string Translated(string text) => Localization.Find(text) ?? text;

    // Each wait counts from 0 and gives up after the window's patience.
    private IEnumerator<Wait> Waiting(Func<bool> condition)
    {
        var waited = 0f;
        yield return Wait.Until(() => condition() || (waited += Time.Delta) > Patience);
    }

    private IEnumerator<Wait> Picture(string link, bool isBanner, Image[] targets)
    {
        yield return Wait.Frames(2);
        var download = RemoteConfig.Current?.FetchLink(link, MaxPictureBytes);
        if (download is not null)
            yield return Wait.Until(() => download.IsDone);
        var picture = download is { Error: null } ? Texture.Decode(download.Bytes) : null;
        loadIcons |= isBanner;
        if (picture is null)
        {
            var error = download is null ? "no link" : download.Error ?? "no picture";
            Log.Info((isBanner ? "img1 error " : "img2 error ") + error);
            yield break;
        }

        Log.Info(isBanner ? "img1 load" : "img2 load");
        foreach (var image in targets)
            (image.Texture, image.Color) = (picture, Color.White);
    }

    private void LeaveStage()
    {
        var manager = GameManager.instance;
        manager.OnStateChange(GameManager.GameStage.VideoQYX_FIN);
        manager.CurrentStage = startStage;
    }

    // The window goes at once, and its object once the video has stopped.
    private void Dismiss()
    {
        instance = null;
        ContainerObj.Active = false;
        Video.Stop();
        Node.Destroy();
    }
}
