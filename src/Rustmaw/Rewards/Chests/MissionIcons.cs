namespace Rustmaw;

public static class MissionIcons
{
    /// <summary>The square picture of a kind of mission, for showing at up to 144.</summary>
    public static Sprite Of(MissionsType type) => Art.Sprite(NameOf(type));

    public static string NameOf(MissionsType type) => "icons/missions#" + type switch
    {
        MissionsType.CarsCrash => "crush",
        MissionsType.Flips => "flips",
        MissionsType.Fly => "fly",
        MissionsType.ForwardFlyps => "front-flips",
        MissionsType.BackFlips => "back-flips",
        MissionsType.Overtake => "overtake",
        MissionsType.Finish => "finish",
        MissionsType.NitroCollected => "nitro",
        MissionsType.GoodLanding => "good-landing",
        _ => "bad-landing",
    };
}
