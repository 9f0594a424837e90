namespace Rustmaw;

/// <summary>
/// An endless row of still car models, one for each owned car or for every car, that tells which one has come to rest in
/// its centre.
/// </summary>
public sealed class CarsScroll : Component
{
    /// <summary>The name of the empty places that pad a row too short to cycle.</summary>
    public const string Filler = "ZAGLUSHKA";

    /// <summary>A frame put around each car, if any.</summary>
    public Node? Panel { get; init; }
    public float CarScale { get; init; } = 1;

    /// <summary>How high a car stands in its frame.</summary>
    public float CarHeight { get; init; }

    /// <summary>A row of this many cars or fewer does not cycle.</summary>
    public int MinCarsNum { get; init; } = 5;

    /// <summary>Told the index of the car that has come to rest in the centre.</summary>
    public Action<int> OnChange { get; set; } = static _ => { };

    private int _activeCar;

    public List<RectNode> Icons { get; } = [];
    public List<Node> CarsObj { get; } = [];
    public List<int> Cars { get; } = [];

    public int ActiveCar
    {
        get => Math.Clamp(_activeCar, 0, Math.Max(0, Cars.Count - 1));
        set => _activeCar = value;
    }

    public CycleScroll? Scroll => _CarsScroll ??= FindInChildren<CycleScroll>(includeInactive: true);

    private CycleScroll? _CarsScroll;

    /// <summary>Makes a still model, in its frame when there is one, of every owned car, or of every car.</summary>
    public void GetAllCars(bool includeClosed, int currentcar)
    {
        foreach (var info in ExtensionMethods.CarsConstants.CarsInfo)
        {
            if (!includeClosed && !ProgressManager.cars[info.ID].Buyed || info.Prefab is not { } template)
                continue;
            Cars.Add(info.ID);
            var car = template.Instantiate();
            foreach (var body in car.FindAllInChildren<Body>(includeInactive: true))
                body.Kind = BodyKind.Kinematic;
            foreach (var collider in car.FindAllInChildren<Collider>(includeInactive: true))
                collider.Destroy();
            car.LocalScale = new Vector2(CarScale, CarScale);
            var shown = car;
            if (Panel is not null)
            {
                var frame = Panel.Instantiate();
                frame.Active = true;
                car.SetParent(frame);
                car.LocalPosition = new Vector2(0, CarHeight);
                if (frame is RectNode rect)
                    Icons.Add(rect);
                shown = frame;
            }
            CarsObj.Add(shown);
        }
    }

    /// <summary>Fills the row, starting on <paramref name="currentcar"/> when it is in it.</summary>
    public void SetCars(bool includeClosed, int currentcar)
    {
        GetAllCars(includeClosed, currentcar);
        if (Scroll is not { } scroll)
            return;

        var padded = MinCarsNum >= CarsObj.Count;
        if (padded)
        {
            scroll.sp.autoCycle = false;
            new RectNode(Filler).SetParent(scroll.Content);
        }
        foreach (var each in CarsObj)
            each.SetParent(scroll.Content);
        if (padded)
            new RectNode(Filler).SetParent(scroll.Content);

        scroll.OnChange = child =>
        {
            ActiveCar = CarsObj.IndexOf(child);
            OnChange(_activeCar);
        };
        if (Cars.IndexOf(currentcar) is var index and >= 0)
            scroll.SetStartChild(CarsObj[index].SiblingIndex);
    }
}
