namespace Rustmaw.Testing;

/// <summary>Where on the screen the player can reach a target just now, or else what is in the way.</summary>
internal readonly record struct Aim(Vector2? Point, string Obstacle = "")
{
    private const int SpotsPerSide = 5;

    /// <summary>As shares of a rectangle, the middle first: a player also finds a button that is only half in view.</summary>
    private static readonly Vector2[] Spots =
    [
        .. Enumerable.Range(0, SpotsPerSide * SpotsPerSide)
            .Select(index => new Vector2(index % SpotsPerSide + 0.5f, index / SpotsPerSide + 0.5f) / SpotsPerSide)
            .OrderBy(spot => Vector2.Distance(spot, Anchor.Center.Point)),
    ];

    /// <param name="asControl">It has to be interactable, and a press there must not go to another control inside it.</param>
    public static Aim At(Target target, bool asControl)
    {
        var aims = target.Matches().Select(node => (Node: node, Aim: At(node, asControl))).ToList();
        return aims.FindAll(each => each.Aim.Point is not null) switch
        {
            [var only] => only.Aim,
            [] when aims is [] => Blocked("there is no such thing"),
            [] => Blocked(string.Join("; ", aims.Select(each => $"{each.Node.Path} {each.Aim.Obstacle}"))),
            var several => Blocked($"it could be {string.Join(" or ", several.Select(each => each.Node.Path))}"),
        };
    }

    private static Aim At(Node node, bool asControl)
    {
        if (!node.ActiveInScene)
            return Blocked($"is hidden, since {FirstInactive(node).Name} is inactive");
        if (node is not RectNode rect)
            return Blocked("has no rectangle");
        if (Sight.OpacityOf(node) == 0)
            return Blocked("is faded out");

        var control = node.FindInParents<Selectable>();
        if (asControl && control is not null and not { IsRunning: true, IsInteractable: true })
            return Blocked("is disabled");

        // A caption or an icon stands for the control that it is on.
        var whole = control?.Node ?? node;
        var area = Sight.AreaOnScreen(rect);
        if (area.Width <= 0 || area.Height <= 0)
            return Blocked("is out of view");
        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            var hit = Pointer.HitTest(point)?.Node;
            if (hit is not null && hit.IsInside(whole) && (!asControl || hit.FindInParents<Selectable>() == control))
                return new Aim(point);
        }
        return Blocked(Pointer.HitTest(area.Center) is { } top ? $"is not on top: {top.Node.Path} is" : "takes no pointer");
    }

    private static Aim Blocked(string obstacle) => new(null, obstacle);

    private static Node FirstInactive(Node node) => node is { Active: true, Parent: { } parent } ? FirstInactive(parent) : node;
}
