namespace Korvane.Multiplayer;

/// <summary>A participant of an online race.</summary>
public sealed class MPUser
{
    public const int NoAvatar = -1;

    /// <summary>The id of a free slot.</summary>
    public const int Nobody = -1;

    /// <summary>The id of the bot who plays the first friend.</summary>
    public const int TutorialBot = 20;

    /// <summary>The three items and the skin.</summary>
    private const int LookLength = 4;

    /// <summary>The server's user id; a lobby's bots are -2 and below.</summary>
    public int ID { get; set; } = Nobody;
    public string Name { get; set; } = "";
    public int carID { get; set; }

    /// <summary>The car's look: its id, the items of its three customisation slots, and its skin.</summary>
    public int[]? tuning { get; set; }

    /// <summary>An index into the built-in pictures, or <see cref="NoAvatar"/>.</summary>
    public int avatarID { get; set; } = NoAvatar;

    /// <summary>The user's own picture.</summary>
    public Texture? avatar { get; set; }

    public bool IsBot => ID is < 0 or TutorialBot;

    /// <summary>None until the server has said which it is.</summary>
    public Sprite? Picture =>
        avatar is not null ? Sprite.From(avatar) : avatarID >= 0 ? ExtensionMethods.DefaultIcons.GetAvatar(avatarID) : null;

    /// <summary>The three items and the skin; the stock ones if the <see cref="tuning"/> is too short.</summary>
    public int[] Look => tuning is { Length: >= LookLength }
        ? GetOnlyTuning(tuning)
        : [CustomizationInfo.PlainItem, CustomizationInfo.PlainItem, CustomizationInfo.PlainItem, Skins.StockIndex];

    /// <summary>Leaves out the car's id. A bot's tuning has none, and passes as it is.</summary>
    public static int[] GetOnlyTuning(int[] tuning) => tuning.Length > LookLength ? tuning[1..(LookLength + 1)] : tuning;

    /// <summary>A room's bot entries, numbered from 1, race as -2 and below.</summary>
    public static int IdOfBotEntry(int number) => -number - 1;

    public static int BotEntryOf(int id) => -id - 1;

    /// <summary>Takes the car that another game has announced. A model that this game lacks becomes the first.</summary>
    public void TakeCar(int[] announced)
    {
        tuning = announced;
        carID = announced is [var model, ..] && ExtensionMethods.GetCarInfoByID(model) is not null ? model : 0;
    }

    /// <summary>The <see cref="tuning"/> of one of the player's saved cars.</summary>
    public static int[] TuningOf(int carId)
    {
        var car = ProgressManager.cars[carId];
        return [carId, car.Customization[0].num, car.Customization[1].num, car.Customization[2].num, car.Skin];
    }
}
