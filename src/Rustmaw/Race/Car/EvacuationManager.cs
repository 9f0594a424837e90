namespace Rustmaw;

/// <summary>Puts a stuck car back on the track: a bot at once, and the player behind a fade, with a full tank.</summary>
public sealed class EvacuationManager : Component
{
    private const float Cooldown = 2;
    private const int NitroGift = 100;

    /// <summary>The point that the last search found, for the car that it was made for.</summary>
    private Node? closestPoint;

    public static EvacuationManager instance => Instances.Get<EvacuationManager>();

    public List<Node> EvacuationPoints { get; private set; } = [];

    public Node? Player { get; private set; }

    /// <summary>False during the cooldown.</summary>
    public bool CanEvacuate { get; private set; } = true;

    /// <summary>Whether the player may evacuate, which the race allows from its start.</summary>
    public new bool Enabled { get; set; }

    public void Init(Node p) =>
        (EvacuationPoints, Player) = ([.. Scenes.FindAllTagged(Tags.Evacuation), .. Scenes.FindAllTagged(Tags.Start)], p);

    public void Evacuate() => Evacuate(Player);

    public void Evacuate(Node? p)
    {
        if (p is null || ClothestPoint(p) is null)
            return;

        if (p != Player)
        {
            PutBack(p);
        }
        else if (CanEvacuate && Enabled)
        {
            CanEvacuate = false;
            After(Wait.Seconds(Cooldown), () => CanEvacuate = true);
            Transition.instance.SetAlfa(false, PutPlayerBack);
        }
    }

    /// <summary>The nearest point to the left of the car, or none when no point lies behind it.</summary>
    public Node? ClothestPoint(Node? p)
    {
        // Each search starts afresh: a point found for another car may lie ahead of this one.
        closestPoint = null;
        if (!p.Exists() || EvacuationPoints.Count == 0)
            return null;

        var x = p.Position.X;
        foreach (var point in EvacuationPoints)
        {
            if (point.Position.X < x && (closestPoint is null || Math.Abs(closestPoint.Position.X - x) > x - point.Position.X))
                closestPoint = point;
        }

        return closestPoint;
    }

    private void PutPlayerBack()
    {
        // The race may have been left during the fade.
        if (Player.Exists())
        {
            PutBack(Player);
            RaceEntity.instance.Collect(RaceEntity.Collectible.nitro, NitroGift);
        }

        Transition.instance.SetAlfa(true);
    }

    private void PutBack(Node car)
    {
        // The player's car may have rolled back past every point during the fade.
        if (ClothestPoint(car) is not { } point)
            return;
        (car.Position, car.Rotation) = (point.Position, point.Rotation);

        // The wheels too: they are heavy enough to drag the body off again.
        foreach (var body in car.FindAllInChildren<Body>())
            body.Velocity = Vector2.Zero;
    }
}
