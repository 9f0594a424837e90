/*
 * Plays the reward window for a box that getChest has already opened and credited. Present runs
 * the stages in order: the rubies, then the bonus if haveBonus is set, then the hall's return to
 * its resting state. ScreenPress only raises _screenPress, and UntilTapped consumes it, so one tap
 * ends one stage. Present releases _canPressToGetReward as its last step, so Take and
 * Box1VideoPress refuse presses while it runs.
 */
namespace Rustmaw;

// What an opened box gave, step by step; a tap skips the wait of the current step. All of it is credited already.
public sealed partial class GiftBoxes_Controller
{
    private const float RubyCountDelay = 1.5f;
    /// <summary>
    /// Seconds for each stage. Without taps, a box with a bonus takes about 1 + 3 + 0.5 + 3 + 1 =
    /// 8.5 seconds, and one without takes 5.
    /// </summary>
    private const float OpenFor = 1, MoneyFor = 3, BonusAtLeast = 0.5f, BonusFor = 3, CloseFor = 1;

    public required Node RewardObj { get; init; }
    public required Animator animReward { get; init; }
    public required Button RewardScreenBut { get; init; }
    public required Burst RewardBurst { get; init; }

    public required Node Money { get; init; }
    public required Text MoneyText { get; init; }
    public required Node CustsObj { get; init; }
    public required Image CustsIcoPlaseHolder { get; init; }
    public required Text CustsText { get; init; }
    public required Node Engine { get; init; }
    public required Node Turbo { get; init; }
    public required Node Rot { get; init; }
    public required Node Torque { get; init; }
    public required Node X2Nitro { get; init; }
    public required Node X2Money { get; init; }
    public required Node X2XP { get; init; }
    public required Node Discount { get; init; }
    public required Text DiscountText { get; init; }
    public required Node Token { get; init; }
    public required Node OfferCar { get; init; }

    /// <summary>For an item that has no picture of its own, by type.</summary>
    private static readonly string[] TypeIcons = ["icons/flag", "icons/nitro", "icons/disc"];

    private bool _screenPress;
    private AudioAction? _audio2;

    private Node[] BonusPictures => [CustsObj, Engine, Turbo, Rot, Torque, X2Nitro, X2Money, X2XP, Discount, Token, OfferCar];

    public void ScreenPress() => _screenPress = true;

    private IEnumerator<Wait> Present(ChestsManager.ChestType kind, int number, Box box, int rubies, int before)
    {
        _audio2 = Audio.PlayAction(Audio.Action.OnChestBackground);
        _missionRewardet = true;
        // Drops a tap left from before the window opened, which would otherwise end the first
        // stage at once.
        _screenPress = false;
        RewardObj.Active = true;
        foreach (var picture in BonusPictures)
            picture.Active = false;
        Money.Active = false;
        yield return Wait.Frame;

        animReward.SetBool(IsOn, true);
        animReward.SetInt(BoxTier, number);
        Money.Active = true;
        MoneyText.Value = $"+{rubies}";
        RewardBurst.Play();
        // Scheduled apart from the stages, so a tap that skips ahead does not bring it forward.
        After(Wait.Seconds(RubyCountDelay), () => TopPanel_Controller.instance?.RubyCountCheng(rubies, before));

        yield return Wait.For(UntilTapped(OpenFor));
        box.Animator.SetBool(IsOpened, false);
        box.Animator.SetBool(IsActive, false);
        yield return Wait.For(UntilTapped(MoneyFor));

        if (haveBonus)
        {
            Money.Active = false;
            animReward.SetTrigger(IsSwap);
            ShowBonus();
            RewardBurst.Play();
            // This wait ignores taps but does not clear them: a tap made during it ends the next
            // wait at once, so the bonus stays up for at least half a second.
            yield return Wait.Seconds(BonusAtLeast);
            yield return Wait.For(UntilTapped(BonusFor));
        }

        StopBackgroundSound();
        animReward.SetBool(IsOn, false);
        animReward.SetInt(BoxTier, 0);
        // Must come before ShowInfoBoxes, which leaves the mission box marked complete for as long
        // as this flag is set.
        _missionRewardet = false;
        ShowInfoBoxes();
        box.Animator.SetBool(IsActive, false);
        box.ButAnimator.SetBool(IsTake, false);
        if (kind == ChestsManager.ChestType.daily)
        {
            box.ButAnimator.SetBool(IsVideo, true);
            _dailyCompleteOn = false;
        }
        // Runs last because Follow sets IsActive and IsTake again from the availability flag, so
        // the false values above stay only for a box that is not ready.
        resetChests(kind);

        yield return Wait.For(UntilTapped(CloseFor));
        _canPressToGetReward = true;
    }

    private void ShowBonus()
    {
        // The car offer has a window of its own, which the box brings up with its reward flourish.
        if (givenBonus == TBonus.LimitedOffer_Car && TopPanel_Controller.instance is { } panel)
        {
            panel.LimitedTimeOffer_Controller.Show(box: true);
            return;
        }

        var shown = givenBonus switch
        {
            TBonus.X2Nitro => X2Nitro,
            TBonus.X2Revard => X2Money,
            TBonus.X2XP => X2XP,
            TBonus.Discount => Discount,
            TBonus.Token => Token,
            TBonus.LimitedOffer_Car => OfferCar,
            TBonus.Upg => UpgType switch { 0 => Engine, 1 => Rot, 2 => Torque, _ => Turbo },
            _ => CustsObj,
        };
        DiscountText.Value = $"-{Game.DiscountValue}%";
        // CustType alone would not do as the test: HaveTuning also sets it for an item without a
        // price, then may return false and let another bonus be given.
        if (givenBonus == TBonus.Cust)
        {
            ExtensionMethods.AchivementsInfo.AddProgress("Customizer", 1);
            CustsIcoPlaseHolder.Sprite = ExtensionMethods.CustInfo.GetCustomization(CustType, CustIndex).PrefabForGarage
                ?? Art.Sprite(TypeIcons[Math.Clamp(CustType, 0, TypeIcons.Length - 1)]);
            CustsText.Value = Localization.Get(CustType switch
            {
                CustomizationInfoScript.Discs => "DISC",
                CustomizationInfoScript.Trails => "TURBO",
                _ => "FLAG",
            });
        }
        shown.Active = true;
    }

    /// <summary>
    /// Ends after the given seconds or on a tap, whichever is first; a tap already pending ends it
    /// without waiting a frame. The flag is cleared either way, so it cannot skip the following
    /// stage too.
    /// </summary>
    private IEnumerator<Wait> UntilTapped(float seconds)
    {
        for (var waited = 0f; waited < seconds && !_screenPress; waited += Time.Delta)
            yield return Wait.Frame;
        _screenPress = false;
    }

    /// <summary>
    /// Called by both Present and OnDisable; clearing the field makes a second call do nothing.
    /// </summary>
    private void StopBackgroundSound()
    {
        _audio2?.Stop();
        _audio2 = null;
    }
}
