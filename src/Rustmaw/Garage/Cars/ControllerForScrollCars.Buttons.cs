/*
 * Fills the button area for the chosen card and handles the presses made there. ForOnEnable
 * attaches the handlers after removing earlier ones, and ends with a delayed ClicCI on the centre
 * card. ClicCI calls SetButtons, then overrides its result for a car already owned. A watched
 * video runs ForOnEnable again to refresh the cards. Card, buy and equip presses are ignored
 * during the Settling wait, and videoUnderWay bars a second video.
 */
using static Rustmaw.CarItem;

namespace Rustmaw;

// What the button area offers for a card, and the special cars' own ways to be won.
public sealed partial class ControllerForScrollCars
{
    /// <param name="hideBut">The press came from the card's new-skin badge, which leads to the skins instead.</param>
    private void SetButtons(CarItem Car, bool hideBut)
    {
        // These are starting values: ClicCI clears the buy state afterwards when the car is owned.
        animBtnBuyEqip.SetBool(IsBuy, !hideBut);
        animBtnBuyEqip.SetBool(IsEquip, false);
        BtnDaily.Node.Active = BtnBossCar.Node.Active = BtnVideoCar.Node.Active = BossInactiv.Active = false;
        BtnBYU.Node.Active = !hideBut;
        TextBossNext.Node.Active = false;
        TextPriceCar.Node.Active = true;
        if (Car.Is(IsUnlocked))
        {
            if (Game.isDiscount && !hideBut)
            {
                animBtnBuyEqip.SetBool(IsDiscont, true);
                DiscountText.Value = $"-{Game.DiscountValue}%";
            }
            animBossInfo.SetBool(IsOn, false);
            return;
        }

        animBossInfo.SetBool(IsOn, !hideBut);
        // The rank test is level - 1 < id, so at level 5 car 4 gets an empty key and car 5 the
        // free offer.
        TextPriceCar.Key = AboveRank(Car.ID) ? "TAKE IT FOR FREE" : "";
        if (ProgressManager.cars[Car.ID].Buyed || !IsSpecial(Car.ID))
            return;

        animBossInfo.SetBool(IsOn, false);
        BtnBYU.Node.Active = false;
        switch (Car.ID)
        {
            case DailyCar:
                BtnDaily.Node.Active = true;
                break;
            case VideoCar:
                // BtnBossCar is the button wired to VideoCarClic, and BtnVideoCar the one wired to
                // BossCarClic.
                BtnBossCar.Node.Active = true;
                break;
            // IsSpecial lets three ids through, so only the boss car gets here.
            default:
                BtnVideoCar.Node.Active = true;
                TextBossNext.Node.Active = true;
                TextPriceCar.Node.Active = false;
                if (NextBossRank() is { } rank)
                {
                    TextBossNext.Value = $"{"RANK".Localize()} {rank}";
                    animBossInfo.SetBool(IsOn, true);
                    BossInactiv.Active = true;
                }
                break;
        }
    }

    /// <summary>The rank at which the next boss race opens, or nothing when one is open now.</summary>
    private static int? NextBossRank()
    {
        var constants = ExtensionMethods.GameConstants;
        if (Game.level < constants.startPart1BossLvl)
            return constants.startPart1BossLvl;
        // A later rank is given only once the race before it is won. With starts at 5 and 10,
        // level 7 gives 10 after race 1; with neither race won it gives null.
        if (Game.level < constants.startPart2BossLvl && Game.Race1BossComplete)
            return constants.startPart2BossLvl;
        if (Game.level < constants.startPart3BossLvl && Game.Race2BossComplete)
            return constants.startPart3BossLvl;
        return null;
    }

    private IEnumerator<Wait> ForOnEnable(bool need)
    {
        yield return Wait.Frames(1);
        HavePurchase();
        test += 1;
        if (!need)
        {
            // The first two runs, counting those started after a video, begin at the stored slot;
            // from the third on the carousel keeps its centre card. The clamp needs at least one
            // card in CI.
            var card = test > 2 ? GS.GetMinButtonNum() : Math.Clamp(Active.activeCarIDForStartGarage, 0, CI.Count - 1);
            if (test <= 2)
                GCN?.anim_Btn_Upgrades.SetBool(GarageControllerNew.IsActive, false);
            GS.SetPanelNum(card);
            Follow.Show(card, alongList: true);
        }

        // PriceOf is given this copy, not the live value, so a discount that starts later changes
        // prices only after the next run.
        discount = Game.isDiscount ? Game.DiscountValue : 0;
        // Drops the handlers of an earlier run; without this, one press would act twice.
        OnDisable();
        foreach (var card in CI)
        {
            var pressed = card;
            card._btn.Clicked.Add(() =>
            {
                if (Settling)
                    return;
                Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
                ClicCI(pressed.IDScrol, pressed, check: true, hideBut: false);
            });
            card.animBtn.SetBool(IsChecked, false);
            card.newSkinClic?.Clicked.Add(() => NewSkinPress(pressed));
        }

        foreach (var (index, card) in CI.Index())
            SetLook(index, card);

        // The centre card is looked up when the delay ends, not when it is set.
        After(Wait.Seconds(CheckDelay), () =>
        {
            var centre = Centre;
            centre.animBtn.SetBool(IsChecked, true);
            ClicCI(centre.IDScrol, centre, check: true, hideBut: false);
        });

        BtnDaily.Clicked.Add(DailyOpen);
        BtnVideoCar.Clicked.Add(BossCarClic);
        BtnBossCar.Clicked.Add(VideoCarClic);
        BtnBYU.Clicked.Add(() =>
        {
            if (!Settling)
                BuyCar(GS.GetMinButtonNum());
        });
        BtnEQIP.Clicked.Add(() =>
        {
            if (Settling)
                return;
            Audio.PlayAction(Audio.Action.OnSelectCar);
            SelectCar(GS.GetMinButtonNum());
        });
    }

