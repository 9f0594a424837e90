/*
 * Fills the saved wheel with six prizes, draws the sector that a paid spin will win, and pays it.
 * SpinPress takes a token and fixes the winner before the wheel moves; the spin's coroutine later
 * hands that sector to ItemRewardet, which shows and pays it. When a single prize is left,
 * DelayLastReward waits for the player to buy it or to refresh the wheel. The field _unpaidSectore
 * ties these together: it is set once a token is spent, cleared in Pay, and read by
 * GrantCutShortSpin to pay a prize that was never shown.
 */
using static Rustmaw.FortunePercentsTupes;

namespace Rustmaw;

// Drawing the prizes and the winner, and paying.
public sealed partial class WheelOfFortune_Controller
{
    private const float LastRewardShownFor = 2;
    private const float PaneClosing = 0.5f;
    private const float PrizePaneScale = 2;

    public required Text InfoText { get; init; }

    /// <summary>The sector that the running spin has drawn and not yet paid, or -1.</summary>
    private int _unpaidSectore = -1;

    /// <summary>The wheel's tutorial, led on by the first spin.</summary>
    public TutorialFortune? TF { get; set; }

    /// <summary>
    /// Read from the animator's own flag, so it turns false when the pane starts to close,
    /// PaneClosing seconds before the coroutine goes on.
    /// </summary>
    public bool IsShowingPrize => RewardPaneAnim.GetBool(_is_ON);

    /// <summary>
    /// Holds the winner from the moment the spin is paid for, well before the wheel stops, and
    /// keeps it until the next draw.
    /// </summary>
    public int WinSectore => _winSectore;

    public void SpinPress()
    {
        if (!_canSpin || Game.Tokens <= 0)
            return;

        if (!ProgressManager.activeprog.TutorialFortune)
        {
            TF?.ForClick();
            ProgressManager.activeprog.TutorialFortune = true;
        }
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.fortune, AnalyticsEvent.Action.fortune, "tokens");
        Game.Tokens--;
        Game.TokensForMarker = 0;
        TopPanel_Controller.instance?.RefreshRightPanelInfo();

