using System.Text;

namespace Chassis;

/// <summary>An HTTP GET that runs beside the frames: a sequence waits until it <see cref="IsDone"/>. It never throws.</summary>
public sealed class Download : IShared
{
    private const int DefaultMaxBytes = 1 << 20;
    private const float DefaultTimeLimit = 10;

    private readonly Task running;
    private readonly long firstFrame = Time.FrameCount;

    /// <param name="timeLimit">Real seconds for the whole transfer.</param>
    public Download(HttpClient client, Uri address, int maxBytes = DefaultMaxBytes, float timeLimit = DefaultTimeLimit)
    {
        running = Task.Run(() => Fetch(client, address, maxBytes, timeLimit));
        World.Current.Get<Downloads>().Add(running);
    }

    /// <summary>Never in the frame that began it, so that a quick answer does not change the order of things.</summary>
    public bool IsDone => running.IsCompleted && Time.FrameCount > firstFrame;

    /// <summary>Why it failed, or null.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    private async Task Fetch(HttpClient client, Uri address, int maxBytes, float timeLimit)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(timeLimit));
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, patience.Token);
            Bytes = await response.Content.ReadAsByteArrayAsync(patience.Token);
        }
        catch (Exception exception)
        {
            Error = patience.IsCancellationRequested ? "The download took too long." : exception.Message;
        }
    }
}
