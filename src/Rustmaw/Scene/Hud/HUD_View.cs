using static Rustmaw.RaceManagerBase;

namespace Rustmaw;

/// <summary>What lies over a race. It follows the race's state, and leaves at the finish.</summary>
public sealed partial class HUD_View : HUD_Logic
{
    public const string IsOn = "is_ON";

    private RaceEntity? race;

    /// <summary>None outside a race.</summary>
    public static HUD_View? instance => Instances.Find<HUD_View>();

    public required Animator HUDAnim { get; init; }
    public required MessagesManager messagesManager { get; init; }
    public required HandedControls Right { get; init; }
    public required HandedControls Left { get; init; }
    public required Node PauseObj { get; init; }
    public required Button PauseBut { get; init; }
    public required PausePanel PausePanel { get; init; }
    public required BoostersStrip Boosters { get; init; }

    /// <summary>
    /// What the names over the cars keep clear of: every button and the clock. The pause panel is left out, since it
    /// covers the race.
    /// </summary>
    public IReadOnlyList<RectNode> Keepouts => field ??=
    [
        .. FindAllInChildren<Selectable>(includeInactive: true)
            .Where(control => !control.Node.IsInside(PausePanel.Node))
            .Select(control => control.RectNode),
        Clock.RectNode,
    ];

    /// <summary>The set of buttons that the player has chosen.</summary>
    public HandedControls Controls => ProgressManager.settings.isLeftHanded ? Left : Right;

    public IGUIControllsButton Left_RotBackBut => Left.RotBackBut;
    public IGUIControllsButton Left_RotFrontBut => Left.RotFrontBut;
    public IGUIControllsButton Left_TurboBut => Left.TurboBut;
    public IGUIControllsButton Right_RotBackBut => Right.RotBackBut;
    public IGUIControllsButton Right_RotFrontBut => Right.RotFrontBut;
    public IGUIControllsButton Right_TurboBut => Right.TurboBut;
    public Node ControllsLeftObj => Left.ControllsObj;
    public Node ControllsRightObj => Right.ControllsObj;
    public Node NitorLeftObj => Left.NitorObj;
    public Node NitorRightObj => Right.NitorObj;

    /// <param name="v">How full the tank is, from 0 to 1.</param>
    public void OnNitro(float v) => Controls.Gauge.Show(v);

    public void SetX2_Icons() => Boosters.Refresh();

    public void PausePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        PausePanel.Open();
        Pause();
    }

    public void OnResume()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        PausePanel.Close();
        Resume();
    }

    /// <summary>Packs the markers' pictures, once all cars are in.</summary>
    public void OnInitialized() => PackAndReplaceTextures();

    public void TogglePause()
    {
        if (Paused)
            OnResume();
        else
            PausePress();
    }

    public void CheckRaceState(RaceComands rc)
    {
        if (rc == RaceComands.Initialized)
            OnInitialized();
        if (rc is not (RaceComands.Finish or RaceComands.Loose))
            return;

        PausePanel.Close();
        HUDAnim.SetBool(IsOn, false);
        Finish();
        EndGameFrame.Active = false;
    }

    protected override void OnCreate()
    {
        PauseBut.Clicked.Add(PausePress);
        PausePanel.PauseResumeBut.Clicked.Add(OnResume);
        PausePanel.PauseQuitBut.Clicked.Add(PauseQuitPress);
    }

    protected override void OnEnable()
    {
        race = RaceEntity.instance;
        race.RaceChanging += CheckRaceState;
        PauseObj.Active = true;
        var isLeft = Controls == Left;
        (Right.Node.Active, ControllsRightObj.Active, NitorRightObj.Active) = (!isLeft, !isLeft, !isLeft);
        (Left.Node.Active, ControllsLeftObj.Active, NitorLeftObj.Active) = (isLeft, isLeft, isLeft);
        HUDAnim.SetBool(IsOn, true);
        SetX2_Icons();
    }

    protected override void OnDisable() => race?.RaceChanging -= CheckRaceState;

    private static void PauseQuitPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        MainMenu();
    }
}
