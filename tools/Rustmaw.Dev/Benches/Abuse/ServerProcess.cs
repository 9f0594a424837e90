/*
 * Runs the server as a separate process, which keeps its memory apart from the bench's own. The
 * constructor blocks until the server prints its first line, whose last word is taken as the
 * address to connect to. Log lines are counted on another thread as they arrive, and memory is
 * read from /proc, which needs Linux and a live process.
 */
using System.Diagnostics;
using Rustmaw.Protocol;
using Rustmaw.Server;

namespace Rustmaw.Dev;

/// <summary>The real server in a process of its own, on loopback, with a fresh data folder and its log counted.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("rustmaw-bench-");
    private readonly Process _process;
    private int _logLines;

    public ServerProcess()
    {
        _process = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(GameServer).Assembly.Location, "--listen", "127.0.0.1:0", "--data-dir", _data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.ErrorDataReceived += (_, line) =>
        {
            // Null data marks the end of the stream, not a line.
            if (line.Data is not null)
                Interlocked.Increment(ref _logLines);
        };
        // Draining the stream also keeps a full pipe from blocking the server.
        _process.BeginErrorReadLine();
        Address = ServerAddress.Parse(_process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? "");
    }

    public ServerAddress Address { get; }

    public int LogLines => Volatile.Read(ref _logLines);

    public double PeakMegabytes => Status("VmHWM:");

    public double ResidentMegabytes => Status("VmRSS:");

    public void Dispose()
    {
        _process.Kill();
        // The folder is deleted only after the process has ended and released its files.
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// The value is in kB: "VmRSS:  20480 kB" splits into three words, and the second gives 20 MB.
    /// </summary>
    private double Status(string field) =>
        File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith(field, StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;
}
