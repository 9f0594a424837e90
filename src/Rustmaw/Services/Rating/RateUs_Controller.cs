/*
 * Runs the rating window from Show to Hide. Show binds the buttons, sets the game stage and lights
 * all five stars; a press on a star then starts Fall or Rise, which darken or light the stars one
 * at a time, while activeStars and the remark take the new count at once. Rating opens a mail or
 * the store page, and closing first brings up the question about later. Rating and both answers
 * end in Hide, which stops the star sequences, lowers both flags, returns the stage to the menu
 * and unbinds the buttons.
 */
using System.Globalization;

namespace Rustmaw;

/// <summary>
/// Asks for a rating once enough races have gone well. Four or five stars lead to the store page, fewer to a feedback
/// mail; closing asks whether to ask again later.
/// </summary>
public sealed class RateUs_Controller : Component, IEntryWindow
{
    public static RateUs_Controller? instance => Instances.Find<RateUs_Controller>();

    public const string is_ON = "is_ON";
    /// <summary>
    /// Differs from is_ON only in case: this flag belongs to a single star, is_ON to the whole
    /// window.
    /// </summary>
    public const string is_on = "is_on";
    public const string is_later = "is_later";

    /// <summary>The state of a lit star, into which the entrance puts all five at once.</summary>
    public const string StarOn = "mirva_rateUs_star_on";

    /// <summary>Races before a player who put off the rating is asked again, counted up from below zero.</summary>
    public const int RemindAfter = -15;

    public const string FeedbackSubject = "Gearhounds: FEEDBACK/SUGGESTION";

    // The remark under one to five stars.
    public const string rate1 = "RATE US SHAUT 1";
    public const string rate2 = "RATE US SHAUT 2";
    public const string rate3 = "RATE US SHAUT 3";
    public const string rate4 = "RATE US SHAUT 4";
    public const string rate5 = "RATE US SHAUT 5";

    private static readonly string[] rates = [rate1, rate2, rate3, rate4, rate5];

    private Sequence? DownCorut, UpCorut;

    public required Animator ShowAnim { get; init; }
    public required Animator ShowLaterAnim { get; init; }
    public required List<Star> Stars { get; init; }
    public required Button RateBut { get; init; }
    public required Button CloseBut { get; init; }
    public required Button YesBut { get; init; }
    public required Button NoBut { get; init; }
    public required Text StarsNumText { get; init; }

    public float DelayWithStars { get; init; } = 0.25f;

    public int activeStars { get; private set; }
    public bool remindOpenned { get; private set; }

    EntryTurn IEntryWindow.Turn => EntryTurn.RateUs;

    private static ProgressManager.Game Game => ProgressManager.game;

    public sealed class Star
    {
        public required Animator ShowAnim { get; init; }
        public required Button But { get; init; }
        /// <summary>
        /// Whether the star counts as lit. During Fall and Rise it changes star by star and so lags
        /// behind activeStars, which already holds the target.
        /// </summary>
        public bool Openned { get; set; }
    }

    bool IEntryWindow.OpenOnEntry()
    {
        Show();
        return true;
    }

    public void Show()
    {
        Bind();
        ShowAnim.SetBool(is_ON, true);
        (GameManager.instance.CurrentStage, GameManager.instance.LastStage) = (GameManager.GameStage.RateUs, GameManager.GameStage.Menu);
        remindOpenned = false;
        ShowLaterAnim.SetBool(is_later, false);
        // The entrance waits two frames before it reads Openned, so the flags set just below are
        // in place by then. Its handle is not kept, so StopStars leaves it running.
        Run(StarsEntrance());
        Stars.ForEach(star => star.Openned = true);
        activeStars = Stars.Count;
        ChengText();
    }

    public void PressStar1() => PressOnStar(0);

    public void PressStar2() => PressOnStar(1);

    public void PressStar3() => PressOnStar(2);

    public void PressStar4() => PressOnStar(3);

    public void PressStar5() => PressOnStar(4);

    public void PressOnStar(int index)
    {
        // Nothing to do if this star is lit and is already the chosen count. A Fall still on its
        // way to that count runs on.
        if (Stars[index].Openned && activeStars == index + 1)
            return;
        StopStars();
        // A lit star means stars above it may have to go out, a dark one that stars up to it must
        // light. With five lit, a press on the third gives index 2: Fall darkens indexes 4 and 3,
        // and activeStars becomes 3. A press on the fifth then runs Rise(4), which lights only
        // what is dark.
        if (Stars[index].Openned)
            DownCorut = Run(Fall(index));
        else
            UpCorut = Run(Rise(index));
        activeStars = index + 1;
        ChengText();
    }

