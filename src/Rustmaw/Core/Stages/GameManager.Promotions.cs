namespace Rustmaw;

// What the remote documents bring of promo codes and of the maker's own videos.
public sealed partial class GameManager
{
    public List<Code> ListCodes { get; set; } = [];
    public List<VideoInfo> VideosInfoList { get; set; } = [];
    public List<PercentInfo> VideosPercentList { get; set; } = [];

    /// <summary>How many adverts come between two of the maker's own videos.</summary>
    public int ShowRate { get; set; } = 1;

    /// <summary>The adverts offered since the last of the maker's own videos; it starts anew with every run.</summary>
    public int ShowIterator { get; private set; }

    /// <summary>Every (<see cref="ShowRate"/> + 1)th offer of a video is the maker's own; the others are adverts.</summary>
    /// <returns>Whether one of the maker's videos was shown, and so will call <paramref name="act"/> or <paramref name="noVideo"/>.</returns>
    public bool ShowVideo_Korvane(bool interstitional, Action? act, Action? noVideo)
    {
        if (ShowIterator < ShowRate)
        {
            ShowIterator++;
            return false;
        }
        ShowIterator = 0;
        Video_ShowOnCanvas.Show(interstitional, act, noVideo);
        return true;
    }

    /// <summary>A promo code. Its first and last day are written as day, month and year, with points.</summary>
    public sealed class Code
    {
        public string SecretCode { get; init; } = "";
        public string StartDate { get; init; } = "";
        public string FinDate { get; init; } = "";
        public int RewardType { get; init; }
        public string RewardCount { get; init; } = "";
    }

    public sealed class VideoInfo
    {
        public int Id { get; init; }
        public int VideoSec { get; init; }
        public string DownloadLink { get; init; } = "";
        public string VideoLink { get; init; } = "";
        public string BanerLink { get; init; } = "";
        public string IcoLink { get; init; } = "";
        public string NameText { get; init; } = "";
        public string KorvaneText { get; init; } = "";
    }

    /// <summary>The weight with which a video is drawn.</summary>
    public sealed class PercentInfo
    {
        public int Id { get; init; }
        public int Percent { get; init; }
    }
}
