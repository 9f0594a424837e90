namespace Rustmaw.Server;

/// <summary>Chat between two online friends.</summary>
internal sealed class PrivateMessages(RelationStore relations, OnlinePlayers online)
{
    public void Send(Player sender, DataObject body)
    {
        if (online.Find(body.GetInt(Fields.Id)) is not { } recipient || !relations.AreFriends(sender.Id, recipient.Id))
            return;

        // The game shows the message under these names, so the sender's own claim is not passed on.
        var data = body.GetChatData().PutString(Keys.SenderTitle, sender.Title).PutString(Keys.ReceiverTitle, recipient.Title);
        var message = new DataObject()
            .PutObject(Fields.User, sender.Describe())
            .PutString(Fields.Text, body.GetShortText(Fields.Text))
            .PutObject(Fields.Data, data);
        recipient.Send(MessageKind.PrivateMessage, message);
        sender.Send(MessageKind.PrivateMessage, message);
    }
}
