namespace Rustmaw;

/// <summary>
/// The garage's own bands: the cars' flags and trails reach orders from -8,000 to 24,000 within the car band, so the room
/// behind them and the interface over them cannot share it.
/// </summary>
public static class GarageLayers
{
    public static readonly SortingLayer Room = new(-40, "GarageRoom");
    public static readonly SortingLayer Stage = new(45, "GarageStage");
    public static readonly SortingLayer Interface = new(60, "GarageInterface");
}
