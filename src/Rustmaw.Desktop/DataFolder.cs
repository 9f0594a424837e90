namespace Rustmaw.Desktop;

/// <summary>The folder with the player's files, held against other processes until disposed.</summary>
internal sealed class DataFolder(string path, FileStream lockFile) : IDisposable
{
    private const string LockName = "lock";

    public string Path => path;

    /// <summary>Under $XDG_DATA_HOME or ~/.local/share, ~/Library/Application Support, or %LOCALAPPDATA%.</summary>
    public static string PerUser() => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "rustmaw" : "Rustmaw");

    /// <summary>Makes the folder if need be. The system lifts the lock when the process ends, however it ends.</summary>
    public static DataFolder Claim(string path)
    {
        string? lockPath = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            lockPath = System.IO.Path.Combine(path, LockName);
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new DesktopException($"Another game is running on {path}. Close it, or choose another --data-dir.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException(
                $"Cannot use \"{path}\" as the data folder: {DiskFault.Cause(exception)}.", exception);
        }
    }

    public void Dispose() => lockFile.Dispose();
}
