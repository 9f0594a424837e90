/*
 * Turns one server entry into an immutable record for the boards. Read fills the common fields
 * first, then picks the avatar kind from the entry's source and sets just the member that belongs
 * to it, so check avatar_type before using a picture.
 */
using System.Globalization;

namespace Korvane.Multiplayer.Managers;

/// <summary>An entry of a leaderboard, or the day's leader.</summary>
public sealed record MPLeaderUser
{
    /// <summary>
    /// The largest long, so an entry without a place sorts behind those that have one when ordered
    /// by ascending place.
    /// </summary>
    public const long NoPlace = long.MaxValue;

    /// <summary>Which of the three avatar members holds the picture.</summary>
    public AvatarType avatar_type { get; init; }
    public int avatar_local_id { get; init; }
    public Texture? avatar_texture { get; init; }
    public string avatar_facebookID { get; init; } = "";

    public string name { get; init; } = "";
    public int Rank { get; init; }
    public int Cups { get; init; }
    public int Cars { get; init; }
    public int Crowns { get; init; }
    public string Country { get; init; } = "";
    public bool isPlayer { get; init; }
    public long place { get; init; } = NoPlace;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "MPLeaderUser - Cups:{0} Rank:{1} Name:{2} avatar_type:{3} cars:{4} crowns:{5} country:{6}",
        Cups, Rank, name, avatar_type, Cars, Crowns, Country);

    /// <summary>Nothing for an entry with an unknown kind of avatar.</summary>
    internal static MPLeaderUser? Read(DataObject entry)
    {
        // The avatar kind is still 0 here, which no AvatarType name has; the switch below must set
        // it before the record leaves.
        var user = new MPLeaderUser
        {
            name = entry.Text(Keys.Nickname),
            Rank = entry.GetInt(Keys.Rank),
            Cups = entry.GetInt(Keys.Cups),
            Cars = entry.GetInt(Keys.Cars),
            Crowns = entry.GetInt(Keys.Crowns),
            Country = entry.Text(Keys.Country),
            isPlayer = entry.GetBool(Keys.IsPlayer),
            place = entry.Contains(Keys.Place) ? entry.GetLong(Keys.Place) : NoPlace,
        };
        // Each copy changes only its avatar members. A missing source also ends in null, which
        // ListOf filters out of a list.
        return entry.GetString(Keys.Source) switch
        {
            AvatarSources.Local => user with { avatar_type = AvatarType.local, avatar_local_id = entry.GetInt(Keys.LocalId) },
            AvatarSources.Self => user with { avatar_type = AvatarType.self, avatar_texture = entry.Picture() },
            AvatarSources.Facebook => user with { avatar_type = AvatarType.facebook, avatar_facebookID = entry.Text(Keys.FbId) },
            _ => null,
        };
    }
}
