namespace Rustmaw.Dev;

/// <summary>The kernel's figures for this process, in megabytes.</summary>
internal static class Memory
{
    public static double PeakMegabytes() => Status("VmHWM:");

    public static double ResidentMegabytes() => Status("VmRSS:");

    /// <summary>What is still held: the resident memory once the garbage has been collected.</summary>
    public static double HeldMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return ResidentMegabytes();
    }

    private static double Status(string field) =>
        File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;
}
