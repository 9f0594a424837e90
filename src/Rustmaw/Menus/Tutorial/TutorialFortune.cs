using static Rustmaw.FortunePercentsTupes;

namespace Rustmaw;

/// <summary>
/// The first spin of the wheel of fortune, with a free token for it: the hands show three of the prizes, one after the
/// other, and then the spin. On the main menu it also leads to the wheel; opened some other way, the wheel brings a copy
/// of the overlay of its own that starts at the hands. The spin, from the hint or the wheel's own button, sets the flag.
/// </summary>
public sealed class TutorialFortune : TutorialStep
{
    public const string Next = "is_NEXT";
    public const string HandsState = "dravik_tuttorial_wof_step1";
    public const string SpinState = "dravik_tuttorial_wof_step22step3";
    public const string Spontaneous = "is_SPONTAN";

    /// <summary>The wheel's sectors that the three hands point at, in their order.</summary>
    public static readonly int[] HandSectors = [4, 5, 0];

    private const float HideAfterSpin = 1;
    private const float ReadPrizes = 4;

    /// <summary>The form that the wheel brings, disabled while the main menu's form runs.</summary>
    public TutorialFortune? TF { get; set; }

    public required TopPanel_Controller TP_C { get; init; }
    public required WheelOfFortune_Controller WOF_C { get; init; }
    public Button? btn0 { get; set; }
    public Button? btn { get; set; }
    public Button? btnShade { get; set; }
    public Button? Skip { get; set; }
    public Node? scale2 { get; set; }
    public Node? scale2_0 { get; set; }
    public Node? scale { get; set; }
    public WOF_InfoPanel_Controller? InfoPanel { get; set; }
    public List<Button> HandsBTN { get; set; } = [];
    public List<Node> Hands { get; init; } = [];

    public bool isMap { get; set; }

    public FortuneTempScriptForTutorial? tempFiles { get; private set; }

    /// <summary>Prize panels closed so far while the hands show.</summary>
    public int countChek { get; set; }

    /// <summary>The free token has been given by this step.</summary>
    private bool take;

    private bool hiding;

    protected override float StartDelay => 0.2f;

    protected override bool Applies => !Flags.TutorialFortune;

    protected override IEnumerable<Button> BoundButtons() =>
        new[] { btn0, btn, btnShade, Skip }.OfType<Button>().Concat(HandsBTN);

    protected override void Bind() { }

    protected override void OnEnable()
    {
        if (isMap && TF.Exists())
            TF.Enabled = false;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (WOF_C.TF == this)
            WOF_C.TF = null;
        if (InfoPanel?.TF == this)
            InfoPanel.TF = null;
    }

    protected override IEnumerator<Wait> startq()
    {
        yield return Wait.For(Settle());
        if (!Applies)
            yield break;
        HideNeedForOff();
        countChek = 0;
        hiding = false;
        if (ShowOverlay<FortuneTempScriptForTutorial>(isMap, TF) is { } parts)
        {
            tempFiles = parts;
            Anim = tempFiles.Anim;
            HandsBTN = tempFiles.HandsBTN;
            foreach (var hand in HandsBTN)
                hand.Clicked.RemoveAll();
        }
        TakeMissing();
        Anim.SetBool(Spontaneous, !isMap);
        WOF_C.TF = this;
        BindButtons();
        FitToScreen();
        if (!take)
        {
            take = true;
            ProgressManager.game.Tokens++;
            TP_C.RefreshRightPanelInfo();
        }
    }

    private void TakeMissing()
    {
        // Each opening of the wheel makes a fresh copy, and the last one's buttons went with it.
        if (tempFiles is { } copy)
        {
            (btn0, btn, btnShade, Skip) = (copy.btn0, copy.btn, copy.btnShade, copy.Skip);
            (scale2, scale2_0, scale) = (copy.scale2, copy.scale2_0, copy.scale);
            InfoPanel = copy.InfoPanel ?? InfoPanel;
        }
        if (InfoPanel is not null)
            InfoPanel.TF = this;
    }