    private void SetLook(int index, CarItem card)
    {
        var cage = GS.bttnAnimCage[index];
        if (!ProgressManager.cars[card.ID].Buyed)
        {
            card.animBtn.SetBool(IsUnlocked, !AboveRank(card.ID));
            card.animBtn.SetBool(IsOwned, false);
            return;
        }

        // The stored value is a slot index, not a car id, hence the comparison with index.
        var equipped = index == Active.activeCarIDForStartGarage;
        card.animBtn.SetBool(equipped ? IsEquiped : IsOwned, true);
        foreach (var flag in new[] { GarageScrolls.IsOpen, IsUnlocked, IsOwned })
            cage.SetBool(flag, true);
        cage.SetBool(IsEquiped, equipped);
    }

    public void DailyOpen()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Panel?.DailyPress();
    }

    /// <summary>The video car's watch button: the maker's own video when its turn has come, otherwise a rewarded one.</summary>
    public void VideoCarClic()
    {
        // One video at a time, however often the button is pressed while it loads.
        if (videoUnderWay || GS.dragging)
            return;

        // Raised before either video call, so a callback that runs at once can lower it and it
        // stays down.
        videoUnderWay = true;
        if (GameManager.instance.ShowVideo_Korvane(false, Watched, null))
            return;
        // Anything but a success only lowers the flag, which allows another try without counting a
        // video.
        AdvertWrapper.instance.ShowBraskVideo(true, "garage", success =>
        {
            if (success)
                Watched();
            else
                videoUnderWay = false;
        }, () => videoUnderWay = false, () => videoUnderWay = false);

        void Watched()
        {
            videoUnderWay = false;
            VideoCarRevard();
        }
    }

    public void VideoCarRevard()
    {
        ExtensionMethods.AchivementsInfo.AddProgress("Show Time", 1);
        Game.HaveVideoForCar += 1;
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.video, AnalyticsEvent.Action.ads_watched, "free_car");
        Audio.PlayAction(Audio.Action.OnGarageVideoCar);

        var card = CI.Find(card => card.ID == VideoCar);
        // With a need of 3, the first two videos only raise the count and the third grants the
        // car. The Buyed test keeps later videos from granting it again.
        if (card is not null && Game.HaveVideoForCar >= ExtensionMethods.GameConstants.NeedVideoForCar && !ProgressManager.cars[VideoCar].Buyed)
        {
            // Must come before SelectCar, which refuses a car whose Buyed is still false.
            CountNewCar(VideoCar);
            Game.isEasyRace = true;
            MarkEquipped(card);
            ClearMarks(card);
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.garage, AnalyticsEvent.Action.purchased, ExtensionMethods.GetCarNameByID(VideoCar) ?? "");
            SetTabs(upgrades: false, tuning: false);
            SelectCar(card.IDScrol);
            HavePurchase();
        }

        foreach (var counter in CI.Where(card => card.videoOrBoss))
        {
            counter.SetInfo();
            // Passing true leaves the carousel where it is, while the handlers, card looks and
            // centre card's buttons are set anew.
            Run(ForOnEnable(need: true));
        }
    }

    public void BossCarClic()
    {
        // Both values are stored before BackPress, so whatever it triggers can read them.
        GameManager.instance.OpenLigs = true;
        Game.CurrentLig = 0;
        Panel?.BackPress();
    }

    /// <summary>After skins were granted elsewhere: the badges, and the skins view when it is open.</summary>
    public void ReInitSkins()
    {
        GCN?.OpennedSkins_ShowSkin();
        foreach (var card in CI)
            card.ReInitNewSkins();
        GCN?.OpennedSkinsReInit();
    }

    private void NewSkinPress(CarItem card)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        ClicCI(card.IDScrol, card, check: true, hideBut: true);
        Run(OpenSkins(card));
    }

    private IEnumerator<Wait> OpenSkins(CarItem card)
    {
        // SetPanelNum lowers dragging and MoveTo raises it again, so the wait gives the move a
        // frame to begin before dragging is tested.
        yield return Wait.Frames(1);
        yield return Wait.Until(() => !GS.dragging);
        GCN?.Btn_Tuning_Void(() =>
        {
            card.animBtn.Node.Active = true;
            if (card.NewSKIN is not null)
                card.NewSKIN.Active = false;
            // Owned skins become marked as shown, while the others keep their mark. A car without
            // a skins entry is passed over.
            foreach (var skin in ProgressManager.game.Skins.ElementAtOrDefault(card.ID)?.Skins ?? [])
                skin.ShowSkin |= skin.Buyed;
        });
    }
}
