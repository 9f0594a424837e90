namespace Rustmaw.Protocol;

/// <summary>The client's copy of a user: its own, another member of its room, or the sender of a private message.</summary>
public sealed class User
{
    internal User(DataObject wire, bool isMe)
    {
        Id = wire.GetInt(Fields.Id);
        Name = wire.GetString(Fields.Name) ?? "";
        IsGuest = wire.GetBool(Fields.Guest);
        Variables = wire.GetObject(Fields.Variables) ?? new DataObject();
        IsMe = isMe;
    }

    public int Id { get; }

    /// <summary>The login name (the account's title), not the nickname.</summary>
    public string Name { get; }

    public bool IsGuest { get; }

    public bool IsMe { get; }

    /// <summary>The <see cref="UserVariables"/> as last heard. What is put here stays on this client.</summary>
    public DataObject Variables { get; internal set; }

    public override string ToString() => $"{Name} (id {Id})";
}