    public void RatePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.rate, AnalyticsEvent.Action.rate, activeStars.ToString(CultureInfo.InvariantCulture));
        // Three stars or fewer write a mail, four or five open the store page. Either way
        // RateUsSendet is set below.
        if (activeStars < 4)
            SendMailRateUs.EmailUs(FeedbackSubject);
        else
            Links.Open(ExtensionMethods.GameConstants.GooglePlayUriRate);
        Game.RateUsSendet = true;
        Hide();
    }

    public void ClosePressBut()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        ClosePress();
    }

    public void ClosePress()
    {
        // A second close, with the question already up, counts as the answer yes.
        if (remindOpenned)
        {
            PressRemind_Yes();
            return;
        }
        remindOpenned = true;
        ShowLaterAnim.SetBool(is_later, true);
    }

    public void PressRemind_Yes()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // Only the counter is set back; RateUsSendet stays as it was, unlike after a rating or a
        // no.
        Game.RaseToRetaUs = RemindAfter;
        Hide();
    }

    public void PressRemind_No()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Game.RateUsSendet = true;
        Hide();
    }

    public void Hide()
    {
        StopStars();
        ShowAnim.SetBool(is_ON, false);
        ShowLaterAnim.SetBool(is_later, false);
        (GameManager.instance.CurrentStage, GameManager.instance.LastStage) = (GameManager.GameStage.Menu, GameManager.GameStage.none);
        Unbind();
    }

    public void ChengText()
    {
        // A count outside 1 to 5 leaves the old remark standing instead of reading past the array.
        if (activeStars is >= 1 and <= 5)
            StarsNumText.Key = rates[activeStars - 1];
    }

    protected override void OnDisable() => Unbind();

    private void Bind()
    {
        // Clears earlier handlers first, so a second Show without a Hide between does not make one
        // click count twice.
        Unbind();
        Action[] presses = [PressStar1, PressStar2, PressStar3, PressStar4, PressStar5];
        // Pairs by position, the first star with PressStar1 and so on. Zip ends at the shorter
        // side, so a sixth star would get no handler.
        foreach (var (star, press) in Stars.Zip(presses))
            star.But.Clicked.Add(press);
        RateBut.Clicked.Add(RatePress);
        CloseBut.Clicked.Add(ClosePressBut);
        YesBut.Clicked.Add(PressRemind_Yes);
        NoBut.Clicked.Add(PressRemind_No);
    }

    private void Unbind()
    {
        Stars.ForEach(star => star.But.Clicked.RemoveAll());
        foreach (var button in new[] { RateBut, CloseBut, YesBut, NoBut })
            button.Clicked.RemoveAll();
    }

    private void StopStars()
    {
        // Called before a new Fall or Rise, so that the two never work against each other on the
        // same stars.
        DownCorut?.Stop();
        UpCorut?.Stop();
        (DownCorut, UpCorut) = (null, null);
    }

    private IEnumerator<Wait> StarsEntrance()
    {
        yield return Wait.Frames(2);

        // A star pressed in the meantime has had its say already.
        foreach (var star in Stars)
        {
            star.ShowAnim.SetBool(is_on, star.Openned);
            if (star.Openned)
                star.ShowAnim.Play(StarOn);
        }
    }

    private IEnumerator<Wait> Fall(int index)
    {
        // Goes from the top down, as Rise goes from the bottom up. Even when one is cut short, the
        // lit stars stay an unbroken run from the first, and so Rise never has to darken anything
        // above its index.
        for (var i = Stars.Count - 1; i > index; i--)
        {
            if (!Stars[i].Openned)
                continue;
            Stars[i].Openned = false;
            Stars[i].ShowAnim.SetBool(is_on, false);
            yield return Wait.Seconds(DelayWithStars);
        }
        DownCorut = null;
    }

    private IEnumerator<Wait> Rise(int index)
    {
        for (var i = 0; i <= index; i++)
        {
            // Stars already lit are passed over without sound or pause, so the first dark one
            // lights at once.
            if (Stars[i].Openned)
                continue;
            Audio.PlayAction(Audio.Action.OnRateUsStar);
            Stars[i].Openned = true;
            Stars[i].ShowAnim.SetBool(is_on, true);
            yield return Wait.Seconds(DelayWithStars);
        }
        UpCorut = null;
    }
}
