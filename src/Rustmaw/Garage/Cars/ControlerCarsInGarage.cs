namespace Rustmaw;

/// <summary>
/// The car on one slot of the carousel: a still model, shown only on the centre card and beside it. A press on a
/// neighbouring car moves the carousel to it.
/// </summary>
public sealed class ControlerCarsInGarage : Component
{
    public const string CageOpenState = "cage_openned_green";

    private const string _is_OPEN = GarageScrolls.IsOpen, _is_UNLOCKED = CarItem.IsUnlocked, _is_OWNED = CarItem.IsOwned,
        _is_EQUIPED = CarItem.IsEquiped;

    private const int CardOrders = 200;

    public required int ID { get; init; }
    public required int IDScrol { get; init; }

    /// <summary>The model is put here when the slot starts.</summary>
    public required Node Place { get; init; }
    public required GarageScrolls garageScroll { get; init; }

    /// <summary>The press area over the car, offered on every card but the centre one.</summary>
    public required Button Btn { get; init; }

    /// <summary>Where the carousel is dragged: while it is off, as under the upgrades and the tuning, no car takes a press.</summary>
    public required Component SR { get; init; }

    public Node? Car { get; private set; }
    public GarageSkinner? GS { get; private set; }
    public Skins? SkinController { get; private set; }

    protected override void OnEnable()
    {
        if (Car is null)
            Build();
        Listen(Btn.Clicked, Press);
    }

    protected override void OnFrame()
    {
        var centre = garageScroll.GetMinButtonNumForMe();
        Btn.Node.Active = IDScrol != centre && SR.IsRunning;
        var near = Math.Abs(IDScrol - centre) <= 1;
        if (Car is null || Car.Active == near)
            return;

        Car.Active = near;
        if (near && ProgressManager.cars[ID].Buyed)
        {
            var cage = garageScroll.bttnAnimCage[IDScrol];
            foreach (var flag in new[] { _is_OPEN, _is_OWNED, _is_UNLOCKED, _is_EQUIPED })
                cage.SetBool(flag, true);
            cage.Play(CageOpenState);
        }
    }

    /// <summary>One card towards this one.</summary>
    private void Press() => garageScroll.SetgoToCardX(IDScrol >= garageScroll.GetMinButtonNumForMe(), -1);

    private void Build()
    {
        var template = ExtensionMethods.GetCarPrefabByID(ID) ?? ExtensionMethods.GetCarPrefabByID(0)!;
        Car = template.Instantiate(Place);
        foreach (var body in Car.FindAllInChildren<Body>())
            body.Kind = BodyKind.Kinematic;
        Car.LocalPosition = Vector2.Zero;
        GS = Car.Add(new GarageSkinner { GSc = garageScroll });
        SkinController = Car.FindInChildren<Skins>(includeInactive: true);
        GS.Init(ID, ProgressManager.cars[ID].Buyed);
        GS.DestroyTuning(CustomizationInfoScript.Trails);
        GS.DestroyTuning(CustomizationInfoScript.Flags);
        // Neighbouring cards overlap at their edges: the further right, the further in front.
        foreach (var sprite in Car.FindAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.SortingOrder += IDScrol * CardOrders;
        Car.Active = false;
    }
}
