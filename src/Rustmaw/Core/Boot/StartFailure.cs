namespace Rustmaw;

/// <summary>Why the game cannot go on, such as a damaged database, in a dialog over every scene until the player quits.</summary>
public sealed class StartFailure : Component
{
    public const string Title = "CANNOT START";

    public required string Reason { get; init; }

    protected override void OnStart() => Tell();

    // Each scene has dialogs of its own.
    protected override void OnSceneLoaded() => Tell();

    private void Tell() => Window.instance.ShowUntilAnswered(Title, Reason, new ButtonInfo("QUIT", App.Quit));
}
