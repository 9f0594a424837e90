/*
 * Fills the game manager's lists of videos and weights from two remote JSON documents. Enabling
 * the component starts Loading, which fetches and applies the videos first and the weights after
 * them. Both documents pass through Apply, which logs a fault instead of throwing it on.
 * Video_ShowOnCanvas waits for both lists to fill and then draws a video from them.
 */
namespace Rustmaw;

/// <summary>Fetches the list of the maker's own videos and their weights, once a run.</summary>
public sealed class VideoConfig_Loader : Component
{
    public const string VideosPath = "/admin/project/getconfig/11/46/settings.json";
    public const string PercentsPath = "/admin/project/getconfig/11/47/settings.json";

    private const int MaxDocumentBytes = 1 << 20;

    /// <summary>The most weights that a set may give: one for each digit of a video's id.</summary>
    private const int WeightSlots = 10;

    /// <summary>Reads a weights document into the game manager. A document that does not parse stops at its fault.</summary>
    public static void ApplyPercents(GameManager manager, byte[] json) => Apply(json, document =>
    {
        foreach (var set in document.Rows("Percents"))
        {
            for (var id = 0; id < WeightSlots; id++)
            {
                // An absent id adds no entry. Weights of 30 for id 0 and 70 for id 2 give two
                // entries, and PickId then answers 2 for draws from 30 to 99.
                if (set.Has($"IdVideo_{id}"))
                    manager.VideosPercentList.Add(new GameManager.PercentInfo { Id = id, Percent = set.Int($"IdVideo_{id}") });
            }
            // Weights add up over the sets, but each set overwrites the rate, so the last one
            // stands.
            manager.ShowRate = set.Int("ShowRate");
        }
    });

    public static void ApplyVideos(GameManager manager, byte[] json) => Apply(json, document =>
    {
        foreach (var video in document.Rows("Videos"))
        {
            manager.VideosInfoList.Add(new GameManager.VideoInfo
            {
                Id = video.Int("Id"),
                VideoSec = video.Int("VideoSec"),
                DownloadLink = video.Text("DownloadLink"),
                VideoLink = video.Text("VideoLink"),
                BanerLink = video.Text("BanerLink"),
                IcoLink = video.Text("IcoLink"),
                NameText = video.Text("NameText"),
                KorvaneText = video.Text("KorvaneText"),
            });
        }
    });

    protected override void OnEnable()
    {
        // ApplyVideos appends, so loading again over a filled list would double its entries.
        if (GameManager.instance.VideosInfoList.Count == 0)
            Run(Loading());
    }

    private static void Apply(byte[] json, Action<RemoteRow> read)
    {
        if (RemoteRow.Read(json, read) is { } fault)
            Log.Warning($"A video document is malformed: {fault}");
    }

    private IEnumerator<Wait> Loading()
    {
        var config = FindInParents<RemoteConfig>()!;
        var videos = config.FetchLink(VideosPath, MaxDocumentBytes)!;
        yield return Wait.Until(() => videos.IsDone);
        // A failed download leaves the list as it was, and the weights are still fetched.
        if (videos.Error is null)
            ApplyVideos(GameManager.instance, videos.Bytes);

        var percents = config.FetchLink(PercentsPath, MaxDocumentBytes)!;
        yield return Wait.Until(() => percents.IsDone);
        if (percents.Error is null)
            ApplyPercents(GameManager.instance, percents.Bytes);
    }
}
