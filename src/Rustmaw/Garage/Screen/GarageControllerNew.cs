/*
 * Runs the garage screen: it switches between the three tabs and the four tuning sub-tabs, and
 * keeps car, cage, panes, arms and sentries in step with the one that is open. Button presses go
 * through the Press methods, which add the click sound and, for Upgrades and Tuning, check that
 * the car is owned and not being dragged; the Void methods do the switching. They share
 * ExitGarage, the pane flags and the running cascade in test, so the flags have to be set before
 * RestartCascade reads them. OnEnable wires the buttons, and OnStart joins the controllers to each
 * other.
 */
namespace Rustmaw;

/// <summary>
/// The garage scene's controller: the Cars, Upgrades and Tuning tabs, what the back key does in each, the boss car that the
/// third boss win grants, and the robot arms around the car.
/// </summary>
public sealed class GarageControllerNew : Component
{
    public const string IsOn = "is_ON", IsActive = "is_ACTIVE";
    public const string CarsOn = "cars_ON", UpgradesOn = "upgrades_ON", TuningOn = "tuning_ON";
    public const string IsAlert = "is_ALERT";
    public const string SkinsOn = "is_skinsON", DiscsOn = "is_discsON", FlagsOn = "is_flagsON", TurboOn = "is_turboON";

    /// <summary>
    /// The order is shared with ShowSub's index and with the arrays in Tuning: 0 skins, 1 discs, 2
    /// flags, 3 turbo. A change here has to be made in all of them.
    /// </summary>
    private static readonly string[] SubPanes = [SkinsOn, DiscsOn, FlagsOn, TurboOn];

    private const float CascadeStart = 0.1f;

    /// <summary>
    /// The cascade last started, kept so that RestartCascade can stop it before the next one
    /// begins.
    /// </summary>
    private Sequence? test;
    private Sequence? GvadiansSoundCorut;
    private AudioAction? _actShoker;

    /// <summary>
    /// Waited once, before the three main tabs first come in; later cascades leave it out.
    /// </summary>
    public float OffsetForOpenBtn { get; init; } = 0.2f;
    public float DelayForOpenBtn { get; init; } = 0.08f;

    /// <summary>Takes the drags of the carousel; only the Cars tab lets it.</summary>
    public required Node scroll { get; init; }
    public required GarageScrolls ControllerScrols { get; init; }
    public required GlobalControllerCarInGarage GCCIG { get; init; }
    public required ControllerForScrollCars CFSC { get; init; }
    public required GarageManipulator_Controller Manipuliators { get; init; }
    public required Button Btn_Cars { get; init; }
    public required Button Btn_Upgrades { get; init; }
    public required Button Btn_Tuning { get; init; }
    public required Animator anim_Btn_Cars { get; init; }
    public required Animator anim_Btn_Upgrades { get; init; }
    public required Animator anim_Btn_Tuning { get; init; }
    public required Animator anim_Pane_Screen { get; init; }
    public required Animator anim_BuyEqip { get; init; }
    public required Animator anim_Gvadians_Gloabal { get; init; }
    public required Animator anim_Gvadians_Left { get; init; }
    public required Animator anim_Gvadians_Right { get; init; }
    public required Animator anim_Gvadians_Eyes { get; init; }

    /// <summary>Shown by the left sentry's animation while it sparks; the shocker's sound plays for as long.</summary>
    public required Node anim_Gvadians_Left_sound { get; init; }
    public required Node anim_Gvadians_Right_sound { get; init; }

    /// <summary>The sub-tabs Skins, Discs, Flags and Turbo, their panes, the skins view and the three strips.</summary>
    public required GarageTuningLayout.TuningParts Tuning { get; init; }

    public Garage_SkinsController SkinsController => Tuning.Skins;

    public Button Btn_Skins => Tuning.TabButtons[0];
    public Button Btn_Disc => Tuning.TabButtons[1];
    public Button Btn_Flags => Tuning.TabButtons[2];
    public Button Btn_Turbo => Tuning.TabButtons[3];
    public Animator anim_Btn_Skins => Tuning.TabAnims[0];
    public Animator anim_Btn_Disc => Tuning.TabAnims[1];
    public Animator anim_Btn_Flags => Tuning.TabAnims[2];
    public Animator anim_Btn_Turbo => Tuning.TabAnims[3];
    public Animator anim_Pane_Tuning_Screen => Tuning.Screens;

    private static GameManager Manager => GameManager.instance;

    private int CentreCar => ControllerScrols.CentreCarId;

    private bool CentreOwned => ProgressManager.cars[CentreCar].Buyed;

    /// <summary>
    /// Indexed by the place on the carousel, while cars in ProgressManager are indexed by id; the
    /// two are not interchangeable.
    /// </summary>
    private Animator CentreCage => ControllerScrols.bttnAnimCage[ControllerScrols.GetMinButtonNum()];

