using System.Globalization;

namespace Korvane.Multiplayer.Friends;

/// <summary>A friend, the sender of a request or an invitation, or a search hit.</summary>
public sealed class Friend : IComparable<Friend>
{
    public string Nickname { get; set; } = "";

    /// <summary>The login name, by which friends are told apart.</summary>
    public string Name { get; init; } = "";
    public string PushID { get; init; } = "";

    /// <summary>The user id, or <see cref="UserIds.Offline"/>.</summary>
    public int Id { get; set; } = UserIds.Offline;
    public int Rank { get; init; } = int.MinValue;
    public FriendState State { get; set; }

    /// <summary>The player's own picture, once it has been loaded.</summary>
    public Texture? texture { get; set; }

    /// <inheritdoc cref="MPUser.avatarID"/>
    public int avatarID { get; set; } = MPUser.NoAvatar;

    /// <summary>Those who are around come first.</summary>
    public int CompareTo(Friend? other) => other?.State.CompareTo(State) ?? 1;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Id: {0}\t Nickname: {1}\t RealName: {2}\t State: {3}\t PushID{4}", Id, Nickname, Name, State, PushID);

    internal static Friend Read(DataObject element) => new()
    {
        Nickname = element.Text(Keys.Nickname),
        Name = element.Text(Keys.Title),
        PushID = element.Text(Keys.PushId),
        Id = element.GetInt(Keys.Id),
        Rank = element.GetInt(Keys.Rank),
        State = (FriendState)element.GetInt(Keys.State),
    };
}
