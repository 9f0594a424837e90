namespace Rustmaw;

/// <summary>Opens the player's saved picture in the crop view, to try the crop on.</summary>
public sealed class TestAvatar : Component
{
    public required AvatarCutter Cutter { get; init; }

    public const string FileName = "avatar.png";

    protected override void OnStart()
    {
        if (AvatarUpload.Load(Path.Combine(App.DataFolder, FileName)) is { } picture)
            Cutter.SetImage(picture);
        else
            Log.Info($"There is no {FileName} in the data folder to crop.");
    }
}