        // The name of a prize looked at before is no help once the wheel turns, and may soon be a prize that has gone.
        InfoText.Value = "";
        SetCanSpin(false);
        SpinTokenAnim.SetTrigger(_is_spin);
        RandomizeNewSectore();
        _unpaidSectore = _winSectore;
        Run(SpinCorut(startDelay: true));
    }

    /// <summary>
    /// Only takes the token and raises a flag; DelayLastReward, polling each frame, does the
    /// paying. The flags let one choice through: a second press, or a press after a refresh, is
    /// ignored.
    /// </summary>
    public void LastItemGetPress()
    {
        if (!_lastItemOpenned || _lastItemGet || _lastItemRefresh || Game.Tokens <= 0)
            return;
        _lastItemGet = true;
        Game.Tokens--;

        // Paid for now, so owed even if the game ends before it is shown.
        _unpaidSectore = GetLastActiveItemInProgress();
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
    }

    public void LastItemRefreshPress()
    {
        if (_lastItemOpenned && !_lastItemGet)
            _lastItemRefresh = true;
    }

    /// <summary>
    /// Shows what a sector holds without changing it. Minus ones stand where there is no car or
    /// skin to name, and anyCell fills an argument for prizes that are no upgrade.
    /// </summary>
    public void InfoChek(int i)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        var entry = Saved[i];
        InfoText.Value = Describe(entry).Name;
        const WOF_InfoPanel_Controller.CellType anyCell = WOF_InfoPanel_Controller.CellType.Turbo;
        switch (entry.RewardTupe)
        {
            case Tupes.Token or Tupes.Token2:
                InfoPanel.Show(WOF_InfoPanel_Controller.Type.Token, anyCell, -1, -1);
                break;
            case Tupes.Skin:
                InfoPanel.Show(WOF_InfoPanel_Controller.Type.Skin, anyCell, entry.SkinCar, entry.SkinId);
                break;
            case Tupes.Upg1 or Tupes.Upg2 or Tupes.Upg3 or Tupes.Upg4:
                InfoPanel.Show(WOF_InfoPanel_Controller.Type.Cell, entry.RewardTupe switch
                {
                    Tupes.Upg1 => WOF_InfoPanel_Controller.CellType.Speed,
                    Tupes.Upg2 => WOF_InfoPanel_Controller.CellType.Turbo,
                    Tupes.Upg3 => WOF_InfoPanel_Controller.CellType.Handling,
                    _ => WOF_InfoPanel_Controller.CellType.Transmission,
                }, -1, -1);
                break;
        }
    }

    /// <summary>Rolls the six prizes: one draw decides the layout, and no skin is offered twice.</summary>
    private void AddRewards()
    {
        var skins = UnownedSkins();
        var a = Rng.Range(0, 100);
        // The test includes its bound and the draws start at 0, so a constant of 9 would let in
        // ten draws of the hundred.
        var lowDraw = a <= ExtensionMethods.GameConstants.PercentToToke2;
        // Read before the loop of assignments below overwrites it: on a low draw, sector 2 must
        // differ in kind from what it held on the wheel before.
        var formerCell = Saved[2].RewardTupe;
        foreach (var entry in Saved)
            entry.IsOn = true;

        if (lowDraw)
            Cell(0, GetUpg());
        else
            Token(0, Tupes.Token, 1);
        if (lowDraw)
            Token(1, Tupes.Token2, 2);
        else
            SkinOrCell(1);
        Cell(2, lowDraw ? GetUpgOtherThan(formerCell) : GetUpg());
        SkinOrCell(3);
        // Sector 2 has to be filled by now, as its new kind is the one excluded here.
        Cell(4, GetUpgOtherThan(Saved[2].RewardTupe));
        SkinOrCell(5);

        void Token(int i, Tupes kind, int count) => (Saved[i].RewardTupe, Saved[i].RewardCount) = (kind, count);
        void Cell(int i, Tupes kind) => Saved[i].RewardTupe = kind;
        void SkinOrCell(int i)
        {
            // With no unowned skin left to offer, an upgrade takes the place, so the sector is
            // never without a prize.
            if (skins.Count == 0)
            {
                Cell(i, GetUpg());
                return;
            }
            var pick = Rng.Range(0, skins.Count);
            (Saved[i].RewardTupe, Saved[i].SkinCar, Saved[i].SkinId) = (Tupes.Skin, skins[pick].Car, skins[pick].Skin);
            skins.RemoveAt(pick);
        }
    }

    /// <summary>
    /// Builds a new list on each call, so AddRewards can strike out the skins it has placed without
    /// touching the player's collection.
    /// </summary>
    private static List<(int Car, int Skin)> UnownedSkins() =>
    [
        .. Game.Skins.SelectMany((car, carIndex) => car.Skins.Select((skin, skinIndex) => (skin, carIndex, skinIndex)))
            .Where(entry => !entry.skin.Buyed).Select(entry => (entry.carIndex, entry.skinIndex)),
    ];

    // 251, 250, 250 and 249 of the thousand draws.
    private static Tupes GetUpg() => Rng.Range(0, 1000) switch
    {
        <= 250 => Tupes.Upg1,
        <= 500 => Tupes.Upg2,
        <= 750 => Tupes.Upg3,
        _ => Tupes.Upg4,
    };

    /// <summary>
    /// Draws again until the kind differs. A kind that is no upgrade, such as a token, excludes
    /// nothing, and the first draw stands.
    /// </summary>
    private static Tupes GetUpgOtherThan(Tupes kind)
    {
        var drawn = GetUpg();
        while (drawn == kind)
            drawn = GetUpg();
        return drawn;
    }

    // By the scene's sectors, so that a prize drawn anew while the wheel is open is never one that it has closed.
    private void RandomizeNewSectore()
    {
        var on = Sectores.Index().Where(sector => sector.Item.IsOn).Select(sector => sector.Index).ToList();
        if (on.Count == Sectores.Count)
        {
            // On a full wheel the first draw chooses between odd and even sectors and the second
            // picks the pair: 0 to 300 gives sectors 0 and 1, 301 to 600 gives 2 and 3, the rest 4
            // and 5. Odd sectors are those that AddRewards tries to fill with skins.
            var a = Rng.Range(0, 1000);
            var b = Rng.Range(0, 900);
            var pair = b <= 300 ? 0 : b <= 600 ? 2 : 4;
            _winSectore = a <= ExtensionMethods.GameConstants.SkinPercent * 10 ? pair + 1 : pair;
        }
        else
        {
            // Once a sector has closed, the open ones are equally likely. Whole-number division
            // maps each thousand draws to one entry: with three open, 0 to 999 gives the first and
            // 2999 the third.
            _winSectore = on[Rng.Range(0, on.Count * 1000) / 1000];
        }
    }

    /// <summary>Pays the sector and takes it off the saved wheel, once.</summary>
    private void Pay(int index)
    {
        // The debt is cleared along with the payment, so GrantCutShortSpin cannot pay the same
        // sector again. The index came in by value and stays good after the reset.
        if (index == _unpaidSectore)
            _unpaidSectore = -1;
        GetReward(index);
        Saved[index].IsOn = false;
        ProgressManager.instance.Save();
    }

    /// <summary>
    /// Settles a prize that was paid for but whose coroutine never reached Pay. With nothing owed,
    /// it does nothing.
    /// </summary>
    private void GrantCutShortSpin()
    {
        if (_unpaidSectore < 0)
            return;
        Log.Info($"A spin was cut short; paying sector {_unpaidSectore}");
        Pay(_unpaidSectore);
        ProgressManager.cloudprog.Save();
    }

    private void GetReward(int index)
    {
        var entry = Saved[index];
        var (caption, name) = Describe(entry);
        switch (entry.RewardTupe)
        {
            case Tupes.Skin:
                Game.Skins[entry.SkinCar].Skins[entry.SkinId].Buyed = true;
                break;
            case Tupes.Token or Tupes.Token2:
                Game.Tokens += entry.RewardCount;
                break;
            case >= Tupes.Upg1 and <= Tupes.Upg4:
                // Cells returns a reference, so the increment changes the stored count itself. The
                // subtraction turns the kind into a place in Panel: Upg3 gives 2.
                UpgradesLogic.Cells(UpgradesLogic.Panel[entry.RewardTupe - Tupes.Upg1])++;
                break;
        }
        (RewardCaption.Value, RewardName.Value) = (caption, name);
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        TopPanel_Controller.instance?.SetEnergyCellsInfo();
    }

    private static (string Caption, string Name) Describe(ProgressManager.FortuneSectoreReward entry) => entry.RewardTupe switch
    {
        Tupes.Skin => ("", Localization.Get("SKIN FOR *").Replace("*", CarName(entry.SkinCar))),
        Tupes.Token => (Localization.Get("TOKEN"), "+ 1"),
        Tupes.Token2 => (Localization.Get("TOKEN"), "+ 2"),
        Tupes.Upg1 or Tupes.Upg2 or Tupes.Upg3 or Tupes.Upg4 =>
            (Localization.Get("BONUS UPGRADE"), $"+ 1 {Localization.Get(CellKeys[entry.RewardTupe - Tupes.Upg1])}"),
        _ => ("", ""),
    };

    /// <summary>
    /// Indexed by the distance from Upg1, so the order must follow the enum: Upg2 gives 1, "TURBO".
    /// </summary>
    private static readonly string[] CellKeys = ["SPEED", "TURBO", "HANDLING", "ACCELERATION"];

    private static string CarName(int car) =>
        ExtensionMethods.CarsConstants.CarsInfo.ElementAtOrDefault(car) is { } info ? Localization.Find(info.Name) ?? info.Name : "";

    /// <summary>The prize pane, then either the sector closes or the last one is offered.</summary>
    private IEnumerator<Wait> ItemRewardet(int index)
    {
        _screenPress = false;
        RewardPaneAnim.SetBool(_is_ON, true);
        ShowPrizeIcon(index);
        RewardSpendButName.Value = Localization.Get("SPEND *").Replace("*", "1");
        Pay(index);
        RewardBurst.Play();

        // The prize is already paid and saved, so this wait is only for show; a press on the
        // screen ends it early.
        for (var left = RewardetTime_Sec; left > 0 && !_screenPress; left -= Time.Delta)
            yield return Wait.Frame;
        _screenPress = false;
        // Counted after Pay has struck off the winner. With one prize left the pane stays up,
        // because DelayLastReward carries on in it.
        if (GetActiveItemsInProgress() > 1)
        {
            RewardPaneAnim.SetBool(_is_ON, false);
            yield return Wait.Seconds(PaneClosing);
        }
    }

    private IEnumerator<Wait> DelayLastReward()
    {
        RewardPaneAnim.SetBool(_is_LAST, true);
        _lastItemOpenned = true;
        while (!_lastItemRefresh && !_lastItemGet)
            yield return Wait.Frame;

        if (_lastItemRefresh)
        {
            RewardPaneAnim.SetBool(_is_ON, false);
            RewardPaneAnim.SetBool(_is_CLOSE, true);
        }
        else
        {
            RewardPaneAnim.SetBool(_is_LAST, false);
            // The same sector that LastItemGetPress recorded as owed, so this payment clears that
            // debt.
            var last = GetLastActiveItemInProgress();
            ShowPrizeIcon(last);
            Pay(last);
            RewardBurst.Play();
            yield return Wait.Seconds(LastRewardShownFor);
            RewardPaneAnim.SetBool(_is_ON, false);
        }
        yield return Wait.Seconds(PaneClosing);

        // Lowered before the two choice flags are reset below, so that no press can slip in while
        // the wheel is being refilled.
        _lastItemOpenned = false;
        Run(DelayRefreher(start: false));
        yield return Wait.Seconds(RefreshPause);
        RewardPaneAnim.SetBool(_is_ON, false);
        RewardPaneAnim.SetBool(_is_LAST, false);
        RewardPaneAnim.SetBool(_is_CLOSE, false);
        (_lastItemRefresh, _lastItemGet) = (false, false);
        SetCanSpin(true);
    }

    private void ShowPrizeIcon(int index)
    {
        RewardIco.Sprite = Sectores[index].PrizeIco.Sprite;
        RewardIco.RectNode.Size = Sectores[index].PrizeIco.RectNode.Size * PrizePaneScale;
        RewardIco.RectNode.LocalScale = Vector2.One * IconScale(Saved[index].RewardTupe);
    }
}
