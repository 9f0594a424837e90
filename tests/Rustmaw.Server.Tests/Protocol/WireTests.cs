/*
 * Checks the binary form of messages and the splitting of long values into numbered chunks. Tests
 * encode a message, decode it and compare keys, types and values, or feed the decoder broken
 * frames, which it may refuse only with ProtocolException. The chunk tests cover both the
 * low-level Chunks methods and the DataObject methods that write and read the arr_ and str_ keys.
 */
using CsCheck;

namespace Rustmaw.Server.Tests;

public sealed class WireTests
{
    /// <summary>
    /// "small" holds only values that fit in a byte and "shorts" only values that don't; both must
    /// come back as short arrays.
    /// </summary>
    private static readonly DataObject Everything = Data(
        ("bool", true), ("int", 1), ("long", 1L), ("double", 1.0), ("text", "ржа 🦷"), ("bytes", new byte[] { 0, 200 }),
        ("small", new short[] { 0, 255 }), ("shorts", new short[] { -1, 456 }), ("ints", new[] { int.MinValue, 7 }),
        ("texts", new[] { "a", "" }), ("list", new DataArray { Data(("x", 1)), Data() }), ("inner", Data(("y", 2L))));

    [Fact]
    public void EveryTypeSurvivesTheWireAndMissingKeysReadAsNothing()
    {
        var back = Message.Decode(new Message(MessageKind.Extension, Everything).Encode()).Body;

        Assert.Equal(Everything.Keys, back.Keys);
        Assert.Equal(Everything.Keys.Select(Everything.TypeOf), back.Keys.Select(back.TypeOf));
        Assert.Equal(Everything.Show(), back.Show());
        Assert.Equal([0, 255, -1, 456], back.GetShortArray("small")!.Concat(back.GetShortArray("shorts")!));
        Assert.Equal(["a", ""], back.GetStringArray("texts")!);
        Assert.Equal(["1", ""], back.Rows("list"));
        // A key of another type reads like a missing one: "int" holds 1, yet GetLong gives 0
        // rather than widening it.
        Assert.Equal((0, 0L, false, null), (back.GetInt("no"), back.GetLong("int"), back.GetBool("no"), back.GetString("int")));
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so an index or overflow error escaping from a false
    /// length fails the row too. Spaces only group the hex and are stripped before conversion.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("63 80")] // an unknown kind
    [InlineData("04 80 00")] // trailing bytes
    [InlineData("04 DF 7FFFFFFF")] // a map that claims two billion keys
    [InlineData("04 81 A161 C6 7FFFFFFF")] // bytes that are not there
    [InlineData("04 81 A161 DD FFFFFFFF")]
    [InlineData("04 81 A161 C0")] // nil
    [InlineData("04 81 A161 D4 03 00")] // a quarter of an int
    [InlineData("04 82 A161 C3 A161 C3")] // a repeated key
    [InlineData("04 81A161 81A161 81A161 81A161 81A161 81A161 81A161 81A161 80")] // too deep
    public void MalformedFramesAreRefused(string hex) =>
        Assert.Throws<ProtocolException>(() => Message.Decode(Convert.FromHexString(hex.Replace(" ", ""))));

    [Fact]
    public void DamageNeverRaisesAnythingButAProtocolError()
    {
        var frame = new Message(MessageKind.Extension, Everything).Encode();
        Gen.Select(Gen.Int[0, frame.Length - 1], Gen.Byte).Array[1, 4].Sample(
            damage =>
            {
                // Each sample damages its own copy, as CsCheck runs samples in parallel and they
                // share the frame. A drawn byte may equal the old one, so a clean decode also
                // counts as a pass.
                var damaged = frame.ToArray();
                foreach (var (index, value) in damage)
                    damaged[index] = value;
                return Record.Exception(() => Message.Decode(damaged)) is null or ProtocolException;
            },
            iter: 20_000);
    }

    [Fact]
    public void ChunksCutAtTheLimitButNeverThroughACharacter()
    {
        var bytes = Enumerable.Repeat((byte)200, 32_768).ToArray();
        // The tooth takes two UTF-16 units, at 32,766 and 32,767, so a cut after 32,767 units
        // would split it. The first chunk has to end one unit early.
        var text = new string('ж', 32_766) + "🦷!";
        var sent = new DataObject().PutByteChunks(bytes).PutTextChunks(text);
        var back = Message.Decode(new Message(MessageKind.Extension, sent).Encode()).Body;

        Assert.Equal(["arr_0", "arr_1", "str_0", "str_1"], back.Keys);
        Assert.Equal([200], back.GetShortArray("arr_1")!);
        Assert.Equal(bytes, back.GetByteChunks());
        Assert.Equal(text, back.GetTextChunks());
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(32_767, new[] { 32_767 })]
    [InlineData(32_768, new[] { 32_767, 1 })]
    public void ByteChunksAreCutAtTheLimit(int length, int[] chunkLengths)
    {
        var chunks = Chunks.SplitBytesByMaxSize(Chunks.ByteArrayToShortArray(new byte[length]));

        Assert.Equal(chunkLengths, chunks.Select(chunk => chunk.Length));
        Assert.Equal(chunkLengths.Select((_, index) => $"arr_{index}"), Chunks.PutShortArrayIntoObject(new(), chunks).Keys);
    }

    [Fact]
    public void ByteChunksKeepTheValueOfEachByteAndStopAtAGap()
    {
        Assert.Equal([200], Chunks.ByteArrayToShortArray([200]));
        // Only the low byte counts: 456 is 256 + 200 and gives 200, and -1 gives 255.
        Assert.Equal([200, 255], Chunks.ShortArrayToByteArray([456, -1]));

        var foreign = 0;
        // Reading goes up from arr_0: 1 and 258 give 1 and 2, the int at arr_1 adds nothing, and
        // the byte array at arr_2 gives 3. The missing arr_3 ends it, so the 9 is not reached.
        var data = new DataObject().PutShortArray("arr_0", [1, 258]).PutInt("arr_1", 7).PutByteArray("arr_2", [3])
            .PutShortArray("arr_4", [9]);
        Assert.Equal([1, 2, 3], data.GetByteChunks(() => foreign++));
        Assert.Equal(1, foreign);
    }
}
