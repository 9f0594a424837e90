/*
 * Calls the system's liblzf through two delegates bound to its exports. TryLoad is the only way to
 * get an instance, and both directions go through Call, as their native signatures are alike.
 */
using System.Runtime.InteropServices;

namespace Rustmaw;

/// <summary>The system's liblzf.</summary>
public sealed class NativeLzf : ILzfCodec
{
    private static readonly string[] LibraryNames = ["liblzf.so.1", "liblzf.so", "liblzf.1.dylib", "liblzf.dylib"];

    private readonly Routine compress;
    private readonly Routine decompress;

    private NativeLzf(nint library)
    {
        compress = Marshal.GetDelegateForFunctionPointer<Routine>(NativeLibrary.GetExport(library, "lzf_compress"));
        decompress = Marshal.GetDelegateForFunctionPointer<Routine>(NativeLibrary.GetExport(library, "lzf_decompress"));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Routine(in byte input, int inputLength, ref byte output, int outputLength);

    /// <summary>Nothing on a system without the library.</summary>
    public static NativeLzf? TryLoad()
    {
        // The first name that loads wins. The library is not unloaded, because the delegates point
        // into its code.
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, out var library))
                return new NativeLzf(library);
        }
        return null;
    }

    public int Pack(ReadOnlySpan<byte> input, Span<byte> output) => Call(compress, input, output);

    public int Unpack(ReadOnlySpan<byte> block, Span<byte> output) => Call(decompress, block, output);

    /// <summary>
    /// Indexing input[0] throws on an empty span, so callers must deal with empty input first, as
    /// Lzf does. Passing by reference keeps both buffers pinned during the call.
    /// </summary>
    private static int Call(Routine routine, ReadOnlySpan<byte> input, Span<byte> output) =>
        routine(in input[0], input.Length, ref MemoryMarshal.GetReference(output), output.Length);
}
