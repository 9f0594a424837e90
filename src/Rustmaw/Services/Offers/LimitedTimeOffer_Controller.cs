/*
 * Runs the limited offer window from opening through purchase to the skin roulette. Show remembers
 * the stage it came from, resets the view and lets Init fill in either the car or the special
 * pack, chosen by a flag in the saved game. BuyPress grants the goods, and a car purchase also
 * starts the roulette, which awards the last skin it showed. Closing, reopening or disabling the
 * window mid-roll ends the roulette early and grants the skin then shown, so a bought car does not
 * lose its skin. The saved offer id and end time are shared with the menu button, which supplies
 * the countdown text.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>
/// The window of both limited offers. The car offer sells one car that the player lacks, fully upgraded, for a while, and
/// throws in a skin that a roulette picks once the car is bought. The special offer sells a pack of rubies and tokens.
/// Purchases grant at once: this game takes no money, and its price texts are only shown.
/// </summary>
public sealed class LimitedTimeOffer_Controller : Component, IEntryWindow
{
    /// <summary>
    /// Also the flag of the animator of the skin sign, where it means that the skin has been won.
    /// </summary>
    public const string is_ON = "is_ON";
    public const string is_BOX = "is_BOX";

    /// <summary>
    /// Shown when the shop table has no entry or an empty price; the special offer uses the full
    /// one as well.
    /// </summary>
    public const string FallbackFullPrice = "1.99 USD";
    public const string FallbackDiscountPrice = "0.99 USD";

    private const float RouletteDelay = 1;
    /// <summary>
    /// The wait before the first roll, multiplied by RollSlowdown after each. Ten rolls wait from
    /// 0.1 up to about 0.52 seconds, 2.6 in all, after the opening delay of 1.
    /// </summary>
    private const float FirstRoll = 0.1f;
    private const float RollSlowdown = 1.2f;
    private const int Rolls = 10;

    /// <summary>
    /// Stands for no pick yet, but it is also a real position, the first skin of the first car.
    /// Passed as the previous pick, it keeps that skin from being drawn while others are left.
    /// </summary>
    private static readonly (int Car, int Skin) NoSkin = (0, 0);

    /// <summary>
    /// Set while a skin is still owed. It is cleared before the grant, so that the same roulette
    /// cannot grant twice.
    /// </summary>
    private Sequence? rolling;
    private (int Car, int Skin) rolledSkin = NoSkin;

    public required Animator ShowAnim { get; init; }
    public required Button CloseBut { get; init; }
    public required Button BuyBut { get; init; }
    public required Node HeaderTimer_Obj { get; init; }
    public required Text TopTimer_Text { get; init; }
    public required Text PriceOld_Text { get; init; }
    public required Text PriceNew_Text { get; init; }
    public required List<Node> Car_Objs { get; init; }
    public required Text CarName_Text { get; init; }
    public required Image StatSpeed1_Img { get; init; }
    public required Image StatSpeed2_Img { get; init; }
    public required Image StatTurbo1_Img { get; init; }
    public required Image StatTurbo2_Img { get; init; }
    public required Image StatHandling1_Img { get; init; }
    public required Image StatHandling2_Img { get; init; }
    public required Image StatAccel1_Img { get; init; }
    public required Image StatAccel2_Img { get; init; }
    public required Image CarIco_Img { get; init; }
    public required Image CarGlow_Img { get; init; }
    public required Image SkinIco_Img { get; init; }
    public required Image SkinGlow_Img { get; init; }
    public required Animator SkinWin_Anim { get; init; }
    public required Node SkinSimbol_Obj { get; init; }
    public required Node SpecialOffer_Obj { get; init; }
    public required Text SpecialOfferRuby_Text { get; init; }
    public required Text SpecialOfferToken_Text { get; init; }
    public required Text SpecialOfferNewPrice_Text { get; init; }

    /// <summary>
    /// The skins that the roulette may award, as (car, skin) positions in the saved skins: built when first needed, and
    /// rid of the ones won since each time the window opens.
    /// </summary>
    public List<(int Car, int Skin)> skinsOnWin { get; } = [];

    public bool showed { get; private set; }

    /// <summary>
    /// Where Hide returns to; none while the window is closed.
    /// </summary>
    public GameStage stageIn { get; private set; } = GameStage.none;

    /// <summary>The skin that the roulette shows, and grants when it stops or is cut short.</summary>
    public (int Car, int Skin) LastPick => rolledSkin;

    /// <summary>The roulette is turning, and its skin not yet granted.</summary>
    public bool IsRolling => rolling is { IsRunning: true };

    public static LimitedTimeOffer_Controller? instance => Instances.Find<LimitedTimeOffer_Controller>();

    public EntryTurn Turn => EntryTurn.SpecialOffer;

    private static ProgressManager.Game Game => ProgressManager.game;

    /// <summary>
    /// Null while there is no top panel; calls through it are then skipped, and the header gets no
    /// new time.
    /// </summary>
    private static LimitedTimeOffer_But_Controller? MenuButton => TopPanel_Controller.instance?.LimitedTimeOffer_But_Controller;

    public bool GetShowed() => showed;

    public bool OpenOnEntry()
    {
        Show(box: false);
        return true;
    }

    /// <param name="box">A gift box has just found this offer.</param>
    public void Show(bool box)
    {
        // Opened again over itself, it still leads back to where it first came from.
        if (!showed)
            stageIn = Manager.CurrentStage;
        // Must come before Init, which draws a new rolledSkin and would overwrite the skin still
        // owed from a purchase.
        GrantRolledSkinNow();
        Manager.CurrentStage = GameStage.LimitedOffer;
        showed = true;
        // The last purchase may have hidden it, and BuyPress ignores presses while it is hidden.
        BuyBut.Node.Active = true;

        HeaderTimer_Obj.Active = !Game.LimitedOffer_SpecialOffer;
        SkinSimbol_Obj.Active = true;
        // Tinted black, the skin is only a silhouette behind the question mark until the roulette
        // reveals it.
        SkinIco_Img.Color = Color.Black;
        SkinWin_Anim.SetBool(is_ON, false);

        ShowAnim.SetBool(is_BOX, box);
        if (box)
        {
            Audio.PlayAction(Audio.Action.OnFortune3_Reward);
            // The offer is new, so the menu button must take up its car and start its countdown;
            // it stays hidden until this window closes.
            MenuButton?.Init();
        }
        else
        {
            Audio.PlayAction(Audio.Action.OnScrinOn);
        }

        ShowAnim.SetBool(is_ON, true);
        MenuButton?.Hide();
        Init();
        // Fills the header at once, so that it does not open with the time of an earlier offer.
        ShowTimeLeft();
    }

    public void ClosePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Hide();
    }

    public void Hide()
    {
        // A second call would set the game's stage to none, because stageIn is reset below.
        if (!showed)
            return;
        GrantRolledSkinNow();
        Audio.PlayAction(Audio.Action.OnScrinOn);
        ShowAnim.SetBool(is_ON, false);
        ShowAnim.SetBool(is_BOX, false);
        showed = false;

        // Restored before the menu button's Show, which appears only if the current stage is
        // already the menu.
        Manager.CurrentStage = stageIn;
        stageIn = GameStage.none;
        MenuButton?.Show();
        // The special offer ends with its window, bought or not; the next opening shows the car
        // offer unless the flag is set again.
        Game.LimitedOffer_SpecialOffer = false;
    }

    public void BuyPress()
    {
        // The button goes with the grant; a second press on its way out must not buy again.
        if (!showed || !BuyBut.Node.Active)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        // The special offer goes first. A car needs an id of 0 or more and must not be owned yet;
        // otherwise the press only clicks.
        if (Game.LimitedOffer_SpecialOffer)
            BuyReal_SpecialOffer();
        else if (Game.LimitedOffer_CarId >= 0 && !ProgressManager.cars[Game.LimitedOffer_CarId].Buyed)
            BuyReal(Game.LimitedOffer_CarId);
    }

    /// <summary>The item of the car at its full price.</summary>
    public static Purchase GetFullCarPurs(int nums) => nums switch
    {
        3 => Purchase.bigfoot,
        4 => Purchase.sheriff,
        5 => Purchase.locomotive,
        6 => Purchase.archiver,
        7 => Purchase.berserker,
        8 => Purchase.copter,
        9 => Purchase.schoolbus,
        10 => Purchase.harvester,
        11 => Purchase.chewer,
        12 => Purchase.blaze,
        13 => Purchase.compactor,
        14 => Purchase.railcar,
        15 => Purchase.mammoth,
        16 => Purchase.sawcar,
        _ => Purchase.gator,
    };

    /// <summary>The item of the car at the offer's price.</summary>
    public static Purchase GetCurrentCarPurs(int carId) => carId switch
    {
        3 => Purchase.bigfoot_discount,
        4 => Purchase.sheriff_discount,
        5 => Purchase.locomotive_discount,
        6 => Purchase.archiver_discount,
        7 => Purchase.berserker_discount,
        8 => Purchase.copter_discount,
        9 => Purchase.schoolbus_discount,
        10 => Purchase.harvester_discount,
        11 => Purchase.chewer_discount,
        12 => Purchase.blaze_discount,
        13 => Purchase.compactor_discount,
        14 => Purchase.railcar_discount,
        15 => Purchase.mammoth_discount,
        16 => Purchase.sawcar_discount,
        _ => Purchase.gator_discount,
    };

    /// <summary>
    /// Adds to the list without clearing it, so call it only while the list is empty, or skins
    /// would be listed twice and drawn more often.
    /// </summary>
    public void InitAll_NotBuying_Skin()
    {
        foreach (var (car, saved) in Game.Skins.Index())
            foreach (var (skin, state) in saved.Skins.Index())
                if (!state.Buyed)
                    skinsOnWin.Add((car, skin));
    }

    /// <summary>Any skin the roulette may award but <paramref name="previous"/>, unless that is all there is.</summary>
    public (int Car, int Skin) GetRandomSkin((int Car, int Skin) previous)
    {
        // Nothing left to win gives NoSkin, since there is nothing to pick from.
        if (skinsOnWin.Count == 0)
            return NoSkin;
        // Without this the loop below would not end: with only (3, 1) left and (3, 1) shown last,
        // each draw would be refused.
        if (skinsOnWin.TrueForAll(pair => pair == previous))
            return previous;

        (int, int) pick;
        do
            pick = Rng.Pick(skinsOnWin);
        while (pick == previous);
        return pick;
    }

    public void BuyReal_SpecialOffer()
    {
        var item = ExtensionMethods.InAppInfo.GetPurchaseItem(Purchase.SpecialOffer);
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        TopPanel_Controller.instance?.RubyCountCheng(item.Ruby);
        Game.currency += item.Ruby;
        Game.Tokens += item.Tokens;

        Game.LimitedOffer_SpecialOffer = false;
        TopPanel_Controller.instance?.CheckMarkerFortune();
        TopPanel_Controller.instance?.RefreshRightPanelInfo();
        // Hides the button that BuyPress checks, which is what stops a second purchase.
        BuyBut.Node.Active = false;
        ProgressManager.cloudprog.Save();
    }

    /// <summary>
    /// Grants without asking whether the car is owned or in range; BuyPress checks the ownership
    /// and that the id is not negative.
    /// </summary>
    public void BuyReal(int carnum)
    {
        ProgressManager.statistics.Cars_Owned += 1;
        MPRequests.SetCarsCount(ProgressManager.statistics.Cars_Owned);
        Audio.PlayAction(Audio.Action.OnShopPurchaseReal);
        ProgressManager.stat.cars += 1;

        var info = CarRow(carnum);
        var car = ProgressManager.cars[carnum];
        (car.Engine, car.Turbo, car.Torque, car.Rotation) = (info.MaxEngine, info.MaxTurbo, info.MaxTorque, info.MaxRotation);
        car.Buyed = true;

        var active = ProgressManager.activeprog;
        // Makes the new car the chosen one, both for the garage's scroll position and for the next
        // game.
        active.activeCarID = carnum;
        active.activeCarIDForStartGarage = info.IDScrol;
        active.activeCarID_InGame = active.activeCarID;

        ExtensionMethods.AchivementsInfo.AddProgress("Collector", 1);
        Game.isEasyRace = true;

        BuyBut.Node.Active = false;
        HeaderTimer_Obj.Active = false;
        (Game.LimitedOffer_CarId, Game.LimitedOffer_TimerEND) = (-1, DateTime.MinValue);
        // Saved before the roulette starts, so the car is kept even if the game ends during the
        // roll; the skin is saved by its own grant.
        ProgressManager.cloudprog.Save();

        // Only one roulette may run, since they would share rolledSkin and the pictures.
        rolling?.Stop();
        rolling = Run(RandomSkinRolling());
    }

    public IEnumerator<Wait> RandomSkinRolling()
    {
        yield return Wait.Seconds(RouletteDelay);

        SkinSimbol_Obj.Active = false;
        SkinIco_Img.Color = Color.White;
        var previous = NoSkin;
        var wait = FirstRoll;
        for (var rollsLeft = Rolls; rollsLeft > 0; rollsLeft--)
        {
            yield return Wait.Seconds(wait);
            wait *= RollSlowdown;
            // Stored at each step, so that a roulette cut short can grant the very skin on screen.
            previous = rolledSkin = GetRandomSkin(previous);
            ShowSkin(rolledSkin);
        }

        // Cleared first, so that IsRolling is already false when the skin is granted and a later
        // Hide does not grant it again.
        rolling = null;
        Audio.PlayAction(Audio.Action.OnFortune3_Reward);
        GrantSkin(rolledSkin);
    }

    protected override void OnEnable()
    {
        CloseBut.Clicked.Add(ClosePress);
        BuyBut.Clicked.Add(BuyPress);
    }

    /// <summary>The header counts down with the menu's button, which also counts while hidden.</summary>
    protected override void OnFrame() => ShowTimeLeft();

    protected override void OnDisable()
    {
        // Leaving the scene mid-roll still hands over the skin that it had come to.
        GrantRolledSkinNow();
        // Leaving the scene does not pass through Hide, so the flag must be dropped here too.
        Game.LimitedOffer_SpecialOffer = false;
        CloseBut.Clicked.RemoveAll();
        BuyBut.Clicked.RemoveAll();
    }

    private static GameManager Manager => GameManager.instance;

    /// <summary>
    /// An id outside the table, such as the -1 of no offer, gives a blank row instead of an
    /// exception.
    /// </summary>
    private static CarInfo CarRow(int car) => ExtensionMethods.CarsConstants.CarsInfo.ElementAtOrDefault(car) ?? new CarInfo();

    private static string PriceOf(Purchase purchase, string fallback) =>
        ExtensionMethods.InAppInfo.InAppInfoItems.Find(item => item.purchase == purchase)?.price is { Length: > 0 } price ? price : fallback;

    private void Init()
    {
        // Both views go off first, so a reopening with the other offer leaves nothing of the last
        // one.
        Car_Objs.ForEach(node => node.Active = false);
        SpecialOffer_Obj.Active = false;
        if (Game.LimitedOffer_SpecialOffer)
        {
            SpecialOffer_Obj.Active = true;
            var item = ExtensionMethods.InAppInfo.GetPurchaseItem(Purchase.SpecialOffer);
            SpecialOfferRuby_Text.Value = $"+{item.Ruby}";
            SpecialOfferToken_Text.Value = $"+{item.Tokens}";
            SpecialOfferNewPrice_Text.Value = PriceOf(Purchase.SpecialOffer, FallbackFullPrice);
            return;
        }

        Car_Objs.ForEach(node => node.Active = true);
        var car = Game.LimitedOffer_CarId;

        // A skin won since, here or elsewhere, is no surprise any more.
        skinsOnWin.RemoveAll(IsBought);
        // Refills only an emptied list, which keeps out duplicates. If all skins are owned it
        // stays empty, and the draw below gives NoSkin.
        if (skinsOnWin.Count == 0)
            InitAll_NotBuying_Skin();

        var info = CarRow(car);
        CarName_Text.Key = info.Name;
        // Levels count in tenths of the bar, so 7 fills 0.7. Handling takes the rotation and
        // acceleration the torque, the same pairs that BuyReal raises to their maximum.
        foreach (var (bar, level) in new[]
                 {
                     (StatSpeed1_Img, info.MaxEngine), (StatSpeed2_Img, info.MaxEngine), (StatTurbo1_Img, info.MaxTurbo),
                     (StatTurbo2_Img, info.MaxTurbo), (StatHandling1_Img, info.MaxRotation), (StatHandling2_Img, info.MaxRotation),
                     (StatAccel1_Img, info.MaxTorque), (StatAccel2_Img, info.MaxTorque),
                 })
            bar.FillAmount = level / 10f;

        var art = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(car);
        (CarIco_Img.Sprite, CarGlow_Img.Sprite) = (art?.DefaultIco ?? CarIco_Img.Sprite, art?.DefaultIcoGlow ?? CarGlow_Img.Sprite);
        rolledSkin = GetRandomSkin(NoSkin);
        ShowSkin(rolledSkin);

        // Ids outside 3 to 16 are priced as the gator in both tables.
        PriceOld_Text.Value = PriceOf(GetFullCarPurs(car), FallbackFullPrice);
        PriceNew_Text.Value = PriceOf(GetCurrentCarPurs(car), FallbackDiscountPrice);
    }

    private void ShowTimeLeft()
    {
        // Once the offer has run out, TimeLeft is null and the last time stays in the header.
        if (showed && HeaderTimer_Obj.Active && MenuButton?.TimeLeft() is { } left)
            TopTimer_Text.Value = left;
    }

    private void ShowSkin((int Car, int Skin) pick)
    {
        // The position counts in the saved skins but is looked up in the art table, so both must
        // keep the same order. A missing picture leaves the present one.
        var skin = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(pick.Car)?.Skins.ElementAtOrDefault(pick.Skin);
        (SkinIco_Img.Sprite, SkinGlow_Img.Sprite) = (skin?.Ico ?? SkinIco_Img.Sprite, skin?.IcoGlow ?? SkinGlow_Img.Sprite);
    }

    /// <summary>Cuts a turning roulette short: what it shows now is what the player gets.</summary>
    private void GrantRolledSkinNow()
    {
        if (!IsRolling)
            return;
        // Stopped before the grant, or the sequence could go on to pick and grant another skin.
        rolling!.Stop();
        rolling = null;
        // Repeats the reveal, because the roulette may still be in its opening delay with the skin
        // blacked out.
        SkinSimbol_Obj.Active = false;
        SkinIco_Img.Color = Color.White;
        ShowSkin(rolledSkin);
        GrantSkin(rolledSkin);
    }

    /// <summary>
    /// A position that is missing from the save counts as bought too, so it drops out of the list
    /// instead of being drawn.
    /// </summary>
    private static bool IsBought((int Car, int Skin) pair) =>
        Game.Skins.ElementAtOrDefault(pair.Car)?.Skins.ElementAtOrDefault(pair.Skin) is not { Buyed: false };

    private void GrantSkin((int Car, int Skin) pick)
    {
        if (Game.Skins.ElementAtOrDefault(pick.Car)?.Skins.ElementAtOrDefault(pick.Skin) is { } skin)
            skin.Buyed = true;
        // Raised even if the position was not found, so the roulette ends with the sign either
        // way; Show lowers it again.
        SkinWin_Anim.SetBool(is_ON, true);
        ProgressManager.cloudprog.Save();
    }
}
