/*
 * Keeps two lists of thrown scrap: pieces without a body, which OnStep moves itself, and pieces
 * with one, which physics carries after a single impulse. Each throw activates the caller's node
 * and notes its lifetime. Expire then ages both lists on the fixed step, and switches off and
 * drops what is due. Nodes are not destroyed, so they can be thrown again.
 */
namespace Rustmaw;

/// <summary>Throws pooled pieces of scrap, and switches them off when their time is up.</summary>
public sealed class ScrapCommonLogic : Component
{
    private const float GravityGrowth = 0.1f;

    private readonly List<ScrapObject> activeScraps = [], activePhysicsScraps = [];

    public static ScrapCommonLogic instance =>
        Instances.Get<ScrapCommonLogic>(() => new Node("_scrapListUpdate").With(new ScrapCommonLogic()));

    /// <summary>Throws a piece without a body. One that is still in flight is left alone.</summary>
    public Node animateScrap(
        Node obj, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        if (obj.Active)
            return obj;
        // The vector starts as (force, force), so angle 0 points along the diagonal; each axis is
        // then stretched on its own.
        var velocity = new Vector2(force).Rotated(angle) * new Vector2(Rng.Range(1f, 3f), Rng.Range(1f, 3f));
        activeScraps.Add(new ScrapObject(obj, lifeTime) { force = velocity, rotate = rotate, gravity = gravity });
        (obj.LocalPosition, obj.Active) = (startPosition, true);
        return obj;
    }

    /// <summary>Throws a piece that has a body.</summary>
    public void animateScrap(Node obj, Vector2 startPosition, Vector2 force, float lifeTime)
    {
        (obj.Position, obj.Active) = (startPosition, true);
        obj.Get<Body>().AddImpulse(force);
        activePhysicsScraps.Add(new ScrapObject(obj, lifeTime));
    }

    protected override void OnStep()
    {
        foreach (var scrap in activeScraps)
        {
            scrap.transform.Position += scrap.force * Time.Step;
            if (scrap.rotate)
                scrap.transform.Rotation += MathF.Sin(scrap.transform.Rotation / 2 * Maths.DegreesToRadians) + scrap.force.X;
            // The fall itself grows: with a gravity of 1, Y loses 0.1, then 0.2, then 0.3.
            scrap.force.Y -= scrap.iter += scrap.gravity * GravityGrowth;
        }
        // The predicate also adds the step to the piece's time, so it must run once a step for
        // each piece.
        activeScraps.RemoveAll(Expire);
        activePhysicsScraps.RemoveAll(Expire);
    }

    private static bool Expire(ScrapObject scrap)
    {
        if ((scrap.time += Time.Step) < scrap.lifeTime)
            return false;
        scrap.transform.Active = false;
        return true;
    }

    private sealed record ScrapObject(Node transform, float lifeTime)
    {
        public Vector2 force;
        public bool rotate;
        public float gravity, time, iter;
    }
}
