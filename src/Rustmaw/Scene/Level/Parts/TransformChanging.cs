namespace Rustmaw;

/// <summary>Moves a part aside when a car arrives.</summary>
public class TransformChanging : Component
{
    public required LayerMask CollideLayers { get; init; }
    public required Node Target { get; init; }

    /// <summary>Where the move ends, counted from where it starts.</summary>
    public required Vector2 FinishPos { get; init; }

    /// <summary>Seconds. Each frame starts from where the last one ended, so most of the way is covered much sooner.</summary>
    public required float _Time { get; init; }

    /// <summary>Cars pass through the target from the moment it starts.</summary>
    public bool DisableLayer { get; init; }

    /// <summary>No further move will start.</summary>
    public bool isChanged { get; protected set; }

    /// <summary>Where the move begins and ends.</summary>
    protected Vector2 _start { get; set; }
    protected Vector2 _finish { get; set; }

    protected override void OnStart() => _finish = (_start = Target.Position) + FinishPos;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isChanged || !CollideLayers.Contains(other.Layer))
            return;
        Run(Change());
        if (DisableLayer)
            Target.Layer = Layers.NonCollision;
    }

    protected virtual IEnumerator<Wait> Change()
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / _Time;
            Target.Position = Maths.Lerp(Target.Position, _finish, t);
            yield return Wait.Frame;
        }
        isChanged = true;
    }
}
