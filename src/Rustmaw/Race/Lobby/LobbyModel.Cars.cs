namespace Rustmaw;

// The cars on show.
public abstract partial class LobbyModel
{
    public const float IconScale = 0.5f;

    /// <summary>Puts a car, facing left and without physics, in place of whatever is under the parent.</summary>
    /// <param name="carNum">A model that the table lacks shows as the first.</param>
    /// <param name="tuning">The three items and the skin.</param>
    public static void ChangeCarIco(int carNum, int[] tuning, Node parent)
    {
        foreach (var old in parent.Children.ToList())
        {
            old.Active = false;
            old.Destroy();
        }

        var car = (ExtensionMethods.GetCarPrefabByID(carNum) ?? ExtensionMethods.GetCarPrefabByID(0)!).Instantiate(parent);
        foreach (var body in car.FindAllInChildren<Body>())
            body.Kind = BodyKind.Kinematic;
        (car.LocalPosition, car.LocalRotation, car.LocalScale) = (Vector2.Zero, 0, new Vector2(-IconScale, IconScale));

        var skinner = car.Add(new GarageSkinner());
        var showsTrail = GameManager.instance.CurrentStage != GameManager.GameStage.QuickRace;
        foreach (var (place, item) in tuning.Index())
        {
            if (place == CarEntity.SkinPlace)
                car.Find<Skins>()?.OnSkinTest(item);
            else if (place != CustomizationInfoScript.Trails || showsTrail)
                skinner.SetTuning(place, item);
        }
    }
}
