namespace Rustmaw;

/// <summary>
/// The strip of car slots that the player drags past the centre marker. Every panel of the garage works on the car of the
/// slot nearest to it, the centre card.
/// </summary>
public sealed class GarageScrolls : Component
{
    public const string IsOpen = "is_OPEN";

    /// <summary>The strip is never dragged further than this beyond its ends.</summary>
    private const float LeftLimit = -14000, RightLimit = 800;

    /// <summary>A one-card move stops this close to its target.</summary>
    private const float ArrivalDistance = 2;

    private const float EndDragDelay = 0.5f;

    /// <summary>Frames for which <see cref="timeOut"/> sets the offset.</summary>
    private const int HoldFrames = 3;

    /// <summary>The last card that a drag may carry on to: the special cars beyond it are reached by dragging only.</summary>
    private const int LastCarryOnCard = 17;

    private int goToCardX = -1;
    private int startCard = -1, startStartCard = -1;
    private int minButtonNum;
    private float[] distance = [];
    private Sequence? panelMove;

    public required Animator LeftDor { get; init; }
    public required Animator LeftDorLight { get; init; }
    public required Animator RightDor { get; init; }
    public required Animator RightDorLight { get; init; }

    /// <summary>Its x is the scroll offset.</summary>
    public required Node panel { get; init; }

    /// <summary>One slot a card, in card order.</summary>
    public required Node[] bttn { get; init; }
    public required Animator[] bttnAnimCage { get; init; }

    /// <summary>Stands at world x 0, which the carry-on rule of a drag compares with.</summary>
    public required Node center { get; init; }

    public GlobalControllerCarInGarage? GCCIG { get; set; }

    /// <summary>The customisation strips of discs, flags and nitro trails, which follow the centre card's car.</summary>
    public GlobalControllerFortuningDisc? GCFTD { get; set; }
    public GlobalControllerFortuningFlags? GCFTF { get; set; }
    public GlobalControllerFortuningTurbo? GCFTT { get; set; }

    public IEnumerable<GlobalControllerFortuning> Strips => new GlobalControllerFortuning?[] { GCFTD, GCFTF, GCFTT }.OfType<GlobalControllerFortuning>();

    public float Larping { get; init; } = 5;
    public float DistToNext { get; init; } = 50;
    public required int bttnDistance { get; init; }
    public float YOnStartDrag { get; init; }
    public float YOnEndDrag { get; init; }
    public Vector2 ScaleOnStartDrag { get; init; } = Vector2.One;
    public Vector2 ScaleOnEndDrag { get; init; } = Vector2.One;

    /// <summary>Frames of a requested move, by the number of cards it travels.</summary>
    public required Curve Curve { get; init; }

    /// <summary>The frames of the running requested move.</summary>
    private float speeds = 1;
    private int speedsInt = 1;

    /// <summary>Run half a second after a drag ends, unless <see cref="OpenTuningORUpgrade"/>.</summary>
    public Action? actForEndDrag { get; set; }

    /// <summary>The upgrade or tuning tab is open, whose panels stay on their car.</summary>
    public bool OpenTuningORUpgrade { get; set; }

    /// <summary>Dragged, or moving to a card.</summary>
    public bool dragging { get; private set; }

    private int Counts => bttn.Length;

    private float PanelX
    {
        get => panel.LocalPosition.X;
        set => panel.LocalPosition = panel.LocalPosition with { X = value };
    }

    /// <summary>The slot nearest to the centre marker; a pending target counts as reached.</summary>
    public int GetMinButtonNum()
    {
        var centre = center.Position.X;
        var nearest = float.MaxValue;
        for (var i = 0; i < Counts; i++)
        {
            distance[i] = MathF.Abs(centre - bttn[i].Position.X);
            if (distance[i] <= nearest)
                (nearest, minButtonNum) = (distance[i], i);
        }

        if (startCard == minButtonNum)
            startCard = -1;
        else if (startCard != -1)
            minButtonNum = startCard;
        return minButtonNum;
    }

    public int GetMinButtonNumForMe() => minButtonNum;

    /// <summary>The car id of the centre card's display car.</summary>
    public int CentreCarId => GCCIG?.CCIG.ElementAtOrDefault(minButtonNum)?.ID ?? 0;

    /// <summary>Moves to a card within <see cref="Curve"/>'s frames. A new request replaces a running one.</summary>
    public void SetPanelNum(int card)
    {
        // Two moves at once would add up, and leave one card shown and another acted upon.
        panelMove?.Stop();
        panelMove = null;
        dragging = false;
        startCard = -1;
        if (GetMinButtonNum() == card && MathF.Abs(PanelX + card * bttnDistance) < ArrivalDistance)
            return;
        panelMove = Run(MoveTo(card));
    }

