namespace Rustmaw;

/// <summary>
/// Plays a video from the game's server, with its sound through a source of the scene's. A video that has not begun to
/// play a second after it was asked for takes its panel away.
/// </summary>
public sealed class Video_test : Component
{
    private const int MaxBytes = 8 << 20;

    public required VideoPlayer VPlayer { get; init; }
    public required AudioSource AudioS { get; init; }

    /// <summary>The video's address on the server, or a whole web address.</summary>
    public required string Address { get; init; }

    /// <summary>The server that the address is on, where the game has not booted to one.</summary>
    public ServerAddress? Server { get; init; }

    public bool _isPlay { get; private set; }
    public int counter { get; private set; } = 60;

    protected override void OnStart() => Run(Begin());

    protected override void OnFrame()
    {
        counter--;
        if (counter <= 0 && _isPlay && VPlayer.Exists() && !VPlayer.IsPlaying && Node.Parent is { } panel)
            panel.Active = false;
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Frame;
        VPlayer.Stop();
        AudioS.Stop();
        AudioS.Pause();

        var (picture, sound) = (Fetch(Address), Fetch(VideoPieces.SoundPathOf(Address)));
        VPlayer.SoundOutput = AudioS;
        if (picture is not null)
            VPlayer.Prepare(picture);
        (_isPlay, counter) = (true, 60);
        yield return Wait.Until(() => VPlayer.State != PlaybackState.Preparing && sound is null or { IsDone: true });

        VPlayer.Sound = sound is { IsDone: true, Error: null } ? VideoPieces.SoundBeside(Address, sound.Bytes) : null;
        VPlayer.Play();
        if (!VPlayer.IsPlaying)
            Log.Warning($"The test video did not play: {VPlayer.Error ?? "it could not be had"}");
    }

    private Download? Fetch(string link)
    {
        if (RemoteConfig.Current is { } booted)
            return booted.FetchLink(link, MaxBytes);
        if (Server is null || !Uri.TryCreate(Server.DocumentsUri, link, out var address))
            return null;
        return new Download(Server.CreateHttpClient(), address, MaxBytes);
    }
}
