using System.Runtime.InteropServices;

namespace Chassis.Desktop;

/// <summary>
/// The C library's heap. Without a graphics card the driver keeps every texture there, and what a scene frees stays with
/// the process unless it is handed back.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    // The C library's names for its settings.
    private const int ArenaMax = -8, MmapThreshold = -3;

    /// <summary>Two heaps in all, however many threads draw, keep their freed pieces from scattering.</summary>
    private const int Arenas = 2;

    /// <summary>Blocks from this size up, such as textures and pictures, are mapped on their own and handed back when freed.</summary>
    private const int MappedFrom = 1 << 20;

    private static bool isAvailable = OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps the heap from growing with each scene. By default the C library gives every busy thread a heap of its own and
    /// raises the size from which it maps blocks apart each time such a block is freed, so that a texture freed by one scene
    /// leaves a hole that the next scene's smaller pieces fill, and the process grows race after race. Call it before the
    /// threads start drawing.
    /// </summary>
    public static void KeepCompact()
    {
        if (!isAvailable)
            return;
        try
        {
            SetOption(ArenaMax, Arenas);
            SetOption(MmapThreshold, MappedFrom);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isAvailable = false;
        }
    }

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

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
