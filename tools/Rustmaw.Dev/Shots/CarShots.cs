/*
 * Lays out cars in a grid on the proving ground, one strip of ground per row, and frames them with
 * a single camera. Both shots hand Sheet a delegate, which it calls only after
 * ProvingGround.Start, so the car lists are read from a running game.
 */
namespace Rustmaw.Dev;

internal static class CarShots
{
    private static readonly Vector2 Cell = new(9.6f, 8.6f);

    /// <summary>Every car as a race builds it, with the starter's flag and discs.</summary>
    [Shot("cars")]
    public static TestGame Cars() => Sheet(6, () => CarRig.Names().Select(name => (CarRig.TemplateOf(name), Skins.StockIndex)));

    [Shot("car-skins")]
    public static TestGame CarSkins() => Sheet(12, () =>
        from car in ExtensionMethods.CarsConstants.CarsInfo
        from skin in Enumerable.Range(Skins.StockIndex, 4)
        select (car.Prefab!.Name, skin));

    private static TestGame Sheet(int columns, Func<IEnumerable<(string Model, int Skin)>> looks)
    {
        var game = ProvingGround.Start();
        var rows = looks().Chunk(columns).ToList();
        foreach (var (row, cars) in rows.Index())
        {
            ProvingGround.Lay([new(-Cell.X, -row * Cell.Y), new(columns * Cell.X, -row * Cell.Y)]);
            foreach (var (column, (model, skin)) in cars.Index())
                ProvingGround.Park(column * Cell.X, ProvingGround.RideHeight - row * Cell.Y, model: model).InitTuning([1, 1, 1, skin]);
        }

        // Rows go downwards from y = 0, and the view grows with their number. Two rows of six put
        // the camera at (24, -0.5) with a half-height of 2.6 * 8.6 / 2 = 11.18.
        new Node("Camera").At((columns - 1) * Cell.X / 2, (2 - rows.Count) * Cell.Y / 2 - 0.5f)
            .With(new Camera { OrthographicSize = (rows.Count + 0.6f) * Cell.Y / 2, Background = Color.Hex(0x8FD6C8) }).Spawn();
        game.RunSeconds(1);
        return game;
    }
}
