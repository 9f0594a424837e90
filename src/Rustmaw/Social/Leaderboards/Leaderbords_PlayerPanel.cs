/*
 * Holds the texts, images and reward nodes of a single row, which Leaderbords_Controller fills in
 * SetInfo. The row keeps no data of its own, so a reused panel shows its last content until it is
 * written again. The two avatar methods switch nodes as well as return an image, so they should be
 * called only when that avatar is about to be set.
 */
namespace Rustmaw;

/// <summary>One row of a leaderboard.</summary>
public sealed class Leaderbords_PlayerPanel : Component
{
    public required Text PlaceNum { get; init; }
    /// <summary>
    /// Paired with AvatarRealObj: the avatar methods turn one on and the other off together, so the
    /// two pictures do not overlap.
    /// </summary>
    public required Node AvatarGameObj { get; init; }
    public required Image Avatar { get; init; }
    public required Node AvatarRealObj { get; init; }
    public required Image AvatarReal { get; init; }
    public required Text PlayerName { get; init; }
    public required Text Country { get; init; }
    public required Node RewardRubyObj { get; init; }
    public required Text RewardRubyText { get; init; }
    public required Node RewardTokenObj { get; init; }
    public required Text RewardTokenText { get; init; }
    public required Text CrownReward { get; init; }
    public required Text CrownCounter { get; init; }
    public required Text CarsCounter { get; init; }
    public required Text Rank { get; init; }
    public required Text Cups { get; init; }
    public required Node DailyTop { get; init; }
    public required Node DailyCrownReward_Obj { get; init; }

    /// <summary>Shows the picture avatar, whose image it returns.</summary>
    public Image GetAvatar()
    {
        (AvatarRealObj.Active, AvatarGameObj.Active) = (true, false);
        return AvatarReal;
    }

    /// <summary>Shows the built-in avatar, whose image it returns.</summary>
    public Image GetAvatarGame()
    {
        (AvatarRealObj.Active, AvatarGameObj.Active) = (false, true);
        return Avatar;
    }
}
