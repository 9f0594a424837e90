namespace Rustmaw;

/// <summary>Opens links outside the game.</summary>
public static class Links
{
    /// <summary>Web and mail addresses only: links come from downloaded documents too, and the system would run a file.</summary>
    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"The link \"{link}\" is not opened.");
        else if (World.Current.Find<IUrlOpener>() is { } opener)
            opener.Open(address);
        else
            Log.Info($"Link: {address}");
    }
}
