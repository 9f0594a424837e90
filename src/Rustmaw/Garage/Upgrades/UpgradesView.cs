namespace Rustmaw;

/// <summary>An upgrade view of four panels, one a stat, each with its points and a button that buys the next level.</summary>
public sealed class UpgradesView : UpgradesLogic
{
    public required UpgPanel Engine { get; init; }
    public required UpgPanel Rotation { get; init; }
    public required UpgPanel Torque { get; init; }
    public required UpgPanel Turbo { get; init; }

    /// <summary>The state of <see cref="ShowAnim"/> that brings the view in, and the one that plays it backwards to take it out.</summary>
    public string AnimName { get; init; } = "show";
    public string HideAnimName { get; init; } = "hide";
    public Animator? ShowAnim { get; init; }
    public required Text Name { get; init; }

    private IEnumerable<(UpgPanel Panel, UpgType Stat)> Panels =>
        [(Engine, UpgType.engine), (Torque, UpgType.torque), (Rotation, UpgType.rotation), (Turbo, UpgType.turbo)];

    public override void Init()
    {
        foreach (var (panel, stat) in Panels)
            panel.Buy.Clicked.Add(() => BuyUpgrade(stat));
    }

    public override void Show(int carId)
    {
        Name.Value = ExtensionMethods.GetCarNameByID(carId) ?? "";
        ShowAnim?.Play(AnimName);
        RefreshStats();
    }

    public override void Hide() => ShowAnim?.Play(HideAnimName);

    public override void RefreshStats()
    {
        foreach (var (panel, stat) in Panels)
        {
            var (bought, baseLevel, max) = Levels(CarID, stat);
            var level = baseLevel + bought;
            var next = level < max ? level + 1 : 0;
            Points(panel.HavePoints, level);
            Points(panel.InfoPoints, next);
            Points(panel.bitsEmpty, max);
            var more = HaveUpg(stat);
            panel.Buy.Node.Active = more;
            panel.Full.Node.Active = !more;
            if (more && panel._price is { } price)
                price.Value = $"{PlainPrice(stat)}";
        }

        static void Points(Node[] points, int upTo)
        {
            foreach (var (i, point) in points.Index())
                point.Active = i <= upTo;
        }
    }

    /// <summary>Refreshes the panels a moment later.</summary>
    public IEnumerator<Wait> DelayRefresh()
    {
        yield return Wait.Seconds(0.1f);
        RefreshStats();
    }

    /// <summary>One stat's panel.</summary>
    public sealed class UpgPanel
    {
        public required Button Buy { get; init; }
        public required Button Full { get; init; }
        public Node[] HavePoints { get; init; } = [];
        public Node[] InfoPoints { get; init; } = [];
        public Node[] bitsEmpty { get; init; } = [];

        /// <summary>The price: the first text under <see cref="Buy"/>.</summary>
        public Text? _price => field ??= Buy.Node.FindInChildren<Text>();
    }
}
