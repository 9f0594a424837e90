/*
 * Writes a remote document over the chest table: the chests, the four cast percents, a maximum and
 * the missions' start points. Apply first fetches the four row lists, then sets the plain values,
 * and then pairs chests by name and missions by type. ReadChest and ReadMission build temporary
 * objects of the table's own types, from which values are copied into the existing entries.
 */
namespace Rustmaw;

/// <summary>The gift boxes and their missions.</summary>
public sealed class SetChestsInfo() : ConfigLoader(61)
{
    // A bonus is drawn by walking them in this order.
    private static readonly (TBonus Type, string Key)[] BonusKeys =
    [
        (TBonus.Cust, "CustPerc"), (TBonus.Discount, "Discount"), (TBonus.none, "NonePerc"),
        (TBonus.X2Nitro, "X2NitrPerc"), (TBonus.X2Revard, "X2RevardPerc"), (TBonus.Upg, "UpgPerc"),
        (TBonus.X2XP, "X2XPPerc"), (TBonus.Token, "Token"), (TBonus.LimitedOffer_Car, "LimitedOffer_Car"),
    ];

    // The first word that a row's name contains decides, so the two directions come before plain "Flips".
    private static readonly (string Word, MissionsType Type)[] MissionWords =
    [
        ("ForwardFlips", MissionsType.ForwardFlyps), ("BackFlips", MissionsType.BackFlips),
        ("BadLandings", MissionsType.BadLandings), ("CarsCrash", MissionsType.CarsCrash), ("Finish", MissionsType.Finish),
        ("Flips", MissionsType.Flips), ("Fly", MissionsType.Fly), ("GoodLanding", MissionsType.GoodLanding),
        ("NitroCollected", MissionsType.NitroCollected), ("Overtake", MissionsType.Overtake),
    ];

    protected override void Apply(RemoteRow document)
    {
        var table = ExtensionMethods.ChestsInfo;
        var (percents, maxima) = (document.Rows("CastPercents"), document.Rows("ChempionMax"));
        var (chestRows, missionRows) = (document.Rows("ChestsInfo"), document.Rows("ChestsMissions"));
        // Of several rows the last wins, here and in the next loop; with no rows the table keeps
        // its values.
        foreach (var row in percents)
            table.CustPercs = [row.Int("Perc0"), row.Int("Perc1"), row.Int("Perc2"), row.Int("Perc3")];
        foreach (var row in maxima)
            table.ChempionMax = row.Int("Max");

        // Both lists are converted before either is applied, so a row that cannot be read leaves
        // chests and missions as they were, though the percents and the maximum have already
        // changed.
        var (chests, missions) = (chestRows.ConvertAll(ReadChest), missionRows.ConvertAll(ReadMission));
        Merge(table.ChestsInfo, chests, (chest, row) => chest.Name.Contains(row.Name), Overwrite);
        // Here the first row of a type wins, unlike in Merge. A mission without a row stands in
        // for it and so keeps its own StartPoint.
        foreach (var mission in table.MissionsInfo)
            mission.StartPoint = (missions.Find(row => row.Type == mission.Type) ?? mission).StartPoint;
    }

    private static Chest ReadChest(RemoteRow row) => new()
    {
        Name = row.Text("Name"),
        RewardStart = row.Int("RewardStart"),
        RewardPercentForRank = row.Int("RewardPercentForRank"),
        WaitTime = row.Int("Wait"),
        BonusChance = row.Int("Bonus"),
        Bonuses = [.. BonusKeys.Select(bonus => new Bonus { Type = bonus.Type, Chance = row.Int(bonus.Key) })],
    };

    /// <summary>
    /// When no word fits, Array.Find returns a default tuple, so the type is the enum's zero value.
    /// </summary>
    private static MissionInfo ReadMission(RemoteRow row) => new()
    {
        Type = Array.Find(MissionWords, mission => row.Text("Name").Contains(mission.Word)).Type,
        StartPoint = row.Int("StartPoint"),
    };

    private static void Overwrite(Chest chest, Chest row)
    {
        // Merge tests each row just before applying it, so later rows are compared with this new
        // name: a chest "BigGold" that took the row "Gold" no longer matches a row "Big".
        chest.Name = row.Name;
        chest.RewardStart = row.RewardStart;
        chest.RewardPercentForRank = row.RewardPercentForRank;
        chest.WaitTime = row.WaitTime;
        chest.BonusChance = row.BonusChance;
        // One row can match several chests, and each is then given the same list.
        chest.Bonuses = row.Bonuses;
    }
}
