/*
 * Calls SDL 2 directly, loading it under the file name that the platform uses. The static
 * constructor installs the name resolver before the first native call can run. The string
 * properties copy SDL's UTF-8 memory into managed strings, and free it where SDL hands over
 * ownership.
 */
using System.Runtime.InteropServices;

namespace Chassis.Desktop;

/// <summary>The few calls that MonoGame does not pass on to its window library, SDL 2.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// Two bits together: 0x1 is SDL's full-screen flag and 0x1000 makes it keep the desktop's
    /// resolution.
    /// </summary>
    public const uint FullScreenDesktop = 0x1001;

    private const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second. Returning 0 leaves
    /// other names, such as the C library's, to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// SDL owns this string, so it is not freed. A null pointer, when no video driver is running,
    /// becomes "", which GraphicsHost.Open treats as no display.
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    /// <summary>The tag of the language that the user likes best, if the system tells.</summary>
    public static string? PreferredLanguage
    {
        get
        {
            var locales = GetPreferredLocales();
            // Each entry starts with a pointer to its language, and the best liked comes first, so
            // reading one pointer at the start of the array is enough. The null check keeps
            // ReadIntPtr from reading address 0.
            var language = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
            // One call frees the array and its strings together, so the text must be copied before
            // it.
            Free(locales);
            return language;
        }
    }

    public static string ClipboardText
    {
        get
        {
            var utf8 = GetClipboardText();
            var text = Marshal.PtrToStringUTF8(utf8) ?? "";
            // SDL allocates a fresh copy for each read, and the caller has to free it.
            Free(utf8);
            return text;
        }
        set => SetClipboardText(value);
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Turns the rows over, since a Texture starts at the bottom and SDL at the top. The masks put
    /// red in the lowest byte and alpha in the highest.
    /// </summary>
    public static void SetWindowIcon(nint window, Texture icon)
    {
        var pitch = icon.Width * Texture.BytesPerPixel;
        byte[] rowsFromTop = [.. icon.Bytes.ToArray().Chunk(pitch).Reverse().SelectMany(row => row)];
        fixed (byte* pixels = rowsFromTop)
        {
            // The surface borrows the pixels without copying them, so it must be freed before the
            // array is unpinned. The window keeps its own copy of the icon.
            var surface = CreateSurface(pixels, icon.Width, icon.Height, depth: 32, pitch, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>
    /// A hint about the video driver counts only if it is set before SDL starts its video, so
    /// GraphicsHost.Open sets it before making the window.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    /// <summary>1 if there was an event, otherwise 0.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial void SetWindowFullScreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetClipboardText(string text);

    /// <summary>
    /// Memory from SDL must return to SDL's own allocator, not to one of .NET's.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
