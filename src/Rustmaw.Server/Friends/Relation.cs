namespace Rustmaw.Server;

/// <summary>Where one account stands towards another. The numbers are stored.</summary>
internal enum Relation
{
    None = 0,

    /// <summary>Has asked the other to be friends.</summary>
    Asked = 1,

    /// <summary>Always holds both ways.</summary>
    Friend = 2,

    /// <summary>Wants no requests from the other.</summary>
    Blocked = 3,
}
