/*
 * Steers the race camera through two helpers, offset for its place and zoom for its size, both
 * bound to a car by Init and run in each late frame. The first Start of the race, or an Init for
 * the next car, begins StartEase, which feeds the helpers start values for two seconds. Finish or
 * Loose switches both helpers off, and the camera then stands still until something else moves it.
 */
using Korvane.CameraMotion.Offset;
using Korvane.CameraMotion.Zoom;

namespace Rustmaw;

/// <summary>The race camera. It follows the player's car, and once that has finished, the car furthest behind.</summary>
public sealed partial class CameraController : Component
{
    private const float StartEaseSeconds = 2, StartEaseSize = 14;

    private Sequence? startEase;
    private bool _offsetsStartPlay;

    public static CameraController? instance => Instances.Find<CameraController>();

    public Offset offset { get; init; } = new();
    public Zoom zoom { get; init; } = new();

    /// <summary>The car that it follows.</summary>
    public Node? Player { get; private set; }

    /// <summary>The size at speed outside the level's zones.</summary>
    public float Size { get; private set; }

    /// <summary>
    /// Keeps the current speed size in Size, because OnEffector overwrites ZoomOnSpeed and
    /// OffEffector needs a value to return to.
    /// </summary>
    public void Init(Node player, bool nextCar)
    {
        (Player, Size) = (player, zoom.ZoomOnSpeed);
        offset.Start(player, Get<Camera>());
        zoom.Start(player, Get<Camera>());
        if (nextCar)
            EaseIn();
    }

    /// <summary>Stays where it is.</summary>
    public void Stop() => offset.Enabled = zoom.Enabled = false;

    public void OnEffector(float size) => zoom.ZoomOnSpeed = size;

    public void OffEffector() => zoom.ZoomOnSpeed = Size;

    protected override void OnStart()
    {
        // Finish is null until this has run, and OnFrame does nothing while it is.
        Finish = Scenes.FindTagged(Tags.Finish);
        RaceEntity.instance.RaceChanging += CheckRaceState;
    }

    protected override void OnLateFrame()
    {
        offset.OffsetTool();
        zoom.ZoomTool();
    }

    private void CheckRaceState(RaceManagerBase.RaceComands state)
    {
        if (state is RaceManagerBase.RaceComands.Loose or RaceManagerBase.RaceComands.Finish)
        {
            Stop();
        }
        else if (state == RaceManagerBase.RaceComands.Start && !_offsetsStartPlay)
        {
            // Lets only the first Start ease in; a later one leaves the camera as it is.
            _offsetsStartPlay = true;
            EaseIn();
        }
    }

    private void EaseIn()
    {
        // Two eases at once would write the same fields of offset and zoom in turn, so the older
        // one has to end first.
        startEase?.Stop();
        if (Player is { } car)
            startEase = Run(StartEase(car));
    }

    /// <summary>Lets the car pull away from the camera, which then catches up.</summary>
    private IEnumerator<Wait> StartEase(Node car)
    {
        var anchor = car.Position.X;
        offset.StartFlag = true;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / StartEaseSeconds;
            // The blend moves from the trailing anchor to the car. With the anchor at 10, the car
            // at 18 and t = 0.5 the camera is given 14, and at t = 1 the car's own X.
            offset.StartPlayerX = Maths.Lerp(anchor, car.Position.X, t);
            offset.StartOffset = Maths.Lerp(0, offset.GetOffset(), t);
            zoom.StartCurrentZoom = Maths.Lerp(StartEaseSize, zoom.GetCurrentZoom(), t);
            // The anchor creeps forward by t each frame, never past the car. While time stands
            // still t keeps its value, so without this check the anchor would go on moving in a
            // pause.
            if (Time.Delta > 0)
                anchor = Math.Min(anchor + t, car.Position.X);
            yield return Wait.Frame;
        }
        // Reached only when the ease runs to its end; it takes both helpers off the start values.
        offset.StartFlag = zoom.StartFlag = false;
    }
}
