namespace Rustmaw.Server;

/// <summary>Someone to send messages to. Sending never waits, and works from any thread.</summary>
internal abstract class Peer
{
    public abstract void Send(byte[] frame);

    public void Send(MessageKind kind, DataObject? body = null) => Send(new Message(kind, body ?? new DataObject()).Encode());

    /// <summary>Sends a reply or a push.</summary>
    public void Send(string command, DataObject? parameters = null) =>
        Send(MessageKind.Extension, Extension(command, parameters));

    /// <summary>Refuses a request. The game only logs this, so it does not do where the game waits for an answer.</summary>
    public void SendError(string command, string error) =>
        Send(command, new DataObject().PutString(Keys.Error, error).PutString(Keys.ErrorRequest, command));

    public static DataObject Extension(string command, DataObject? parameters) =>
        new DataObject().PutString(Fields.Command, command).PutObject(Fields.Data, parameters ?? new DataObject());
}
