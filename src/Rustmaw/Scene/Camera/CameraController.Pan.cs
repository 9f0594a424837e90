namespace Rustmaw;

public sealed partial class CameraController
{
    private const float SecondsBeforePan = 1;

    private bool isPanArmed = true;
    private Node? trsNext;

    /// <summary>How long the pan to the next car takes.</summary>
    public float NextTargetTime { get; init; } = 1;

    public Node? Finish { get; private set; }

    /// <summary>The object of <see cref="Finish"/>.</summary>
    public Node? FinishObject => Finish;

    /// <summary>Pans to the car furthest behind, and follows that.</summary>
    public void NextTarget() => Run(Pan());

    protected override void OnFrame()
    {
        if (!isPanArmed || Player is null || Finish is null || Player.Position.X <= Finish.Position.X)
            return;

        // On a level that runs to the left, the car begins on that side.
        if (RaceEntity.instance.Course.Direction < 0)
            return;

        isPanArmed = false;
        if (!ProgressManager.game.BossLevelStart)
            After(Wait.Seconds(SecondsBeforePan), NextTarget);
    }

    private IEnumerator<Wait> Pan()
    {
        if (RaceEntity.instance.Cars.Values.MinBy(car => car.X) is not { } last)
            yield break;

        if (trsNext is null || last.X < trsNext.Position.X)
            trsNext = last.entity.Node;
        if (!Rivals.IsDededsCar(trsNext))
        {
            var from = Node.Position;
            for (var t = 0f; t < 1;)
            {
                t += Time.Delta / NextTargetTime;
                Node.Position = Maths.Lerp(from, trsNext.Position, t);
                yield return Wait.Frame;
            }
            Init(trsNext, nextCar: true);
        }
        isPanArmed = true;
    }
}
