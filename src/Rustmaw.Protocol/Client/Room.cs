namespace Rustmaw.Protocol;

/// <summary>The client's copy of the room it is in.</summary>
public sealed class Room
{
    internal Room(int id, DataObject variables, IReadOnlyList<User> users)
    {
        Id = id;
        Variables = variables;
        Users = users;
    }

    public int Id { get; }

    /// <summary>The <see cref="RoomVariables"/> as last heard.</summary>
    public DataObject Variables { get; }

    /// <summary>The members in the order they joined, the client's own user among them.</summary>
    public IReadOnlyList<User> Users { get; internal set; }

    public User? FindUser(int id) => Users.FirstOrDefault(user => user.Id == id);
}
