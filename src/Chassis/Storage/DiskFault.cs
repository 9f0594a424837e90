namespace Chassis;

/// <summary>Why the disk refused a file, in a player's words.</summary>
public static class DiskFault
{
    public const string Full = "the disk is full";
    public const string ReadOnly = "the folder is read-only";
    public const string Forbidden = "the folder may not be written to";

    /// <summary>Enough for a small database to start in.</summary>
    private const int ProbeBytes = 64 * 1024;

    // ENOSPC and EDQUOT, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL; EROFS and ERROR_WRITE_PROTECT.
    private static readonly int[] DiskFullCodes = [28, 122, 0x27, 0x70];
    private static readonly int[] ReadOnlyCodes = [30, 0x13];

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The cause, if it is one that a player can mend; otherwise nothing.</summary>
    public static string? Describe(Exception exception) => exception switch
    {
        UnauthorizedAccessException => Forbidden,
        IOException when DiskFullCodes.Contains(ErrorCode(exception)) => Full,
        IOException when ReadOnlyCodes.Contains(ErrorCode(exception)) => ReadOnly,
        _ => null,
    };

    /// <summary>
    /// The cause in a player's words, else the fault's own, without its full stop, so that a sentence can end after it.
    /// </summary>
    public static string Cause(Exception exception) => Describe(exception) ?? exception.Message.TrimEnd('.');

    /// <summary>
    /// Writes a little into the folder and takes it away again, for a fault whose own words say nothing of the cause, as a
    /// database's do.
    /// </summary>
    /// <returns>The cause, when the folder cannot be written; nothing when it can.</returns>
    public static string? Probe(string folder)
    {
        var probe = Path.Combine(folder, $".probe-{Environment.ProcessId}");
        try
        {
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.DeleteOnClose))
            {
                stream.Write(new byte[ProbeBytes]);
                stream.Flush(flushToDisk: true);
            }
            return null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            File.Delete(probe);
            return Cause(exception);
        }
    }

    /// <summary>Unix gives its error number as it is, Windows a Win32 code inside an HRESULT.</summary>
    private static int ErrorCode(Exception exception) => exception.HResult < 0 ? exception.HResult & 0xFFFF : exception.HResult;
}
