/*
 * Runs the offer from opening to payment. While enabled, Check calls CanGetReward about once a
 * second, and opening sets _canGetReward, shows the sign and starts three endless sequences that
 * nudge the sign and the face. Press asks for a video, and OnVideoFinished pays, sets the next
 * cooldown and closes the offer. _canGetReward is the gate throughout: it stops a second opening,
 * a press without an offer and a second payment for one offer.
 */
namespace Rustmaw;

/// <summary>
/// The hangar's robot, which offers rubies for a video: the first entry price of the player's league band. The offer is
/// open while the player has fewer rubies than that, and otherwise once the cooldown after the last reward has passed.
/// </summary>
public sealed class Menu_FreeCoins : Component
{
    public const string IsOn = "is_ON";
    public const string IsRemind = "is_Remind";
    public const string IsFreeRuby = "is_FreeRuby";
    public const string IsAngry = "is_Angry";
    public const string IsSad = "is_Sad";
    public const string OutState = "dravik_freeCoinBot_ON";
    private const float CheckEvery = 1;
    private const float RewardFor = 3;
    private const float FacesMin = 30, FacesMax = 60;
    /// <summary>
    /// A roll under 330 picks the reminder, 330 to 659 the angry face and the rest the sad one; a
    /// roll of 500, for example, is angry.
    /// </summary>
    private const int FaceRolls = 1000, RemindBelow = 330, AngryBelow = 660;

    public required Animator ShowAnim { get; init; }
    public required Animator ActiveteAnim { get; init; }
    public required Button But { get; init; }
    public required Text RewardTextRuby { get; init; }
    public required RubyReward Reward { get; init; }
    public int VideoTimer_Min { get; init; } = 60;
    public int RemindRandMin { get; init; } = 10;
    public int RemindRandMax { get; init; } = 10;
    public int RemindDownRandMin { get; init; } = 10;
    public int RemindDownRandMax { get; init; } = 10;

    private bool _canGetReward;
    private Sequence? TimerDelay;
    private Sequence? RemindDelayerCorut;
    private Sequence? RemindDownDelayerCorut;
    private Sequence? EmojiDelayerCorut;

    public static Menu_FreeCoins? instance => Instances.Find<Menu_FreeCoins>();

    public bool IsOffering => _canGetReward;

    private static ProgressManager.Game Game => ProgressManager.game;

    /// <summary>Read afresh at each use, since the band follows the player's rank.</summary>
    private static int Amount => ExtensionMethods.GameConstants.GetLigsPrices() is [var first, ..] ? first : 0;

    protected override void OnEnable()
    {
        // The button is handed in from outside, so earlier listeners are cleared before Press is
        // attached.
        But.Clicked.RemoveAll();
        Listen(But.Clicked, Press);
        TimerDelay = Run(Check());
        RewardTextRuby.Value = $"+{Amount}";
    }

    protected override void OnDisable()
    {
        TimerDelay?.Stop();
        StopReminders();
    }

    private void StopReminders()
    {
        // The handles are null until an offer has opened once, hence the null checks.
        RemindDelayerCorut?.Stop();
        RemindDownDelayerCorut?.Stop();
        EmojiDelayerCorut?.Stop();
    }

    /// <summary>Judges the offer afresh, once the menu is back behind a closed window.</summary>
    public void SetTVForScreen()
    {
        // Must come first: CanGetReward returns at once while the flag is up, and the old offer
        // would then stand unjudged.
        _canGetReward = false;
        CanGetReward();
        if (_canGetReward && TopPanel_Controller.instance?.CanFreeCoins == true)
        {
            ShowAnim.SetBool(IsOn, true);
            ShowAnim.Play(OutState);
        }
        else
            ShowAnim.SetBool(IsOn, false);
    }

    public void CanGetReward()
    {
        // FreeCoins_LastGetTime holds the end of the cooldown, not its start. With a price of 50,
        // a player with 50 rubies and 20 minutes left gets no offer, while one with 49 gets it at
        // once.
        if (_canGetReward || (Game.currency >= Amount && Game.FreeCoins_LastGetTime - Time.Now >= TimeSpan.Zero))
            return;
        _canGetReward = true;
        ShowAnim.SetBool(IsOn, true);
        ActiveteAnim.SetBool(IsFreeRuby, true);

        // One set at a time: the offer opens afresh each time the menu comes back, and the robot would nag ever faster.
        StopReminders();
        RemindDelayerCorut = Run(Remind(ShowAnim, RemindRandMin, RemindRandMax));
        RemindDownDelayerCorut = Run(Remind(ActiveteAnim, RemindDownRandMin, RemindDownRandMax));
        EmojiDelayerCorut = Run(Faces());
    }

    public void Press()
    {
        if (!_canGetReward)
            return;
        // When the first call returns false, the second provider is asked instead. Both routes end
        // in OnVideoFinished, the first by way of OnVideoFinished_Korvane, which reports success.
        if (!GameManager.instance.ShowVideo_Korvane(false, OnVideoFinished_Korvane, null))
            AdvertWrapper.instance.ShowBraskVideo(true, "Coins", OnVideoFinished, null, null);
        Reward.RewardAnimObj.Active = true;
    }

    public void OnVideoFinished_Korvane() => OnVideoFinished(true);

    public void OnVideoFinished(bool success)
    {
        // Lowering the flag below makes a repeated callback for the same offer pay nothing.
        if (!success || !_canGetReward)
            return;
        // Amount is worked out at each read, so one copy keeps the sum paid and the sum shown the
        // same.
        var amount = Amount;
        RubyReward.PayForVideo(amount, "free_rubies");
        // The default 60 gives an end one hour ahead, which CanGetReward compares with the current
        // time.
        Game.FreeCoins_LastGetTime = Time.Now.AddHours(VideoTimer_Min / 60);
        _canGetReward = false;
        ShowAnim.SetBool(IsRemind, false);
        ShowAnim.SetBool(IsOn, false);
        ActiveteAnim.SetBool(IsFreeRuby, false);
        Run(Reward.Present(amount, "+ ", RewardFor));
    }

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(CheckEvery);
        while (true)
        {
            if (TopPanel_Controller.instance?.CanFreeCoins != true)
            {
                ShowAnim.SetBool(IsOn, false);
                // Ends the regular check until the component is enabled again; SetTVForScreen can
                // still open the offer meanwhile.
                yield break;
            }
            CanGetReward();
            yield return Wait.Seconds(CheckEvery);
        }
    }

    private static IEnumerator<Wait> Remind(Animator anim, int min, int max)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(min, max));
            // Waits for the flag to drop again before the next pause is counted.
            yield return Pulse(anim, IsRemind);
        }
    }

    private IEnumerator<Wait> Faces()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(FacesMin, FacesMax));
            var roll = Rng.Range(0, FaceRolls);
            yield return Pulse(ActiveteAnim, roll < RemindBelow ? IsRemind : roll < AngryBelow ? IsAngry : IsSad);
        }
    }

    /// <summary>
    /// Raises the flag at the call itself and returns a wait that lasts until Unset lowers it two
    /// frames later. The flag thus works as a short trigger, and callers must yield the result so
    /// that one pulse ends before the next begins.
    /// </summary>
    private static Wait Pulse(Animator anim, string flag)
    {
        anim.SetBool(flag, true);
        return Wait.For(Unset(anim, flag));
    }

    private static IEnumerator<Wait> Unset(Animator anim, string flag)
    {
        yield return Wait.Frames(2);
        anim.SetBool(flag, false);
    }
}
