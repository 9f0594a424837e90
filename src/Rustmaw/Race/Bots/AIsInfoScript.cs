namespace Rustmaw;

/// <summary>A roster of bots, "_AIsInfo".</summary>
public sealed class AIsInfoScript
{
    public List<AI> AIsInfo = [];

    /// <summary>The first bots of the roster, each given another car about as strong as the player's, if any.</summary>
    /// <param name="count">How many; also how far a car's power may lie from the player's.</param>
    public List<AI> GetAI(int count)
    {
        var own = ExtensionMethods.GetCarInfoByID(ProgressManager.activeprog.activeCarID) ?? new CarInfo();
        var cars = ExtensionMethods.CarsConstants.CarsInfo
            .Where(car => car.Name != own.Name && Math.Abs(car.Power - own.Power) <= count);
        var bots = AIsInfo.Take(count).ToList();
        foreach (var (bot, car) in bots.Zip(cars))
            bot.CarName = car.Name;
        return bots;
    }
}
