namespace Rustmaw;

/// <summary>
/// The leagues carousel: a row of cards that glides to the card nearest the middle, and steps one card at a time. Distances
/// along the row are in the panel's units; distances from the middle are in world units.
/// </summary>
public sealed class ScrollRectSnapQYXTry : Component, IDragHandler
{
    private const float Arrived = 2;
    private const float RightBound = 400;
    private const float LeftBoundOfFour = -2900;
    private const float LeftBoundOfFive = -3600;
    private const int SnapFrames = 3;

    private float dragFrom;
    private float panelFrom;

    public LeaguesMenu_Controller LigController => field ??= FindInParents<LeaguesMenu_Controller>()!;

    /// <summary>The moving row.</summary>
    public required RectNode panel { get; init; }

    /// <summary>The cards in order: the boss first, unless no boss race is open.</summary>
    public required List<Button> bttn { get; init; }

    /// <summary>Marks the middle of the carousel.</summary>
    public required Node center { get; init; }

    public float Larping { get; init; } = 5;
    public float DistToNext { get; init; } = 50;

    public int goToCardX { get; private set; } = -1;
    public bool dragging { get; private set; }
    public int bttnDistance { get; private set; }
    public int minButtonNum { get; private set; }
    public float minDistance { get; private set; }
    public int startCard { get; private set; } = -1;
    public int startStartCard { get; private set; } = -1;

    private bool HasFour => bttn.Count == 4;

    private float X
    {
        get => panel.AnchoredPosition.X;
        set => panel.AnchoredPosition = panel.AnchoredPosition with { X = value };
    }

    /// <summary>Takes the boss card out, and closes up the others from the left.</summary>
    public void DropFirstCard()
    {
        // The boss card may go before this has started.
        Measure();
        bttn.RemoveAt(0);
        for (var i = 0; i < bttn.Count; i++)
            ((RectNode)bttn[i].Node).AnchoredPosition = new Vector2(i * bttnDistance, 0);
    }

    public int GetMinButtonNum()
    {
        var distances = bttn.Select(card => Math.Abs(center.Position.X - card.Node.Position.X)).ToList();
        minDistance = distances.Min();
        minButtonNum = distances.LastIndexOf(minDistance);
        if (startCard == minButtonNum)
            startCard = -1;
        else if (startCard != -1)
            minButtonNum = startCard;
        return minButtonNum;
    }

    /// <summary>One card to the side.</summary>
    /// <param name="numBut">One more than the card to step from, or -1 for the one nearest the middle.</param>
    public void SetgoToCardX(bool right, int numBut)
    {
        if (LigController.Controller is not { LigsOpen: true })
            return;

        Audio.PlayAction(Audio.Action.OnLigOut);
        var from = numBut == -1 ? GetMinButtonNum() : numBut - 1;
        minButtonNum = from;
        dragging = true;
        if (right && from <= 3)
            goToCardX = (from + 1) * bttnDistance;
        else if (!right && from >= 1)
            goToCardX = (from - 1) * bttnDistance;
    }

    /// <returns>Whether the card was off the middle, so that the press moved the row instead.</returns>
    public bool pressBut(int num)
    {
        var nearest = GetMinButtonNum();
        if (nearest == num)
            return false;
        SetgoToCardX(nearest < num, -1);
        return true;
    }

    /// <summary>Jumps to the card, as the carousel opens.</summary>
    public void SetPanelNum(int LastLigNum) => Run(Jump(LastLigNum));

    public void StartDrag()
    {
        goToCardX = -1;
        dragging = true;
        startCard = -1;
        startStartCard = GetMinButtonNum();
    }

    public void EndDrag()
    {
        startCard = -1;
        startCard = GetMinButtonNum();
        var x = bttn[startCard].Node.Position.X;
        if (Math.Abs(x) > DistToNext)
        {
            var step = x > DistToNext ? -1 : 1;
            startCard = Within(startCard + step);
            if (startCard != -1 && startCard == startStartCard)
                startCard = Within(startCard + step);
        }
        else
        {
            startCard = -1;
        }

        LigController.SidesLigsPress(GetMinButtonNum());
        dragging = false;
        startStartCard = -1;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        (dragFrom, panelFrom) = (pointer.PositionIn(panel.Parent!).X, X);
        StartDrag();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => X = panelFrom + pointer.PositionIn(panel.Parent!).X - dragFrom;

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override void OnStart() => Measure();

    private void Measure()
    {
        if (bttnDistance == 0)
            bttnDistance = (int)Math.Abs(((RectNode)bttn[1].Node).AnchoredPosition.X - ((RectNode)bttn[0].Node).AnchoredPosition.X);
    }

    protected override void OnFrame()
    {
        GetMinButtonNum();
        if (!dragging)
        {
            goToCardX = -1;
            GlideTo(-(bttnDistance * minButtonNum));
        }

        if (goToCardX >= 0)
        {
            GlideTo(-goToCardX);
            if (Math.Abs(X + goToCardX) < Arrived)
                (X, goToCardX, dragging) = (-goToCardX, -1, false);
        }

        if (dragging)
            X = Math.Clamp(X, HasFour ? LeftBoundOfFour : LeftBoundOfFive, RightBound);
    }

    private void GlideTo(float target) => X = Maths.Lerp(X, target, Time.Delta * Larping);

    private int Within(int card) => card >= 0 && card < bttn.Count ? card : -1;

    private IEnumerator<Wait> Jump(int card)
    {
        dragging = true;
        for (var i = 0; i < SnapFrames; i++)
        {
            X = -(card * bttnDistance);
            yield return Wait.Frame;
        }

        dragging = false;
    }
}
