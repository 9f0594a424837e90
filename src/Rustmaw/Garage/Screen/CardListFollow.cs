namespace Rustmaw;

/// <summary>
/// Glides the car list to a card and keeps the card in view while the list's bottom edge moves for the button area under
/// it. A drag on the list lets go of the card.
/// </summary>
public sealed class CardListFollow : Component
{
    /// <summary>Of the way still to go, the share covered in a second, compounded.</summary>
    private const float Rate = 14;

    /// <summary>Nearer than this, in layout pixels, the list is where it should be.</summary>
    private const float Close = 0.5f;

    private int card = -1;
    private bool alongList;

    public required ScrollView List { get; init; }
    public required CardListReach Reach { get; init; }

    /// <summary>The cards, in card order.</summary>
    public required IReadOnlyList<RectNode> Cards { get; init; }

    /// <summary>A card is being brought into view.</summary>
    public bool Following => card >= 0;

    /// <summary>Sees that the card stays whole in view, unless it is already on its way there.</summary>
    public void Keep(int card)
    {
        if (card != this.card)
            Show(card, alongList: false);
    }

    /// <param name="alongList">
    /// Stand the card as far down the view as it is down the list, as the scroll bar would show it: the first card at the top,
    /// the last at the bottom. Otherwise the list moves only as far as the card needs to be seen whole.
    /// </param>
    public void Show(int card, bool alongList)
    {
        if (card < 0 || card >= Cards.Count)
            return;
        (this.card, this.alongList) = (card, alongList);
        List.StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (card < 0)
            return;
        if (List.IsDragging)
        {
            card = -1;
            return;
        }

        var still = StillToGo();
        var step = MathF.Abs(still) < Close ? still : still * Maths.Clamp01(Rate * Time.UnscaledDelta);
        List.Content.AnchoredPosition += new Vector2(0, step);
        if (MathF.Abs(still - step) < Close && Reach.Settled)
            card = -1;
    }

    /// <summary>How much further up the rows must go, measured against the view as the button area is about to leave it.</summary>
    private float StillToGo()
    {
        var view = List.Viewport ?? List.RectNode;
        var top = view.Bounds.Max.Y;
        var height = top - (view.Bounds.Min.Y + Reach.StillToRise);
        var rows = List.Content.BoundsIn(view);
        var row = Cards[card].BoundsIn(view);

        var scrolled = rows.Max.Y - top;
        var rowTop = rows.Max.Y - row.Max.Y;
        var rowBottom = rows.Max.Y - row.Min.Y;
        var travel = MathF.Max(0, rows.Height - height);
        var wanted = alongList ? WholeRows(view, travel * card / Math.Max(1, Cards.Count - 1)) : scrolled;
        wanted = Math.Clamp(wanted, MathF.Min(rowTop, rowBottom - height), rowTop);
        return Math.Clamp(wanted, 0, travel) - scrolled;
    }

    /// <summary>The nearest scroll that leaves no sliver of a card at the top.</summary>
    private float WholeRows(RectNode view, float scroll)
    {
        if (Cards.Count < 2)
            return scroll;
        var pitch = Cards[0].BoundsIn(view).Max.Y - Cards[1].BoundsIn(view).Max.Y;
        return pitch > 0 ? MathF.Round(scroll / pitch) * pitch : scroll;
    }
}
