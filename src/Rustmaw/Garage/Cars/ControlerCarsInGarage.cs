namespace Rustmaw;

/// <summary>The car on one slot of the carousel: a still model, shown only on the centre card and beside it.</summary>
public sealed class ControlerCarsInGarage : Component
{
    public const string CageOpenState = "cage_openned_green";

    private const int CardOrders = 200;

    public required int ID { get; init; }
    public required int IDScrol { get; init; }

    /// <summary>The model is put here when the slot starts.</summary>
    public required Node Place { get; init; }
    public required GarageScrolls garageScroll { get; init; }

    public Node? Car { get; private set; }
    public GarageSkinner? GS { get; private set; }
    public Skins? SkinController { get; private set; }

    protected override void OnEnable()
    {
        if (Car is null)
            Build();
    }

    protected override void OnFrame()
    {
        var centre = garageScroll.GetMinButtonNumForMe();
        var near = Math.Abs(IDScrol - centre) <= 1;
        if (Car is null || Car.Active == near)
            return;

        Car.Active = near;
        if (near && ProgressManager.cars[ID].Buyed)
        {
            var cage = garageScroll.bttnAnimCage[IDScrol];
            foreach (var flag in new[] { GarageScrolls.IsOpen, CarItem.IsOwned, CarItem.IsUnlocked, CarItem.IsEquiped })
                cage.SetBool(flag, true);
            cage.Play(CageOpenState);
        }
    }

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