    private void BindButtons()
    {
        foreach (var (hand, sector) in HandsBTN.Zip(HandSectors))
            hand.Clicked.Add(() => InfoChek(sector));
        btn0?.Clicked.Add(() =>
        {
            TP_C.InfoMoneyTixBuyPress();
            Advance(btn0);
        });
        btn?.Clicked.Add(() =>
        {
            // The spin leads the step on itself; with no token, or while the wheel turns, the hint still goes.
            var led = !Flags.TutorialFortune;
            WOF_C.SpinPress();
            if (!(led && Flags.TutorialFortune))
                ForClick();
            Inert(btn);
            Run(DELL());
        });
        btnShade?.Clicked.Add(() => Advance(btnShade));
        Skip?.Clicked.Add(() =>
        {
            ForClick();
            TP_C.RefreshRightPanelInfo();
            WOF_C.SetCanSpin(true);
            Flags.TutorialFortune = true;
            HideOverlay();
        });
    }

    /// <summary>The wider the screen, the smaller the spin hint and its token, and the larger the hands.</summary>
    private void FitToScreen()
    {
        var r = WheelOfFortune_Controller.ScreenAspect;
        var s = WheelOfFortune_Controller.RightContentScale(r);
        var m = WheelOfFortune_Controller.WheelScale(r);
        foreach (var node in new[] { btn?.Node, scale })
            if (node is not null)
                node.LocalScale = new Vector2(s, s);
        foreach (var node in new[] { scale2, scale2_0 })
            if (node is not null)
                node.LocalScale = new Vector2(m, m);
    }

    protected override void OnFrame()
    {
        if (Anim.Exists() && Anim.Node.Active)
        {
            var state = Anim.State;
            if (state == SpinState)
            {
                TP_C.RefreshRightPanelInfo();
                WOF_C.SetCanSpin(true);
            }
            var lookingAtPrize = InfoPanel is { IsShowing: true };
            for (var i = 0; i < HandSectors.Length; i++)
            {
                var shown = state == HandsState && i == countChek && !lookingAtPrize;
                if (i < Hands.Count)
                    Hands[i].Active = shown;
                if (i < HandsBTN.Count)
                    HandsBTN[i].Node.Active = shown;
            }

            // A spin from elsewhere in the wheel, before the hint asked for it, ends the step all the same.
            if (Flags.TutorialFortune && state != Done && !hiding)
                Run(DELL());
        }
        if (countChek >= HandSectors.Length)
        {
            countChek = 0;
            foreach (var hand in HandsBTN)
                hand.Node.Active = false;
            ForClickDelay();
        }
    }

    private static string Done => TutorialOverlayLayout.Done;

    public void ForClickDelay()
    {
        if (Anim.Exists())
            Run(clickDelay());
    }

    private IEnumerator<Wait> clickDelay()
    {
        yield return Wait.Frame;
        Anim.SetTrigger(is_NEXT);
        yield return Wait.Seconds(ReadPrizes);
        Anim.SetTrigger(is_NEXT);
    }

    /// <summary>Explains the prize of one of the wheel's sectors.</summary>
    public void InfoChek(int i)
    {
        if (InfoPanel is null)
            return;
        InfoPanel._close.Node.Active = true;
        var saved = ProgressManager.game.FortuneSectoresReward;
        if (i < 0 || i >= saved.Count)
            return;
        var prize = saved[i];
        const WOF_InfoPanel_Controller.Type cell = WOF_InfoPanel_Controller.Type.Cell;
        (WOF_InfoPanel_Controller.Type, WOF_InfoPanel_Controller.CellType)? shown = prize.RewardTupe switch
        {
            Tupes.Token or Tupes.Token2 => (WOF_InfoPanel_Controller.Type.Token, WOF_InfoPanel_Controller.CellType.Handling),
            Tupes.Skin => (WOF_InfoPanel_Controller.Type.Skin, WOF_InfoPanel_Controller.CellType.Handling),
            Tupes.Upg1 => (cell, WOF_InfoPanel_Controller.CellType.Speed),
            Tupes.Upg2 => (cell, WOF_InfoPanel_Controller.CellType.Turbo),
            Tupes.Upg3 => (cell, WOF_InfoPanel_Controller.CellType.Handling),
            Tupes.Upg4 => (cell, WOF_InfoPanel_Controller.CellType.Transmission),
            _ => null,
        };
        if (shown is var (type, kind))
            InfoPanel.Show(type, kind, prize.SkinCar, prize.SkinId);
    }

    /// <summary>The overlay goes a moment after the spin, so that the wheel is seen turning.</summary>
    public IEnumerator<Wait> DELL()
    {
        hiding = true;
        yield return Wait.Seconds(HideAfterSpin);
        HideOverlay();
    }

    private void HideOverlay()
    {
        if (Anim.Exists())
            Anim.Node.Active = false;
        Restore();
    }
}
