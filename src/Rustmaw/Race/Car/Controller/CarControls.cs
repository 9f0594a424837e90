namespace Rustmaw;

public static class CarControls
{
    /// <summary>The controls that a driver connects to. A node without any is reported.</summary>
    public static ICarControlls? Of(Node car)
    {
        var controls = car.Find<ICarControlls>();
        if (controls is null)
            ReportUnsupported(car);
        return controls;
    }

    public static void ReportUnsupported(Node car) =>
        Log.Error($"Controller can't find supporded component on this gameobject {car.Name}");
}
