namespace Rustmaw;

/// <summary>Sends the player off for the new version, and ends this one.</summary>
public sealed class NewUpdate_Window : Component
{
    public required Button But { get; init; }

    protected override void OnEnable() => But.Clicked.Add(OpenStore);

    protected override void OnDisable() => But.Clicked.Remove(OpenStore);

    private static void OpenStore()
    {
        Links.Open(ExtensionMethods.GameConstants.GooglePlayUriRate);
        App.Quit();
    }
}
