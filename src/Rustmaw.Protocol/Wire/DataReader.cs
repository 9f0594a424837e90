/*
 * Decodes one frame, its kind first and then its body, into data objects. ReadObject and ReadValue
 * call each other for nested maps, and ReadArray reads its items through ReadObject. They share
 * one position in the frame, so calls must follow the order in which it was written, and one
 * allowance of values, which counts down as maps and arrays are opened.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using MessagePack;

namespace Rustmaw.Protocol;

/// <summary>Reads what <see cref="DataWriter"/> writes and nothing else, within the <see cref="WireLimits"/>.</summary>
internal ref struct DataReader(ReadOnlyMemory<byte> frame)
{
    private MessagePackReader _reader = new(frame);
    private int _valuesLeft = WireLimits.MaxValues;

    public readonly bool AtEnd => _reader.End;

    public MessageKind ReadKind()
    {
        var kind = (MessageKind)_reader.ReadByte();
        return Enum.IsDefined(kind) ? kind : throw new ProtocolException("an unknown kind of message");
    }

    /// <summary>
    /// The outermost object is at depth 1; a map inside it, or an item of an array inside it, is at
    /// depth 2.
    /// </summary>
    public DataObject ReadObject(int depth = 1)
    {
        if (depth > WireLimits.MaxDepth)
            throw new ProtocolException("objects nested too deeply");

        var count = Claim(_reader.ReadMapHeader());
        var data = new DataObject(count);
        for (var index = 0; index < count; index++)
            data.Put(ReadString(WireLimits.MaxKeyLength), ReadValue(depth));
        // Put replaces the value of a key already present, so a repeat shows only in the count:
        // two entries under one key leave 1, not 2.
        return data.Count == count ? data : throw new ProtocolException("a repeated key");
    }

    /// <summary>
    /// Numbers are matched by their exact code, so a compact integer, a 32-bit float or nil fits no
    /// case and is refused.
    /// </summary>
    private object ReadValue(int depth) => _reader.NextMessagePackType switch
    {
        MessagePackType.Float when _reader.NextCode == MessagePackCode.Float64 => _reader.ReadDouble(),
        MessagePackType.Integer when _reader.NextCode == MessagePackCode.Int32 => _reader.ReadInt32(),
        MessagePackType.Integer when _reader.NextCode == MessagePackCode.Int64 => _reader.ReadInt64(),
        MessagePackType.Boolean => _reader.ReadBoolean(),
        MessagePackType.String => ReadString(DataObject.MaxStringLength),
        MessagePackType.Binary => _reader.ReadBytes()!.Value.ToArray(),
        MessagePackType.Extension => ReadPacked(),
        MessagePackType.Array => ReadArray(depth),
        MessagePackType.Map => ReadObject(depth + 1),
        _ => throw new ProtocolException("a value of an unknown type"),
    };

    private DataArray ReadArray(int depth)
    {
        var items = new DataArray();
        for (var left = Claim(_reader.ReadArrayHeader()); left > 0; left--)
            items.Add(ReadObject(depth + 1));
        return items;
    }

    /// <summary>
    /// The casts would drop a trailing remainder, so the length is checked first: 5 bytes would
    /// otherwise pass as one int.
    /// </summary>
    private object ReadPacked()
    {
        var packed = _reader.ReadExtensionFormat();
        var content = packed.Data.ToArray();
        return (PackedArray)packed.TypeCode switch
        {
            PackedArray.SmallShorts => Array.ConvertAll(content, element => (short)element),
            PackedArray.Shorts when content.Length % sizeof(short) == 0 => MemoryMarshal.Cast<byte, short>(content).ToArray(),
            PackedArray.Ints when content.Length % sizeof(int) == 0 => MemoryMarshal.Cast<byte, int>(content).ToArray(),
            PackedArray.Strings when content.Length == 0 => ReadStrings(),
            _ => throw new ProtocolException("a malformed array"),
        };
    }

    private string[] ReadStrings()
    {
        var texts = new string[Claim(_reader.ReadArrayHeader())];
        for (var index = 0; index < texts.Length; index++)
            texts[index] = ReadString(DataObject.MaxStringLength);
        return texts;
    }

    /// <summary>
    /// The limit counts UTF-16 characters, not bytes on the wire. Nil reads as null and is refused.
    /// </summary>
    private string ReadString(int maxLength) =>
        _reader.ReadString() is { } text && text.Length <= maxLength
            ? text
            : throw new ProtocolException("a missing or overlong string");

    /// <summary>Charges a declared count to the frame before anything is allocated for it.</summary>
    private int Claim(int count)
    {
        // With 10 left, a map of 4 leaves 6, and an array of 7 inside it is refused.
        if (count < 0 || count > _valuesLeft)
            throw new ProtocolException("too many values in a frame");
        _valuesLeft -= count;
        return count;
    }
}
