/*
 * Pairs each record name with a car's controls in ConnectCar, and StartRace then starts every
 * pair's replay, so the cars must be connected first.
 */
namespace Rustmaw;

/// <summary>Starts the stored ghost tracks of several cars together.</summary>
public sealed class GhostController : Component
{
    private readonly Dictionary<string, ICarControlls> controlls = [];

    public static GhostController instance => Instances.Get<GhostController>();

    public void ConnectCar(Node car, string recordName)
    {
        // Add throws if the record name is already taken.
        if (CarControls.Of(car) is { } controls)
            controlls.Add(recordName, controls);
    }

    public void StartRace()
    {
        foreach (var (recordName, controls) in controlls)
            controls.StartPlay(recordName);
    }
}
