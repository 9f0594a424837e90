namespace Rustmaw;

// How the results open: caption, stars, then the experience bar and the rubies count up.
public sealed partial class Result08_View
{
    /// <summary>From this rank on the bar is full for good.</summary>
    private const int MaxShownRank = 17;

    private const float HoldAtRankUp = 2;

    private static readonly string[][] Captions =
    [
        ["SUCCESS!", "CONGRATS!", "FREAKY FAST!"],
        ["WELL DONE!", "NOT BAD"],
        ["NEWBIE", "NEVER GIVE UP!", "DRIVE FAST LIVE SLOW"],
        ["SAVED BY THE BELL", "DRIVE FAST TAKE CHANCES"],
        ["DON'T WORRY BE HAPPY", "DRIVE OR DIE"],
    ];

    public required Text RightTopText { get; init; }
    public required Text ExpText { get; init; }
    public required Text MoneyText { get; init; }
    public required Text ExpSlideText { get; init; }
    public required Text ExpSliderRankText { get; init; }
    public required Text TokensText { get; init; }
    public required Image ExpSliderBot { get; init; }
    public required Image ExpSliderTop { get; init; }

    /// <summary>The rings around the rank: the one below shows the gain, the one above what there was.</summary>
    public required Image ExpSliderRankBot { get; init; }
    public required Image ExpSliderRank { get; init; }
    public required Node Starts { get; init; }
    public required Node Skull { get; init; }
    public required Node Tokens { get; init; }
    public required Node WinCar { get; init; }
    public required Node icoRuby { get; init; }
    public required Animator Start1Anim { get; init; }
    public required Animator Start2Anim { get; init; }
    public required Animator Start3Anim { get; init; }

    /// <summary>Lights when the boss is beaten.</summary>
    public required Animator SkullAnim { get; init; }

    /// <summary>Say that the experience and the rubies are doubled.</summary>
    public required Animator ExpX2Anim { get; init; }
    public required Animator MoneyX2Anim { get; init; }

    /// <summary>The chests' icons: daily, mission, champion.</summary>
    public required Node GiftBox1 { get; init; }
    public required Node GiftBox2 { get; init; }
    public required Node GiftBox3 { get; init; }
    public required Animator GiftBoxesAnim { get; init; }

    /// <summary>The caption's key for a result, from a number of 0 to 99.</summary>
    public static string CaptionOf(int pos, int r)
    {
        var keys = Captions[Math.Clamp(pos, 0, DnfPos)];
        var index = keys.Length == 3 ? (r <= 32 ? 0 : r <= 66 ? 1 : 2) : r <= 49 ? 0 : 1;
        return keys[index];
    }

    private void BossState()
    {
        if (!IsBossRace)
        {
            foreach (var row in Panels.Where((_, index) => index is BossRow or PlayerBossRow).ToList())
                Panels.Remove(row);
            Skull.Active = Tokens.Active = false;
            return;
        }

        foreach (var (index, row) in Panels.Index())
            row.Node.Active = index is BossRow or PlayerBossRow;
        Starts.Active = false;
        Skull.Active = true;
        Tokens.Active = BossStage == 2;
        TokensText.Value = "0";
        if (BossStage == 3)
            MoneyText.Node.Parent!.Active = icoRuby.Active = false;
    }

    private IEnumerator<Wait> VisualizateFinish()
    {
        // All three are read before the pay changes them.
        var (start, rank) = (game.exp, game.level);
        var maximum = ExtensionMethods.ExpInfo.GetRankInfo(rank).Exp;
        var rubies = game.currency;
        var doubled = Credit();

        RightTopText.Key = CaptionOf(playerpos, Rng.Range(0, 100));
        ShowBar(start, maximum, rank);
        ExpText.Value = MoneyText.Value = "+ 0";
        yield return Wait.Seconds(0.5f);

        MPRequests.Send_DailyCheckFirst(true);
        Run(LightStars());
        PlaceChat();
        yield return Wait.Seconds(2);

        After(Wait.Seconds(0.5f), CheckPopUps);
        yield return Wait.Seconds(0.5f);

        XP_Add_RankUP_Controller.instance?.SetExp(WinExp, start, rank);
        var count = new ExpCount(WinExp, start, maximum, rank);
        yield return Wait.For(count.Run(this, 0));
        if (doubled.Exp)
        {
            yield return Wait.Seconds(0.5f);
            ExpX2Anim.SetBool("is_ON", true);
            yield return Wait.Seconds(0.5f);
            count.Again();
            XP_Add_RankUP_Controller.instance?.SetExp(WinExp, count.Start, count.Rank);
            yield return Wait.For(count.Run(this, WinExp));
        }
        yield return Wait.Seconds(1);

        TopPanel_Controller.instance?.RubyCountCheng(WinCurrency, rubies);
        yield return Wait.Seconds(0.5f);
        if (IsBossRace && playerpos == 0)
        {
            TokensText.Value = $"+{BossTokens}";
            WinCar.Active = BossStage == 3;
        }
        yield return Wait.For(CountMoney(0, WinCurrency));
        if (!doubled.Money)
            yield break;

        yield return Wait.Seconds(0.5f);
        MoneyX2Anim.SetBool("is_ON", true);
        yield return Wait.Seconds(0.5f);
        TopPanel_Controller.instance?.RubyCountCheng(WinCurrency, rubies + WinCurrency);
        yield return Wait.For(CountMoney(WinCurrency, WinCurrency));
    }