    public void Btn_Cars_Press()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Btn_Cars_Void();
    }

    public void Btn_Upgrades_Press()
    {
        // Only an owned car can be worked on, and while a drag lasts the centre car may still
        // change.
        if (!CentreOwned || ControllerScrols.dragging)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        ControllerScrols.OpenTuningORUpgrade = true;
        Btn_Upgrades_Void();
    }

    public void Btn_Tuning_Press()
    {
        if (!CentreOwned || ControllerScrols.dragging)
            return;
        ControllerScrols.OpenTuningORUpgrade = true;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Btn_Tuning_Void(null);
    }

    public void Btn_Cars_Void()
    {
        var centre = CFSC.CI[ControllerScrols.GetMinButtonNum()];
        CFSC.ClicCI(centre.IDScrol, centre, check: true, hideBut: false);
        ControllerScrols.OpenTuningORUpgrade = false;
        // Has to be true before RestartCascade, which takes the sub-tabs out whenever it is set.
        Manager.ExitGarage = true;
        scroll.Active = true;
        // An owned car's cage is left as it is; only a car still to be won or bought is locked in
        // again.
        if (!CentreOwned)
            CentreCage.SetBool(GarageScrolls.IsOpen, false);

        Alert(false);
        SetPanes(cars: true, upgrades: false, tuning: false);
        anim_Btn_Cars.SetBool(IsActive, true);
        anim_Btn_Upgrades.SetBool(IsActive, !CentreOwned);
        anim_Btn_Tuning.SetBool(IsActive, false);
        Manipuliators.Show(false);
        GCCIG.ShowHideBut(false);
        DiscsOnly(byCard: true);
        // Puts the saved skin back on every car, which drops a skin that was only being tried on.
        foreach (var display in GCCIG.CCIG)
            display.SkinController?.OnSkinTest(ProgressManager.cars[display.ID].Skin);
        RestartCascade();
    }

    public void Btn_Upgrades_Void()
    {
        // Asked here too, as this method is public and can be reached without the press.
        if (!CentreOwned)
            return;

        Manager.ExitGarage = false;
        ClearBuyArea();
        DiscsOnly(byCard: false);
        OpenCage();
        Alert(true);
        SetPanes(cars: false, upgrades: true, tuning: false);
        anim_Btn_Cars.SetBool(IsActive, false);
        anim_Btn_Upgrades.SetBool(IsActive, true);
        anim_Btn_Tuning.SetBool(IsActive, false);
        Manipuliators.Show(true);
        GCCIG.ShowHideBut(true);
        RestartCascade();
    }

    /// <param name="act">Runs once the tab is open.</param>
    public void Btn_Tuning_Void(Action? act)
    {
        Manager.ExitGarage = false;
        OpenCage();
        Alert(true);
        SetPanes(cars: false, upgrades: false, tuning: true);
        anim_Btn_Cars.SetBool(IsActive, false);
        anim_Btn_Upgrades.SetBool(IsActive, !CentreOwned);
        anim_Btn_Tuning.SetBool(IsActive, true);
        ClearBuyArea();
        Manipuliators.Show(true);
        GCCIG.ShowHideBut(false);
        RestartCascade();
        // Runs before the Skins sub-tab opens, so a sub-tab chosen in act does not last: ShowSub
        // sets all four flags again.
        act?.Invoke();
        Btn_Skins_Void();
    }

    public void Btn_Skins_Void()
    {
        ShowSub(0, trail: false);
        // The pane may not be active yet in this frame, so the view is filled by a sequence that
        // waits for it.
        Run(OpenSkins());
    }

    public void Btn_Skins_Press() => PressSub(Btn_Skins_Void);

    public void Btn_Disc_Press() => PressSub(Btn_Disc_Void);

    public void Btn_Flags_Press() => PressSub(Btn_Flags_Void);

    public void Btn_Turbo_Press() => PressSub(Btn_Turbo_Void);

    public void Btn_Disc_Void() => ShowSub(1, trail: false);

    public void Btn_Flags_Void() => ShowSub(2, trail: false);

    public void Btn_Turbo_Void() => ShowSub(3, trail: true);

    /// <summary>While the skins view is open, shows it again for the centre car.</summary>
    public void OpennedSkinsReInit()
    {
        if (SkinsController._openned)
            SkinsController.Show(CentreCar, GCCIG, -2, local: false);
    }

    /// <summary>While the skins view is open, the centre car's skins count as seen.</summary>
    public void OpennedSkins_ShowSkin()
    {
        if (!SkinsController._openned)
            return;
        foreach (var skin in ProgressManager.game.Skins.ElementAtOrDefault(CentreCar)?.Skins ?? [])
            skin.ShowSkin = true;
    }

    /// <summary>Every car on the carousel wears its discs alone, drawn in the order of its card or of the centre card.</summary>
    private void DiscsOnly(bool byCard)
    {
        foreach (var display in GCCIG.CCIG)
        {
            display.GS?.DestroyTuning(CustomizationInfoScript.Trails);
            display.GS?.DestroyTuning(CustomizationInfoScript.Flags);
            var disc = ProgressManager.cars[display.ID].Customization[CustomizationInfoScript.Discs].num;
            display.GS?.SetTuning(CustomizationInfoScript.Discs, disc, byCard ? display.IDScrol : null);
        }
    }

    /// <summary>Only the Turbo sub-tab shows the trail on the car.</summary>
    private void ShowSub(int index, bool trail)
    {
        // One pass writes both flags of each position, so the previous sub-tab goes off as the new
        // one comes on: index 2 gives off, off, on, off.
        foreach (var (position, flag) in SubPanes.Index())
        {
            anim_Pane_Tuning_Screen.SetBool(flag, position == index);
            Tuning.TabAnims[position].SetBool(IsActive, position == index);
        }

        var car = ProgressManager.cars[CentreCar];
        // Leaving the skins for another sub-tab drops a previewed skin for the one the car wears.
        if (index != 0)
            SkinsController.SetSkin(car.Skin);
        // The display is found by carousel place and the car by id. Without a display or its GS
        // nothing is put on; otherwise the saved discs and flags replace whatever was being tried.
        if (GCCIG.CCIG.ElementAtOrDefault(ControllerScrols.GetMinButtonNum()) is { GS: { } skinner } display)
        {
            skinner.SetTuning(CustomizationInfoScript.Discs, car.Customization[CustomizationInfoScript.Discs].num);
            skinner.SetTuning(CustomizationInfoScript.Flags, car.Customization[CustomizationInfoScript.Flags].num);
            if (trail)
                skinner.SetTuning(CustomizationInfoScript.Trails, car.Customization[CustomizationInfoScript.Trails].num);
            else
                skinner.DestroyTuning(CustomizationInfoScript.Trails);
            display.SkinController?.OnSkinTest(car.Skin);
        }
    }

    private IEnumerator<Wait> OpenSkins()
    {
        // The view is filled only once its node is active in the scene, and one frame later. The
        // centre car is read after the waits, so it is the one in the middle by then. If the pane
        // does not open, the sequence goes on waiting.
        yield return Wait.Until(() => SkinsController.Node.ActiveInScene);
        yield return Wait.Frames(1);
        SkinsController.Show(CentreCar, GCCIG, -2, local: false);
    }

    private void PressSub(Action open)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        open();
    }

    protected override void OnEnable()
    {
        // The garage opens on its cars, where the way back leads out, whichever tab it was left on.
        Manager.closeForGarage = Btn_Cars_Void;
        Manager.ExitGarage = true;
        // Runs on every enable, so a boss win since the last visit is noticed; the check of Buyed
        // keeps it from counting twice.
        GrantBossCar();
        Listen(Btn_Cars.Clicked, Btn_Cars_Press);
        Listen(Btn_Upgrades.Clicked, Btn_Upgrades_Press);
        Listen(Btn_Tuning.Clicked, Btn_Tuning_Press);
        Listen(Btn_Skins.Clicked, Btn_Skins_Press);
        Listen(Btn_Disc.Clicked, Btn_Disc_Press);
        Listen(Btn_Flags.Clicked, Btn_Flags_Press);
        Listen(Btn_Turbo.Clicked, Btn_Turbo_Press);
        Manager.LastStage = GameManager.GameStage.none;
        ProgressManager.activeprog.activeCarID = ProgressManager.activeprog.activeCarID_InGame;
    }

    protected override void OnStart()
    {
        CFSC.GCN = this;
        GCCIG._garageController = this;
        ControllerScrols.GCCIG = GCCIG;
        (ControllerScrols.GCFTD, ControllerScrols.GCFTF, ControllerScrols.GCFTT) =
            (Tuning.ControllerTuningDisc, Tuning.ControllerTuningFlag, Tuning.ControllerTuningTurbo);
        foreach (var strip in ControllerScrols.Strips)
            strip.Arms = Manipuliators;
        SkinsController.Arms = Manipuliators;
        SetPanes(cars: true, upgrades: false, tuning: false);
        anim_Btn_Cars.SetBool(IsActive, true);
        // With the default delays the tabs come in at about 0.3, 0.38 and 0.46 seconds:
        // CascadeStart and OffsetForOpenBtn first, then DelayForOpenBtn between them.
        test = Run(Cascade([anim_Btn_Cars, anim_Btn_Upgrades, anim_Btn_Tuning], on: true, isStart: true));
    }

    /// <summary>
    /// The shocker's sound loops, so it has to be stopped by hand when the garage goes.
    /// </summary>
    protected override void OnDisable() => StopShocker();

    /// <summary>The sentries watch while the car is worked on, and rest while the cars are browsed.</summary>
    private void Alert(bool on)
    {
        foreach (var guardian in new[] { anim_Gvadians_Gloabal, anim_Gvadians_Left, anim_Gvadians_Right, anim_Gvadians_Eyes })
            guardian.SetBool(IsAlert, on);
        // Going from Upgrades to Tuning calls this with true twice in a row; the running Shocker
        // is then kept, so that two of them do not drive the sound at once.
        if (!on)
            StopShocker();
        else if (GvadiansSoundCorut is not { IsRunning: true })
            GvadiansSoundCorut = Run(Shocker());
    }

    private void StopShocker()
    {
        // Stops the sound as well as the sequence, since a sequence that is stopped no longer
        // reaches its own Stop. Either may be null already, so this can be called again at any
        // time.
        _actShoker?.Stop();
        _actShoker = null;
        GvadiansSoundCorut?.Stop();
        GvadiansSoundCorut = null;
    }

    /// <summary>Hums whenever the left sentry's prods spark.</summary>
    private IEnumerator<Wait> Shocker()
    {
        _actShoker?.Stop();
        _actShoker = Audio.GetAction(Audio.Action.OnShocker);
        _actShoker?.playType = AudioAction.PlayType.Loop;
        // Remembers the last frame's state, so that the sound starts and stops only when the
        // sparking changes; starting it again each frame would keep it at its beginning. The loop
        // below has no end of its own and runs until StopShocker.
        var playing = false;
        while (true)
        {
            var sparking = anim_Gvadians_Left_sound.ActiveInScene;
            if (sparking && !playing)
                _actShoker?.StopAndPlay();
            else if (!sparking && playing)
                _actShoker?.Stop();
            playing = sparking;
            yield return Wait.Frames(1);
        }
    }

    /// <summary>Once all three boss races are won, the boss car is the player's.</summary>
    private static void GrantBossCar()
    {
        var game = ProgressManager.game;
        var boss = ProgressManager.cars[ControllerForScrollCars.BossCar];
        // All three wins are needed, in any order, and an owned boss car leaves at once, so the
        // counts below rise a single time.
        if (!game.Race1BossComplete || !game.Race2BossComplete || !game.Race3BossComplete || boss.Buyed)
            return;

        boss.Buyed = true;
        GameManager.instance.ForgetRental(ControllerForScrollCars.BossCar);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.garage, AnalyticsEvent.Action.purchased, "BOSS");
        ProgressManager.statistics.Cars_Owned += 1;
        MPRequests.SetCarsCount(ProgressManager.statistics.Cars_Owned);
        ProgressManager.stat.cars += 1;
    }

    private void OpenCage()
    {
        // No drag may move another car into the centre while this one is being worked on.
        scroll.Active = false;
        CentreCage.SetBool(GarageScrolls.IsOpen, true);
        CentreCage.SetBool(CarItem.IsUnlocked, false);
    }

    private void ClearBuyArea()
    {
        foreach (var flag in new[] { ControllerForScrollCars.IsBuy, ControllerForScrollCars.IsEquip, ControllerForScrollCars.IsDiscont })
            anim_BuyEqip.SetBool(flag, false);
    }

    private void SetPanes(bool cars, bool upgrades, bool tuning)
    {
        // The three flags are written together, and each caller passes exactly one true, so a pane
        // goes out as another comes in.
        anim_Pane_Screen.SetBool(CarsOn, cars);
        anim_Pane_Screen.SetBool(UpgradesOn, upgrades);
        anim_Pane_Screen.SetBool(TuningOn, tuning);
    }

    /// <summary>The sub-tabs come in with the Tuning tab and go with the others.</summary>
    private void RestartCascade()
    {
        test?.Stop();
        // Off whenever ExitGarage is set, as on the Cars tab; otherwise on only for Tuning, so
        // Upgrades sends the sub-tabs away too.
        test = Run(Cascade(Tuning.TabAnims, Manager.ExitGarage ? false : anim_Pane_Screen.GetBool(TuningOn), isStart: false));
    }

    /// <summary>The buttons come in one after another.</summary>
    private IEnumerator<Wait> Cascade(Animator[] tabs, bool on, bool isStart)
    {
        yield return Wait.Seconds(CascadeStart);
        if (isStart)
            yield return Wait.Seconds(OffsetForOpenBtn);
        foreach (var tab in tabs)
        {
            tab.SetBool(IsOn, on);
            // Opening Tuning sets the four tabs at about 0.1, 0.18, 0.26 and 0.34 seconds with the
            // default delay; going out asks for no pause between them.
            yield return Wait.Seconds(on ? DelayForOpenBtn : 0);
        }
    }
}
