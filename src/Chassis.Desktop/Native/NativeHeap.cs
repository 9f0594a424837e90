using System.Runtime.InteropServices;

namespace Chassis.Desktop;

/// <summary>
/// The C library's heap. Without a graphics card the driver keeps every texture there, and what a scene frees stays with
/// the process unless it is handed back.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    private static bool isAvailable = OperatingSystem.IsLinux();

    /// <summary>Returns the free memory at the top of the heap and in its arenas to the system, where the C library can.</summary>
    public static void GiveBack()
    {
        if (!isAvailable)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap in its own way.
            isAvailable = false;
        }
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
