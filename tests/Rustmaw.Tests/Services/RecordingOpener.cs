namespace Rustmaw.Tests;

/// <summary>Keeps the links that the game hands to the system, instead of opening them.</summary>
internal sealed class RecordingOpener(Action<Uri> open) : IUrlOpener
{
    public void Open(Uri address) => open(address);
}
