namespace Rustmaw;

/// <summary>The running race: its racers and their places. The local manager is one, and the online manager drives one.</summary>
public partial class RaceEntity : RaceManagerBase
{
    public static RaceEntity instance => Instances.Get<RaceEntity>();

    /// <summary>The racers that are still running, by id, in the order in which they came.</summary>
    public OrderedDictionary<int, Car> Cars { get; } = [];

    private int currentPos = 1;

    public CameraController? camera { get; private set; }
    public Course Course => new(start?.Position.X ?? 0, finish?.Position.X ?? 0);

    /// <summary>Gives a racer its row of the results and stops its car.</summary>
    /// <param name="time">In seconds; 0 for one who did not finish.</param>
    public virtual void AddFinisher(int id, MPUser? u, double time)
    {
        if (!Cars.TryGetValue(id, out var car))
            return;

        if (Result08_View.instance is { } results)
            results.AddFinisher(car.name, u, id, (float)time, car.ico, ExtensionMethods.GetCarPower(car.carID));
        else
            Log.Info("NoResultView");
        car.entity.CheckRaceState(RaceComands.Finish);
        Cars.Remove(id);
        finishedCars++;
    }

    /// <summary>Brings the racers' places and markers up to date, as far as the first one that is over the line.</summary>
    /// <returns>That racer, if there is one.</returns>
    public Car? UpdatePlaces()
    {
        var course = Course;
        foreach (var (id, car) in Cars)
        {
            HUD_View.instance?.OnChangeProgres(id, course.Progress(car.X));
            currentPos = finishedCars + 1;
            foreach (var (_, rival) in Cars)
                currentPos += course.IsAhead(rival.X, car.X) ? 1 : 0;
            car.pos = currentPos;
            // Nobody will ever report a leaver's car that rolls over the line, and it would hold up all behind it.
            if (car.isOnline && course.IsCrossedAt(car.X))
                return car;
        }
        return null;
    }

    /// <summary>Shows the whole seconds that are left on the HUD, each frame, until there are none.</summary>
    public static IEnumerator<Wait> CountDown(float seconds)
    {
        while (seconds > 0)
        {
            seconds -= Time.Delta;
            HUD_View.instance?.SetTimer((int)seconds);
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> Timer(float t)
    {
        yield return Wait.For(CountDown(t));
        StartRace();
    }

    public IEnumerator<Wait> EndGameTimer(float t)
    {
        for (; t > 0; t -= Time.Delta)
        {
            HUD_View.instance?.OnTimerToEndGame((int)t);
            yield return Wait.Frame;
        }
        Finish();
    }

    protected override void OnFrame()
    {
        if (isStart && camera is not null && Course.IsCrossedAt(camera.Node.Position.X))
            camera.Stop();
    }

    /// <summary>One racer.</summary>
    public sealed class Car
    {
        public required CarEntity entity { get; init; }
        public required string name { get; init; }
        public required int ID { get; init; }
        public required Sprite ico { get; init; }

        /// <summary>The model.</summary>
        public int carID { get; init; }

        /// <summary>The place, from 1; 0 until places are first worked out.</summary>
        public int pos { get; set; }

        /// <summary>False once its player has left the room.</summary>
        public bool isOnline { get; set; } = true;

        public float X => entity.Node.Position.X;
    }
}
