namespace Rustmaw;

/// <summary>The cars, "_CarsInfo". A car's position is its id.</summary>
public sealed class CarsInfoScript
{
    public List<CarInfo> CarsInfo = [];

    /// <summary>The position of the car whose power is nearest; of two, the earlier.</summary>
    public int GetCarWithPower(float p)
    {
        var (best, result) = (int.MaxValue, 0);
        foreach (var (index, car) in CarsInfo.Index())
        {
            // The distance to beat is a whole number, so a fraction leans towards the weaker car.
            if (Math.Abs(p - car.Power) < best)
                (best, result) = (Math.Abs((int)p - car.Power), index);
        }
        return result;
    }
}
