namespace Rustmaw.Server;

/// <summary>A player's membership of a room, with its user variables.</summary>
internal sealed class Seat(RaceRoom room, Player player)
{
    public RaceRoom Room => room;

    public Player Player => player;

    public DataObject Variables { get; } = new DataObject().PutBool(UserVariables.InLobby, true);

    /// <summary>The look of the player's car, as the variable that later arrivals see.</summary>
    public required int[] Tuning
    {
        get;
        set
        {
            field = value;
            Variables.PutObject(UserVariables.Tuning, new DataObject().PutIntArray(Keys.Tuning, value));
        }
    }

    public DataObject Describe() => player.Describe().PutObject(Fields.Variables, Variables);
}
