namespace Rustmaw;

/// <summary>The cameras of the machine that the webcam test may show. The desktop build reads none.</summary>
public static class Webcams
{
    public static IReadOnlyList<string> devices { get; } = [];
}

/// <summary>What a running camera shows; with no camera there is none.</summary>
public sealed record WebCamTexture(string deviceName)
{
    public bool isPlaying { get; private set; }

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;
}