    /// <param name="numBut">-1 moves from the centre card, any other value from card <paramref name="numBut"/> - 1.</param>
    public void SetgoToCardX(bool right, int numBut)
    {
        var from = numBut == -1 ? GetMinButtonNum() : numBut - 1;
        minButtonNum = from;
        dragging = true;
        if (right && from < Counts - 1)
            goToCardX = bttnDistance * (from + 1);
        else if (!right && from > 0)
            goToCardX = bttnDistance * (from - 1);
        GCCIG?.Updates();
        After(Wait.Seconds(EndDragDelay), EndOfDrag);
    }

    public void StartDrag()
    {
        panelMove?.Stop();
        goToCardX = -1;
        dragging = true;
        startCard = -1;
        startStartCard = GetMinButtonNum();
    }

    /// <summary>Follows the pointer, in the strip's own units.</summary>
    public void DragBy(float dx)
    {
        if (dragging)
            PanelX = Math.Clamp(PanelX + dx, LeftLimit, RightLimit);
    }

    public void EndDrag()
    {
        startCard = -1;
        var target = CarryOnTarget(Next(GetMinButtonNum()));
        // Back on the card where the drag began: the drag carries on from there, unless that runs past the last card.
        if (target != -1 && target == startStartCard && Next(target) is { } further)
            target = CarryOnTarget(further);
        startCard = target;
        dragging = false;
        startStartCard = -1;
        After(Wait.Seconds(EndDragDelay), EndOfDrag);
        GCCIG?.Updates();
    }

    /// <summary>Starts a one-card move towards <paramref name="num"/>; false when that is the centre card.</summary>
    public bool pressBut(int num)
    {
        var centre = GetMinButtonNum();
        if (num == centre)
            return false;
        SetgoToCardX(num > centre, -1);
        return true;
    }

    /// <summary>Puts the strip on a card at once, holding it there for a few frames against the snap.</summary>
    public void timeOut(int card) => Run(HoldOn(card));

    protected override void OnStart()
    {
        distance = new float[Counts];
        GetMinButtonNum();
    }

    protected override void OnFrame()
    {
        var centre = GetMinButtonNum();
        var step = Maths.Clamp01(Time.Delta * Larping);
        if (!dragging)
        {
            goToCardX = -1;
            PanelX = Maths.Lerp(PanelX, -(bttnDistance * centre), step);
        }

        if (goToCardX >= 0)
        {
            PanelX = Maths.Lerp(PanelX, -goToCardX, step);
            if (MathF.Abs(PanelX + goToCardX) < ArrivalDistance)
                (PanelX, goToCardX, dragging) = (-goToCardX, -1, false);
        }

        if (dragging)
            PanelX = Math.Clamp(PanelX, LeftLimit, RightLimit);

        for (var i = 0; i < Counts; i++)
        {
            var isCentre = i == centre;
            bttn[i].LocalPosition = bttn[i].LocalPosition with { Y = isCentre ? YOnEndDrag : YOnStartDrag };
            bttn[i].LocalScale = isCentre ? ScaleOnEndDrag : ScaleOnStartDrag;
        }

        foreach (var left in new[] { LeftDor, LeftDorLight })
            left.SetBool(IsOpen, centre != 0);
        foreach (var right in new[] { RightDor, RightDorLight })
            right.SetBool(IsOpen, centre != Counts - 1);
        foreach (var strip in Strips)
            strip.carid = CentreCarId;
    }

    /// <summary>The card after <paramref name="card"/> in the drag's direction, or none when the drag was short.</summary>
    private int? Next(int card)
    {
        var x = bttn[card].Position.X - center.Position.X;
        return x > DistToNext ? card - 1 : x < -DistToNext ? card + 1 : null;
    }

    /// <returns>-1 where there is nothing to carry on to.</returns>
    private static int CarryOnTarget(int? card) => card is >= 0 and <= LastCarryOnCard ? card.Value : -1;

    private IEnumerator<Wait> HoldOn(int card)
    {
        for (var frame = 0; frame < HoldFrames; frame++)
        {
            PanelX = -(card * bttnDistance);
            yield return Wait.Frames(1);
        }
        GCCIG?.Updates();
        dragging = false;
    }

    private void EndOfDrag()
    {
        if (!OpenTuningORUpgrade)
            actForEndDrag?.Invoke();
    }

    private IEnumerator<Wait> MoveTo(int card)
    {
        speeds = Curve.Evaluate(Math.Abs(GetMinButtonNum() - card));
        speedsInt = (int)speeds;
        if (speedsInt <= 0)
            yield break;

        dragging = true;
        var from = PanelX;
        var to = -(card * bttnDistance);
        for (var frame = 1; frame <= speedsInt; frame++)
        {
            yield return Wait.Frames(1);
            PanelX = Maths.Lerp(from, to, (float)frame / speedsInt);
        }

        minButtonNum = card;
        GCCIG?.Updates();
        dragging = false;
        panelMove = null;
    }
}
