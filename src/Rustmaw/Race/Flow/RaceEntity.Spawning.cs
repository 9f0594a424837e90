using System.Globalization;

namespace Rustmaw;

public partial class RaceEntity
{
    private const string NoAvatar = "race/no-avatar";

    /// <summary>The models that <see cref="InitAI(int)"/> draws from.</summary>
    private const int RandomModels = 27;

    /// <summary>Spawns the player's car.</summary>
    public void InitCar(int id)
    {
        var car = playerEn = Spawn(Model(ProgressManager.activeprog.activeCarID), start);
        Enrol(car, id, ProgressManager.account.playerName, ExtensionMethods.GetRealAvatar(), isMain: true);

        // Drivers come first: they load the upgrades, from which the engine then sizes its tank.
        PlayerController.instance.ConnectCar(car.Node);
        Prepare(car, tuning: null);
        foreach (var collider in car.FindAllInChildren<Collider>())
            collider.Node.Tag = Tags.CarMainChild;
        car.Node.Tag = Tags.CarMain;

        EvacuationManager.instance.Init(car.Node);
        if (HUD_View.instance is { } hud)
        {
            car.EngineModule.OnNOSChangeCallback = hud.OnNitro;
            hud.OnNitro(car.EngineModule.barrel.Value / car.EngineModule.barrel.MaxValue);
        }
        SpawnCarArrow(car.Node);
        camera?.Init(car.Node, nextCar: false);
    }

    /// <summary>Spawns a bot that drives by physics, unless this is a practice race.</summary>
    public void InitAI(Template? carO, int id, string name, Sprite? t, Node? startPoint = null)
    {
        if (ProgressManager.game.TrainingRace)
            return;

        var car = Spawn(Rivals.CarOf(name) ?? carO ?? Model(0), startPoint ?? start);
        AIController.instance.ConnectCar(id, car.Node);
        Enrol(car, id, name, t ?? ExtensionMethods.DefaultIcons.GetAvatar(0));
        PrepareBot(car, id, tuning: null);
    }

    /// <summary>Spawns bots of random models, names and avatars at the start.</summary>
    public void InitAI(int aiCount)
    {
        for (var i = 0; i < aiCount; i++)
        {
            var avatar = ExtensionMethods.DefaultIcons.GetAvatar(int.Parse(ExtensionMethods.DefaultIco, CultureInfo.InvariantCulture));
            InitAI(Model(Rng.Range(0, RandomModels)), Cars.Count, ExtensionMethods.DefaultName, avatar);
        }
    }

    /// <summary>Spawns a bot that replays a recorded run.</summary>
    /// <param name="tuning">Its three customisation items and its skin.</param>
    /// <param name="num">Its slot among the room's bots, from 0.</param>
    public void InitAIRecord(Template? carO, int[] tuning, int id, int num, string name, Sprite? t, Node? startPoint = null)
    {
        var ownCar = Rivals.CarOf(name);
        var car = Spawn(ownCar ?? carO ?? Model(0), startPoint ?? start);
        RecordController.instance.ConnectCar(car.Node, ownCar is null ? num : num + 1, id);
        Enrol(car, id, name, t);
        PrepareBot(car, id, tuning);
    }

    /// <summary>Spawns another player's car, unless it is here already.</summary>
    public void InitRemote(int carType, int[] tuning, int id, string name, Sprite? t)
    {
        if (Cars.ContainsKey(id))
            return;

        var car = Spawn(Model(carType), start);
        ReciveController.instance.ConnectCar(car.Node, id);
        Enrol(car, id, name, t);
        Prepare(car, tuning);
        SpawnCarName(car.Node, id);
    }

    /// <summary>The id may come from a peer, so one that the table lacks gives the first model.</summary>
    private static Template Model(int carId) => ExtensionMethods.GetCarPrefabByID(carId) ?? ExtensionMethods.GetCarPrefabByID(0)!;

    private static CarEntity Spawn(Template model, Node? place)
    {
        var car = model.Build();
        car.Position = place?.Position ?? Vector2.Zero;
        car.Spawn();
        return car.Get<CarEntity>();
    }

    private void Enrol(CarEntity car, int id, string name, Sprite? avatar, bool isMain = false)
    {
        avatar ??= Art.Sprite(NoAvatar);
        HUD_View.instance?.AddCarSlider(id, avatar, isMain);
        var model = ExtensionMethods.GetCarIDByPrefabName(CarEntity.ModelOf(car.Node));
        Cars.Add(id, new Car { entity = car, ID = id, name = name, ico = avatar, carID = model });
    }

    /// <param name="tuning">None for the look that the player has saved for that model.</param>
    private void Prepare(CarEntity car, int[]? tuning)
    {
        car.Init();
        if (tuning is null)
            car.InitTuning();
        else
            car.InitTuning(tuning);
        LayerManager.instance.SetCarLayers(car.Node);
        carsCount++;
    }

    private void PrepareBot(CarEntity car, int id, int[]? tuning)
    {
        Prepare(car, tuning);
        car.EngineModule.barrel.Restore = true;
        SpawnCarName(car.Node, id);
    }

    private void SpawnCarName(Node car, int playerID) =>
        CarMarkLayout.Attach(CarMarkLayout.NameTemplate, car).FindInChildren<Text>()!.Value = Cars[playerID].name;

    private static void SpawnCarArrow(Node car) => CarMarkLayout.Attach(CarMarkLayout.ArrowTemplate, car);
}