    /// <summary>Both layers of the bar and of the rings at one value.</summary>
    private void ShowBar(int value, int maximum, int rank)
    {
        ExpSliderRankText.Value = $"{rank}";
        ShowGain(value, maximum, rank);
        ExpSliderTop.FillAmount = ExpSliderRank.FillAmount = ExpSliderBot.FillAmount;
    }

    /// <summary>The lower layer only, which runs ahead of the upper one as experience comes in.</summary>
    private void ShowGain(int value, int maximum, int rank)
    {
        var isMax = rank >= MaxShownRank;
        ExpSlideText.Value = isMax ? Localization.Get("MAX.") : $"{value}/{maximum}";
        ExpSliderBot.FillAmount = ExpSliderRankBot.FillAmount = isMax || maximum <= 0 ? 0 : (float)value / maximum;
    }

    /// <summary>Three stars for the winner, two for second and one for third; a beaten boss lights the skull.</summary>
    private IEnumerator<Wait> LightStars()
    {
        yield return Wait.Seconds(0.5f);
        // The stars follow the result that the caption shows, whatever the number of racers.
        var stars = playerpos < 3 ? 3 - playerpos : 0;
        if (stars < 1)
            yield break;
        Light(Start1Anim);
        yield return Wait.Seconds(0.25f);
        if (stars < 2)
            yield break;
        Light(Start2Anim);
        yield return Wait.Seconds(0.25f);
        if (stars < 3)
            yield break;
        Light(Start3Anim);
        SkullAnim.SetBool("is_on", true);

        static void Light(Animator star)
        {
            Audio.PlayAction(Audio.Action.OnResultsLight);
            star.SetBool("is_on", true);
        }
    }

    private IEnumerator<Wait> CountMoney(int from, int gain)
    {
        for (var t = 0f; ; t = Math.Min(1, t + Time.Delta))
        {
            MoneyText.Value = $"+ {from + (int)(gain * t)}";
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>One count-up of the bar, which may cross into the next rank and hold there a moment.</summary>
    private sealed class ExpCount(int gain, int start, int maximum, int rank)
    {
        public int Gain = gain, Start = start, Maximum = maximum, Rank = rank;

        private readonly int total = gain;

        /// <summary>Counts the same gain once more, from where the first count ended.</summary>
        public void Again()
        {
            Start += Gain;
            Gain = total;
        }

        /// <param name="shownBefore">What the text of the gain counts up from.</param>
        public IEnumerator<Wait> Run(Result08_View view, int shownBefore)
        {
            for (var t = 0f; t < 1; t += Time.Delta)
            {
                var clamped = Math.Clamp(t, 0, 1);
                var current = Rank < MaxShownRank ? Start + (int)(Gain * clamped) : 0;
                if (t >= 0)
                {
                    var text = shownBefore + (int)(total * clamped);
                    view.ExpText.Value = $"+ {text}";
                    view.ShowGain(current, Maximum, Rank);
                }
                if (Rank < MaxShownRank && Maximum > 0 && current >= Maximum)
                {
                    t = -HoldAtRankUp;
                    Gain = Start + Gain - Maximum;
                    Start = 0;
                    Rank++;
                    Maximum = ExtensionMethods.ExpInfo.GetRankInfo(Rank).Exp;
                    view.ShowBar(0, Maximum, Rank);
                }
                yield return Wait.Frame;
            }
            view.ExpText.Value = $"+ {shownBefore + total}";
            view.ShowBar(Math.Min(Start + Gain, Maximum), Maximum, Rank);
        }
    }

    /// <summary>Offers the cash-back after a poor place, or points at a chest that is ready.</summary>
    private void CheckPopUps()
    {
        if (IsBossRace && BossStage >= 3)
            return;
        if (CashBack is var amount and > 0)
        {
            textCashBack.Value = $"+{amount}";
            objectCashBack.SetBool("is_ON", true);
            return;
        }
        checkChest();
    }

    private void checkChest()
    {
        objectCashBack.SetBool("is_ON", false);
        GiftBox1.Active = GiftBox2.Active = GiftBox3.Active = false;

        // The slot keeps its place in the row, so that a chest that pops in moves nothing; empty, it takes no press.
        GiftBoxesBut.Interactable = false;
        var chests = ChestsManager.instance;
        var ready = chests.DailyAvalible ? GiftBox1 : chests.MissionAvalible ? GiftBox2 : chests.ChampionAvalible ? GiftBox3 : null;
        if (ready is null)
            return;
        ready.Active = GiftBoxesBut.Interactable = true;
        GiftBoxesAnim.SetBool("is_ON", true);
    }
}
