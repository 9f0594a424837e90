/*
 * Runs one card: it writes the fee and prizes, brings the card in and sends it away, and turns
 * button presses into races, videos or page turns. SetInfo decides whether the race is offered for
 * a video and keeps that in _videoBut, which the emblem's press and the button swap read later.
 * StartSetCurrents and SetStateToHide set animator flags and start coroutines for the timed part,
 * while OnFrame scales the card as it nears the middle. Which card counts as chosen is asked of
 * the controller.
 */
namespace Rustmaw;

/// <summary>One card of the leagues carousel: its fee, its prizes, and the button that starts its race.</summary>
public sealed class LeaguePane : Component
{
    /// <summary>
    /// These name the animator parameters that LeagueCardLayout's state machines test, so both
    /// sides must use the same constants.
    /// </summary>
    public const string IsOn = "is_ON";
    public const string IsMoveOff = "is_moveOFF";
    public const string IsInitRight = "is_initRIGHT";
    public const string IsInitLeft = "is_initLEFT";
    public const string PageNum = "page_num";
    public const string Pressed = "Pressed";

    private const float SmallScale = 0.75f;
    /// <summary>
    /// Six steps of 0.2 s keep a side card's buttons up to date for 1.2 s after it arrives.
    /// </summary>
    private const float LateButtons = 0.2f;
    private const int LateButtonSteps = 6;
    /// <summary>
    /// Seconds a card waits before it sinks, by its place relative to the chosen one.
    /// </summary>
    private const float SelectedLeaves = 1;
    private const float HigherLeaves = 0.3f;
    private const float LowerLeaves = 0.6f;

    /// <summary>
    /// Looked up on first use, since the layout builds the panes before the controller exists.
    /// </summary>
    public LeaguesMenu_Controller Controller => field ??= FindInParents<LeaguesMenu_Controller>()!;

    /// <summary>0 for the boss, else the league.</summary>
    public required int CuttentPaneLig { get; init; }

    public required Button SideBtn { get; init; }

    /// <summary>What is on the card: only the chosen card's buttons take the pointer, a card at the side is pressed whole.</summary>
    public required CanvasGroup Face { get; init; }
    public required Animator ContainerAnimator { get; init; }
    public required Animator ButsAnimator { get; init; }
    public required Animator RaceNewAnimator { get; init; }
    public required Animator VideoNewAnimator { get; init; }
    /// <summary>
    /// The emblem, which stands for whichever of the race and video buttons is on offer.
    /// </summary>
    public required Button RaceNewBut { get; init; }
    public required Button RaceBtn { get; init; }
    public required Button LockedBtn { get; init; }
    public required Button VideoBtn { get; init; }
    public required Text RewardText { get; init; }
    public required Text PriceRubiText { get; init; }
    public required Animator InfoAnimator { get; init; }
    public required Button InfoBtn { get; init; }
    public required Button InfoBackBtn { get; init; }
    public required Text PlaceReward_1st_Text { get; init; }
    public required Text PlaceReward_2st_Text { get; init; }
    public required Text PlaceReward_3st_Text { get; init; }
    public required Text PlaceReward_4st_Text { get; init; }

    /// <summary>The race button gives way to a free race for a video.</summary>
    public bool _videoBut { get; private set; }

    public float dist { get; init; } = 85;
    public float startScale { get; private set; }
    public float scalePlas { get; init; } = 0.25f;

    /// <summary>How near the card is to the middle, from 0 at <see cref="dist"/> to 1 there.</summary>
    private float tPerc;

    private static ProgressManager.Game Game => ProgressManager.game;

    private (Button Button, Action Press)[] Bindings =>
    [
        (RaceNewBut, PressRaceNew), (RaceBtn, RacePress), (LockedBtn, LockedPress), (VideoBtn, VideoPress),
        (InfoBtn, InfoPress), (InfoBackBtn, InfoBackPress), (SideBtn, SideButPress),
    ];

    /// <param name="ligNum">One less than the league.</param>
    public void SetInfo(int priceRubi, int reward, int ligNum)
    {
        // At level 1 the first league shows a fee of 0, though the place prizes are still worked
        // out from the real one.
        var isFreeRookie = ligNum == 0 && Game.level == 1;
        PriceRubiText.Value = isFreeRookie ? "0" : Counter.Format(priceRubi);
        RewardText.Value = Counter.Format(reward);
        (PlaceReward_1st_Text.Value, PlaceReward_2st_Text.Value, PlaceReward_3st_Text.Value, PlaceReward_4st_Text.Value) =
            LeaguesMenu_Controller.PlacePrizes(priceRubi);
        // With a fee of 100 and 40 in hand, a level 3 player gets the video in the first league.
        // At level 1 the fee shows as 0, so no video is offered.
        _videoBut = ligNum == 0 && Game.currency < priceRubi && Game.level > 1;
    }

    public void StartSetCurrents(int current)
    {
        // A flag left on from leaving would send the card off again as soon as it arrived.
        ContainerAnimator.SetBool(IsMoveOff, false);
        // With league 2 current, card 1 comes from the left, card 3 from the right and card 2 from
        // below.
        if (CuttentPaneLig == current)
            ContainerAnimator.SetBool(IsOn, true);
        else
            ContainerAnimator.SetBool(CuttentPaneLig < current ? IsInitLeft : IsInitRight, true);

        if (Node.ActiveInScene)
            Run(Delay(CuttentPaneLig == current));
        startScale = SmallScale;
        // A starting size only: OnFrame takes over once the card is within dist of the middle, and
        // cards farther out keep this one.
        Node.LocalScale = new Vector2(CuttentPaneLig == Game.CurrentLig ? 1 : SmallScale);
        RefreshSideBut();
    }

