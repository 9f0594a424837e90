namespace Rustmaw.Server;

/// <summary>Deals a room's three bot entries, from which every game derives the same cars and recorded runs.</summary>
internal sealed class BotRoster(Random random)
{
    private const int MaxCar = 100;
    private const int MaxIcon = 9;
    private const int MaxRunRank = 18;

    /// <summary>The ranks are drawn from this many around the room's power.</summary>
    private const int RankChoices = 4;

    private readonly string[] _names =
    [
        "Axle Annie", "Baron Backfire", "BoltBiter", "Captain Clunk", "ChromeTooth", "Cinder", "CrankyFrank", "Dent",
        "Diesel Weasel", "DustDevil", "Flatspin", "Fumes", "GasketCase", "Gravel Gus", "Grease Gremlin", "Hubcap Hank",
        "IronMolar", "Junkyard Jo", "Knuckles McGear", "Lady Lugnut", "LeadFoot", "Mudflap", "NitroNana", "Oily Olga",
        "Piston Pete", "Pothole", "Ratchet Rita", "Rivet", "Roadrash Rosa", "Rollcage", "Rusty Ravi", "ScrapKing",
        "Sir Skidsalot", "Smokestack", "Sparkplug Suki", "Sprocket", "Tailpipe Tom", "TinCan Tina", "Torque Yuki", "Wobble",
    ];

    /// <summary>Three different ranks, so that no two bots replay the same run.</summary>
    public List<DataObject> ForLeague(int power)
    {
        var lowest = Math.Clamp(power - RankChoices / 2, 0, MaxRunRank + 1 - RankChoices);
        var ranks = Enumerable.Range(lowest, RankChoices).ToArray();
        random.Shuffle(ranks);
        return Deal(ranks);
    }

    /// <summary>No bots race among friends, but the tutorial's bot reads its run from these entries.</summary>
    public List<DataObject> ForFriends() => Deal(new int[RoomVariables.BotSlots]);

    private List<DataObject> Deal(int[] ranks)
    {
        random.Shuffle(_names);
        return
        [
            .. Enumerable.Range(0, RoomVariables.BotSlots).Select(index => new DataObject()
                .PutString(Keys.Name, _names[index])
                .PutInt(Keys.Car, random.Next(MaxCar + 1))
                .PutInt(Keys.Icon, random.Next(MaxIcon + 1))
                .PutInt(Keys.Record, ranks[index])),
        ];
    }
}
