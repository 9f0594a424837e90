namespace Rustmaw;

/// <summary>Why the game cannot go on, such as a damaged database, in a dialog over every scene until the player quits.</summary>
public sealed class StartFailure : Component
{
    public const string Title = "CANNOT START";

    // With the data folder for "*".
    public const string DiskFull = "The disk that holds * is full. Free some space, and start the game again.";
    public const string ReadOnly = "The folder * is read-only. Let the game write to it, or start it with another --data-dir.";
    public const string Forbidden = "The game may not write to the folder *. Let it write there, or start it with another --data-dir.";

    public required string Reason { get; init; }

    /// <summary>With a folder, <see cref="Reason"/> is a text to translate, in which "*" stands for the folder.</summary>
    public string? Folder { get; init; }

    protected override void OnStart() => Tell();

    // Each scene has dialogs of its own.
    protected override void OnSceneLoaded() => Tell();

    private void Tell() => Window.instance.ShowUntilAnswered(
        Title, Folder is null ? Reason : Localization.Get(Reason).Replace("*", Folder), new ButtonInfo("QUIT", App.Quit));
}
