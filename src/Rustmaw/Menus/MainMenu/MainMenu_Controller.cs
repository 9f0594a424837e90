/*
 * Runs the hangar: it opens and closes the two halls, and leaves through a gate for another scene.
 * A press first passes IsOccupied, then either Enter shows a hall and hides the buttons, or Open
 * starts the gate's animation and a timer loads the scene behind it. LigsOpen, GiftBoxesOpen and
 * IsLeaving hold the state that these guards read. The buttons come and go through ShowHideButs,
 * which also cancels a pending return of them.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The hangar: its gates lead to the garage, the arena and the races, and its two halls open inside it.</summary>
public sealed partial class MainMenu_Controller : Component
{
    /// <summary>
    /// The gates' state machines in HangarArt wait for this same name through IsOpen, so Open and
    /// the layouts cannot drift apart.
    /// </summary>
    private const string _is_OPEN_hash = "is_OPEN";

    public const string IsOpen = _is_OPEN_hash;
    public const string IsHinting = "is_RUN";

    /// <summary>
    /// The buttons' first appearance. The hall shortcuts wait only three frames, so they normally
    /// come before it and cancel it.
    /// </summary>
    private const float ButtonsDelay = 0.5f;
    private const float ButtonsReturnDelay = 1;
    private const float GateSeconds = 0.7f;
    private const int ShortcutFrames = 3;

    /// <summary>
    /// The pending timer that will bring the buttons back, kept so that ShowHideButs can stop it.
    /// </summary>
    private Sequence? showingButtons;

    public required TopPanel_Controller TopPanelController { get; init; }
    /// <summary>
    /// The halls may be null: their buttons are then not interactable, and the methods that open
    /// them return at once.
    /// </summary>
    public ILeaguesHall? Leagues_Controller { get; init; }
    public IMenuHall? GiftBox_Controller { get; init; }
    public required Node LeaguesContainer { get; init; }
    public required Node GiftBoxesContainer { get; init; }
    public required Node ButtonsContainer { get; init; }
    public required Button LeaguesBtn { get; init; }
    public required Button GarageBtn { get; init; }
    public required Button ArenaFriendsBtn { get; init; }
    public required Button GiftBoxBtn { get; init; }

    /// <summary>The robot's button, which the robot answers itself.</summary>
    public required Button FreeCoinsBtn { get; init; }

    // Each gate, and the light that comes through it as it opens.
    public required Animator ArenaGateButAnim { get; init; }
    public required Animator GarageGateButAnim { get; init; }
    public required Animator ArenaGateLightButAnim { get; init; }
    public required Animator GarageGateLightButAnim { get; init; }
    public required Animator JawGateAnim { get; init; }
    public required Animator JawGateLightAnim { get; init; }
    public required Node ParticleFlor { get; init; }

    /// <summary>
    /// At most one of the two hall flags is true, since a hall opens only when IsOccupied is false.
    /// BackPress relies on this to choose which hall to hide.
    /// </summary>
    public bool LigsOpen { get; private set; }
    public bool GiftBoxesOpen { get; private set; }
    public bool IsInHall => LigsOpen || GiftBoxesOpen;

    /// <summary>A gate has opened, which is final: nothing else opens or closes in this scene.</summary>
    public bool IsLeaving { get; private set; }

    private static GameManager Manager => GameManager.instance;

    /// <summary>
    /// Refuses new halls and side gates while a hall is open, a gate has opened, or the top panel
    /// shows a window.
    /// </summary>
    private bool IsOccupied => IsInHall || IsLeaving || TopPanelController.HasOpenWindow;

    public void LeaguesPress() => OpenLeagues(atOnce: false);

    public void GiftBoxPress() => OpenGiftBoxes(atOnce: false);

    public void GaragePress() => LeaveThrough((GarageGateButAnim, GarageGateLightButAnim), DelayerToGarage);

    public void ArenaFriendsPress() => LeaveThrough((ArenaGateButAnim, ArenaGateLightButAnim), DelayerToArenaFriends);

    public void FreeCoinsPress() { }

    /// <summary>Closes the hall that is open.</summary>
    public void BackPress()
    {
        if (!IsInHall)
            return;

        (LigsOpen ? Leagues_Controller : GiftBox_Controller)?.Hide();
        // Cleared only after the line above has used LigsOpen to pick the hall. The leagues'
        // container comes back on here because OpenGiftBoxes turns it off.
        LigsOpen = GiftBoxesOpen = false;
        LeaguesContainer.Active = true;
        ButsComponents_ON();
    }

    public void ShowHideButs(bool hide)
    {
        // Without this stop, a timer from an earlier call could bring the buttons back over a hall
        // that has opened since, or during the way out through a gate.
        showingButtons?.Stop();
        ButtonsContainer.Active = !hide;
    }

    protected override void OnStart()
    {
        Bind(LeaguesBtn, LeaguesPress, Leagues_Controller is not null);
        Bind(GiftBoxBtn, GiftBoxPress, GiftBox_Controller is not null);
        Bind(GarageBtn, GaragePress, Scenes.Exists(nameof(ScenesNames.scene04_garage)));
        Bind(ArenaFriendsBtn, ArenaFriendsPress, Scenes.Exists(nameof(ScenesNames.scene05_arena)));
        FreeCoinsBtn.Clicked.Add(FreeCoinsPress);
        GiftBoxesContainer.Active = LeaguesContainer.Active = true;
        DelayStartBtn();
        DelayToOn_AllButs();

        // If both shortcuts are asked for, the hall that opens first makes IsOccupied true and the
        // other is refused. The flags are read here and then cleared, so that the next visit to
        // the menu starts without a hall.
        if (Manager.OpenLigs)
            DelayToStartLigs();
        if (Manager.OpenChests)
            DelayToStartChests();
        Manager.OpenLigs = Manager.OpenChests = false;

        // Puts the active car back to the in-game one before CheckCars runs.
        ProgressManager.activeprog.activeCarID = ProgressManager.activeprog.activeCarID_InGame;
        Manager.CheckCars();
    }

    protected override void OnDisable()
    {
        // Looks the manager up instead of using Manager, so that nothing happens when there is
        // none left, as may be the case while the game shuts down.
        if (Instances.Find<GameManager>() is { } manager)
            manager.LastStage = GameStage.none;
    }

    /// <summary>
    /// The press is registered even when the button leads nowhere; only Interactable holds it back
    /// then.
    /// </summary>
    private static void Bind(Button button, Action press, bool leadsSomewhere)
    {
        button.Interactable = leadsSomewhere;
        button.Clicked.Add(press);
    }

    /// <summary>The buttons stay away while the hangar comes in.</summary>
    private void DelayStartBtn() => ShowHideButs(hide: true);

    private void DelayToOn_AllButs() => ShowButtonsAfter(ButtonsDelay);

    /// <summary>Back from a hall: the embers at once, the buttons a moment later.</summary>
    private void ButsComponents_ON()
    {
        ParticleFlor.Active = true;
        ShowButtonsAfter(ButtonsReturnDelay);
    }

    private void ShowButtonsAfter(float seconds)
    {
        // Hiding comes first because it stops the previous timer; after the assignment it would
        // stop the new one. Two calls in a row therefore leave one timer, counted from the second.
        ShowHideButs(hide: true);
        showingButtons = After(Wait.Seconds(seconds), () => ButtonsContainer.Active = true);
    }

    // A screen that sent the player straight into a hall: it opens at once, once the menu has settled.
    private void DelayToStartLigs() => After(Wait.Frames(ShortcutFrames), () => OpenLeagues(atOnce: true));

    private void DelayToStartChests() => After(Wait.Frames(ShortcutFrames), () => OpenGiftBoxes(atOnce: true));

    private void OpenLeagues(bool atOnce)
    {
        if (IsOccupied || Leagues_Controller is null)
            return;

        // Set before Enter, which passes both flags on to the top panel.
        LigsOpen = true;
        Enter(Leagues_Controller, GameStage.Ligs, atOnce);
    }

    private void OpenGiftBoxes(bool atOnce)
    {
        if (IsOccupied || GiftBox_Controller is null)
            return;

        GiftBoxesOpen = true;
        // Hides the leagues while the gift boxes are open; BackPress shows them again.
        LeaguesContainer.Active = false;
        Enter(GiftBox_Controller, GameStage.Chests, atOnce);
    }

    private void Enter(IMenuHall hall, GameStage stage, bool atOnce)
    {
        ParticleFlor.Active = false;
        ShowHideButs(hide: true);
        hall.Show(atOnce);
        TopPanelController.SetLeftPaneState(back: true, LigsOpen, GiftBoxesOpen);
        TopPanelController.MarkerOff();
        // Keeps the stage the player came from, so it has to be read before OnStateChange
        // announces the new one.
        Manager.LastStage = Manager.CurrentStage;
        Manager.OnStateChange(stage);
    }

    /// <param name="delayer">What comes once the gate is open.</param>
    private void LeaveThrough((Animator Gate, Animator Light) gate, Action delayer)
    {
        if (IsOccupied)
            return;

        // Sets IsLeaving at once, so a second press during the 0.7 seconds of waiting is refused
        // by IsOccupied and only one scene is asked for.
        Open(gate);
        After(Wait.Seconds(GateSeconds), delayer);
    }

    private void DelayerToGarage() => GoTo(ScenesNames.scene04_garage, GameStage.Garage);

    private void DelayerToArenaFriends() => GoTo(ScenesNames.scene05_arena, GameStage.FriendsRace);

    private static void GoTo(ScenesNames scene, GameStage stage)
    {
        Manager.LoadLevel(scene);
        Manager.OnStateChange(stage);
    }

    /// <summary>
    /// Shared by the side gates and the jaw. Nothing in this class sets IsLeaving back to false, so
    /// a caller must be sure of leaving, and must start the scene change itself.
    /// </summary>
    private void Open((Animator Gate, Animator Light) gate)
    {
        IsLeaving = true;
        gate.Gate.SetBool(_is_OPEN_hash, true);
        gate.Light.SetBool(_is_OPEN_hash, true);
        Audio.PlayAction(Audio.Action.OnGate);
        ShowHideButs(hide: true);
    }
}
