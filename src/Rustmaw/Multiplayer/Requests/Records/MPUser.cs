namespace Korvane.Multiplayer;

/// <summary>A participant of an online race.</summary>
public sealed class MPUser
{
    public const int NoAvatar = -1;

    /// <summary>The server's user id; a lobby's bots are -2 and below.</summary>
    public int ID { get; set; } = -1;
    public string Name { get; set; } = "";
    public int carID { get; set; }

    /// <summary>The car's look: its id, the items of its three customisation slots, and its skin.</summary>
    public int[]? tuning { get; set; }

    /// <summary>An index into the built-in pictures, or <see cref="NoAvatar"/>.</summary>
    public int avatarID { get; set; } = NoAvatar;

    /// <summary>The user's own picture.</summary>
    public Texture? avatar { get; set; }

    /// <summary>The <see cref="tuning"/> of one of the player's saved cars.</summary>
    public static int[] TuningOf(int carId)
    {
        var car = ProgressManager.cars[carId];
        return [carId, car.Customization[0].num, car.Customization[1].num, car.Customization[2].num, car.Skin];
    }
}
