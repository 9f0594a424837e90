namespace Korvane.Multiplayer;

/// <summary>Another account that is linked to the same Facebook id.</summary>
public sealed class MPAccountMerge(string username, string nickname, string data, byte[] bytes)
{
    /// <summary>Its login name.</summary>
    public string Username => username;
    public string Nickname => nickname;

    /// <summary>Its progress as the server keeps it.</summary>
    public byte[] Bytes => bytes;

    /// <summary>Its progress as text, once somebody has unpacked <see cref="Bytes"/>.</summary>
    public string StringData { get; set; } = data;

    internal static MPAccountMerge Read(DataObject candidate) =>
        new(candidate.Text(Keys.Title), candidate.Text(Keys.Nickname), "", candidate.GetByteArray(Keys.Bytes) ?? []);
}
