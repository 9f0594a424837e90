namespace Rustmaw;

/// <summary>Moves a part to its end, back, and to its end again when a car arrives.</summary>
public sealed class TransformReversing : TransformChanging
{
    private const int Trips = 3;
    private const float Pause = 2;

    /// <summary>The next move is forward.</summary>
    public bool Direction { get; set; } = true;

    public void Exchange() => _finish = (_start = Target.Position) + (Direction ? FinishPos : -FinishPos);

    protected override void OnStart() => Exchange();

    protected override IEnumerator<Wait> Change()
    {
        // At once, since a second run, started by the car's next collider, would make the target drift away.
        isChanged = true;
        for (var trip = 0; trip < Trips; trip++)
        {
            yield return Wait.For(base.Change());
            yield return Wait.Seconds(Pause);
            Direction = !Direction;
            Exchange();
        }
    }
}
