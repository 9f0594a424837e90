namespace Rustmaw.Server;

/// <summary>An account for as long as one login lasts.</summary>
/// <param name="device">The row of the credentials that it logged in with.</param>
internal sealed class Player(Session session, int id, string title, long device) : Peer
{
    public int Id => id;

    public string Title => title;

    public long Device => device;

    /// <summary>Its place in a room. Guarded by <see cref="RoomDirectory.Gate"/>.</summary>
    public Seat? Seat { get; set; }

    /// <summary>The rooms it was invited to, by the inviter's id. Guarded by <see cref="RoomDirectory.Gate"/>.</summary>
    public Dictionary<int, FriendsRoom> Invitations { get; } = [];

    /// <summary>The account that it was told holds its Facebook id, and may therefore merge into.</summary>
    public Account? MergeOffer { get; set; }

    /// <summary>The id of the daily leader whom it has passed and not yet asked about.</summary>
    public int? DisplacedLeader { get; set; }

    public override void Send(byte[] frame) => session.Send(frame);

    public DataObject Describe() => new DataObject().PutInt(Fields.Id, Id).PutString(Fields.Name, Title);
}
