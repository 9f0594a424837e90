/*
 * Walks a data object in key order and writes each value in the form by which DataReader
 * recognises its type. WriteObject and WriteValue call each other for nested objects and arrays,
 * all on one writer passed by reference. Arrays of shorts, ints and strings go as extensions, with
 * a PackedArray as the type code.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using MessagePack;

namespace Rustmaw.Protocol;

/// <summary>Writes data objects as MessagePack maps. Integers keep their full width, which tells an int from a long.</summary>
internal static class DataWriter
{
    public static void WriteObject(ref MessagePackWriter writer, DataObject data)
    {
        writer.WriteMapHeader(data.Count);
        for (var index = 0; index < data.Count; index++)
        {
            var (key, value) = data.EntryAt(index);
            writer.Write(key);
            WriteValue(ref writer, value);
        }
    }

    private static void WriteValue(ref MessagePackWriter writer, object value)
    {
        switch (value)
        {
            case double number:
                writer.Write(number);
                break;
            case int number:
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case string text:
                writer.Write(text);
                break;
            case byte[] bytes:
                writer.Write(bytes);
                break;
            // Must stand before the general case for shorts, which would match these too. Elements
            // from 0 to 255 need one byte each: {0, 255} takes 2 bytes of content, {0, 256} takes
            // 4.
            case short[] shorts when !shorts.AsSpan().ContainsAnyExceptInRange<short>(byte.MinValue, byte.MaxValue):
                WritePacked(ref writer, PackedArray.SmallShorts, Array.ConvertAll(shorts, element => (byte)element));
                break;
            case short[] shorts:
                WritePacked(ref writer, PackedArray.Shorts, MemoryMarshal.AsBytes(shorts.AsSpan()));
                break;
            case int[] ints:
                WritePacked(ref writer, PackedArray.Ints, MemoryMarshal.AsBytes(ints.AsSpan()));
                break;
            case string[] texts:
                // The empty extension marks the array after it as strings. Without it, ReadValue
                // would take that array for a DataArray and try to read each text as a map.
                WritePacked(ref writer, PackedArray.Strings, []);
                writer.WriteArrayHeader(texts.Length);
                // A null text goes as "", because ReadString refuses nil.
                foreach (var text in texts)
                    writer.Write(text ?? "");
                break;
            case DataArray items:
                writer.WriteArrayHeader(items.Count);
                foreach (var item in items)
                    WriteObject(ref writer, item);
                break;
            case DataObject inner:
                WriteObject(ref writer, inner);
                break;
            default:
                // A type newly allowed in a data object needs a case above and a matching one in
                // DataReader.
                throw new UnreachableException($"A data object holds a {value.GetType()}.");
        }
    }

    private static void WritePacked(ref MessagePackWriter writer, PackedArray kind, ReadOnlySpan<byte> content)
    {
        writer.WriteExtensionFormatHeader(new ExtensionHeader((sbyte)kind, content.Length));
        writer.WriteRaw(content);
    }
}
