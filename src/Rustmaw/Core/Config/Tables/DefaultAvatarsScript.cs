namespace Rustmaw;

/// <summary>The default avatars, "_DefaultAvatarsInfo". The last is the tutorial's bot, the one before it the boss.</summary>
public sealed class DefaultAvatarsScript
{
    public List<Sprite> Avatars = [];

    /// <summary>An index outside the list gives the nearest picture.</summary>
    public Sprite GetAvatar(int i) => Avatars.Numbered(i);

    /// <summary>A text that is no number gives a blank.</summary>
    public Sprite GetAvatar(string? i) => Avatars.Numbered(i);

    public int GetAvatarID(Sprite picture) => Avatars.NumberOf(picture);
}

/// <summary>The same avatars in the same order, as the profile's picker lists them: "_DefaultAvatarsNewConf".</summary>
public sealed class DefaultAvatarsNew
{
    public List<Sprite> Avatars = [];
}
