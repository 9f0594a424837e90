namespace Rustmaw;

/// <summary>Sends the player off for the new version, and ends this one.</summary>
public sealed class NewUpdate_Window : Component
{
    public required Button But { get; init; }

    protected override void OnEnable() => Listen(But.Clicked, OpenStore);

    private static void OpenStore()
    {
        Links.Open(ExtensionMethods.GameConstants.GooglePlayUriRate);
        App.Quit();
    }
}
