using System.Buffers;
using MessagePack;

namespace Rustmaw.Protocol;

/// <summary>The content of one WebSocket frame: in MessagePack, the kind's number followed by the body.</summary>
public readonly record struct Message(MessageKind Kind, DataObject Body)
{
    public Message(MessageKind kind) : this(kind, new DataObject())
    {
    }

    public byte[] Encode()
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write((byte)Kind);
        DataWriter.WriteObject(ref writer, Body);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="ProtocolException">The frame is not exactly one well-formed message within the limits.</exception>
    public static Message Decode(ReadOnlyMemory<byte> frame)
    {
        try
        {
            var reader = new DataReader(frame);
            var message = new Message(reader.ReadKind(), reader.ReadObject());
            return reader.AtEnd ? message : throw new ProtocolException("bytes after the end of a message");
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new ProtocolException("a malformed frame", error);
        }
    }
}