    public void SetStateToHide()
    {
        // The arrival flags go off before the card sinks, so that it stays hidden afterwards.
        ContainerAnimator.SetBool(IsOn, false);
        ContainerAnimator.SetBool(IsInitLeft, false);
        ContainerAnimator.SetBool(IsInitRight, false);
        if (Node.ActiveInScene)
            Run(Leave());
    }

    /// <summary>Only a card off the middle can be pressed to bring it there.</summary>
    public void RefreshSideBut()
    {
        var isSelected = CuttentPaneLig == Controller.GetCurrentLig();
        SideBtn.Interactable = !isSelected;
        SideBtn.Node.Get<Image>().TakesPointer = !isSelected;
        // With the face letting the pointer through, a press anywhere on a side card reaches the
        // root's button.
        Face.BlocksPointer = isSelected;
        // A card that loses the middle turns back to its front page, with the click sound that
        // comes with it.
        if (!isSelected && InfoBackBtn.Node.Active)
            InfoBackPress();
    }

    public void PressRaceNew()
    {
        // Raising the button's own click sends the emblem down the same path as a press on that
        // button.
        if (_videoBut)
        {
            VideoNewAnimator.SetTrigger(Pressed);
            VideoBtn.Clicked.Raise();
        }
        else
        {
            RaceBtn.Clicked.Raise();
            RaceNewAnimator.SetTrigger(Pressed);
        }
    }

    public void RacePress() => Controller.GoToRace(videoIn: false);

    public void LockedPress() { }

    /// <summary>Now and then one of the maker's own videos comes instead of an advert, and pays the same.</summary>
    public void VideoPress()
    {
        // The advert is asked for only when the first call returns false. Only the advert path
        // logs ads_watched; both end in RacePressVideo.
        if (!GameManager.instance.ShowVideo_Korvane(false, RacePressVideo, null))
            AdvertWrapper.instance.ShowBraskVideo(true, "Lig", OnVideoFinished, OnNoNewVideo, null);
    }

    public void InfoPress() => TurnInfoPage(toPrizes: true);

    public void InfoBackPress() => TurnInfoPage(toPrizes: false);

    /// <summary>
    /// Cards are counted from 0. With the boss card present, league 3 is card 3; without it, card
    /// 2.
    /// </summary>
    public void SideButPress() => Controller.SidesLigsPress(Controller.HasBossCard ? CuttentPaneLig : CuttentPaneLig - 1);

    protected override void OnEnable()
    {
        foreach (var (button, press) in Bindings)
            Listen(button.Clicked, press);
    }

    protected override void OnFrame()
    {
        var x = Node.Position.X;
        if (x <= -dist || x >= dist)
            return;
        // The end cards stop scaling once dragged more than half of dist beyond the middle: 42.5
        // for a dist of 85.
        if ((CuttentPaneLig == 4 && x <= -dist / 2) || (CuttentPaneLig == 1 && x >= dist / 2))
            return;

        // At x = 34 with a dist of 85 the nearness is 0.6 and the scale 0.75 + 0.25 × 0.6 = 0.9;
        // in the middle it is 1.
        tPerc = 1 - Math.Abs(x) / dist;
        var scale = SmallScale + scalePlas * tPerc;
        if (scale > SmallScale)
            Node.LocalScale = new Vector2(scale);
    }

    private void OnVideoFinished(bool success)
    {
        // A video that did not succeed starts no race and logs nothing.
        if (!success)
            return;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "free_race");
        RacePressVideo();
    }

    private void OnNoNewVideo() { }

    private void RacePressVideo()
    {
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        Controller.GoToRace(videoIn: true);
    }

    private void TurnInfoPage(bool toPrizes)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // RefreshSideBut takes an active back button to mean that the prizes are showing, so these
        // must change together with the page.
        InfoBtn.Node.Active = !toPrizes;
        InfoBackBtn.Node.Active = toPrizes;
        InfoAnimator.SetInt(PageNum, toPrizes ? 2 : 1);
    }

    private void ShowButtons() => LeaguesMenu_Controller.ShowRaceOrVideo(ButsAnimator, _videoBut);

    private IEnumerator<Wait> Delay(bool isSelected)
    {
        if (isSelected)
        {
            yield return Wait.Frame;
            ShowButtons();
            yield break;
        }

        // Each pass reads _videoBut afresh, so a change made by SetInfo in the meantime still
        // reaches the buttons.
        for (var i = 0; i < LateButtonSteps; i++)
        {
            yield return Wait.Seconds(LateButtons);
            ShowButtons();
        }
    }

    private IEnumerator<Wait> Leave()
    {
        // Read before the wait, so a later change of selection does not alter this card's delay.
        // With league 2 current, cards 3 and 4 go after 0.3 s, 0 and 1 after 0.6 s, and 2 after 1
        // s.
        var current = Controller.GetCurrentLig();
        yield return Wait.Seconds(CuttentPaneLig == current ? SelectedLeaves : CuttentPaneLig > current ? HigherLeaves : LowerLeaves);
        // The flag stays up for one frame, long enough to start the sinking, and is then cleared
        // for the next arrival.
        ContainerAnimator.SetBool(IsMoveOff, true);
        yield return Wait.Frame;
        ContainerAnimator.SetBool(IsMoveOff, false);
    }
}
