using System.Text;

namespace Rustmaw.Protocol;

/// <summary>Carries long byte arrays ("arr_0", "arr_1", …) and long texts ("str_0", …) inside a data object.</summary>
public static class Chunks
{
    public const string BytesPrefix = "arr_";
    public const string TextPrefix = "str_";

    /// <summary>The most elements or characters in one chunk.</summary>
    public const int MaxLength = DataObject.MaxStringLength;

    /// <summary>Puts the bytes as short arrays, one element a byte. No bytes put no key.</summary>
    public static DataObject PutByteChunks(this DataObject data, byte[] bytes) =>
        PutShortArrayIntoObject(data, SplitBytesByMaxSize(ByteArrayToShortArray(bytes)));

    /// <summary>Joins the chunks up to the first missing one. A chunk that is no byte or short array is skipped.</summary>
    public static byte[] GetByteChunks(this DataObject data, Action? onForeignChunk = null, string prefix = BytesPrefix)
    {
        var bytes = new List<byte>();
        for (var index = 0; data.Contains(prefix + index); index++)
        {
            if (data.GetByteArray(prefix + index) is { } narrow)
                bytes.AddRange(narrow);
            else if (data.GetShortArray(prefix + index) is { } wide)
                bytes.AddRange(ShortArrayToByteArray(wide));
            else
                onForeignChunk?.Invoke();
        }
        return [.. bytes];
    }

    /// <summary>Each byte by its value, so that no element is negative.</summary>
    public static short[] ByteArrayToShortArray(byte[] bytes) => Array.ConvertAll(bytes, element => (short)element);

    /// <summary>The low eight bits of each element.</summary>
    public static byte[] ShortArrayToByteArray(short[] elements) => Array.ConvertAll(elements, element => unchecked((byte)element));

    /// <summary>Consecutive chunks of at most <see cref="MaxLength"/> elements, the last one shorter.</summary>
    public static short[][] SplitBytesByMaxSize(short[] elements) => [.. elements.Chunk(MaxLength)];

    /// <summary>Puts chunk i under "arr_i", beside what the object already holds.</summary>
    public static DataObject PutShortArrayIntoObject(DataObject data, short[][] chunks)
    {
        for (var index = 0; index < chunks.Length; index++)
            data.PutShortArray(BytesPrefix + index, chunks[index]);
        return data;
    }

    /// <summary>Puts the text as strings. The empty text puts no key.</summary>
    public static DataObject PutTextChunks(this DataObject data, string text)
    {
        for (int start = 0, index = 0; start < text.Length; index++)
        {
            var length = Math.Min(MaxLength, text.Length - start);

            // Half a surrogate pair has no UTF-8 form, so a cut there would damage the character.
            if (start + length < text.Length && char.IsHighSurrogate(text[start + length - 1]))
                length--;
            data.PutString(TextPrefix + index, text.Substring(start, length));
            start += length;
        }
        return data;
    }

    /// <summary>Joins the chunks up to the first missing one.</summary>
    public static string GetTextChunks(this DataObject data)
    {
        var text = new StringBuilder();
        for (var index = 0; data.GetString(TextPrefix + index) is { } chunk; index++)
            text.Append(chunk);
        return text.ToString();
    }
}
