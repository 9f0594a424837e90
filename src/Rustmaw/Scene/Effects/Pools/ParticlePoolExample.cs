/*
 * Hands out pooled particles, either placed at a point by Animate or thrown on a falling arc by
 * the coroutine in Scrup. OnCreate must have set the holder node before Init adds copies. Init
 * fills Particle only, so the other names yield null until copies are added under them.
 */
namespace Rustmaw;

/// <summary>An example of a pool of one's own, which also throws what it hands out.</summary>
public sealed class ParticlePoolExample : PoolBase
{
    private const string Particle = "ParticlePoolExampleParticle";
    private const int Copies = 5;
    private const float GravityShare = 0.1f, LeastPull = 0.05f, MostBoost = 3;

    private static readonly string[] ExplosionNames = [Particle, "TurboParticle"];

    /// <summary>
    /// Indexed by the value of Scrups, so both must keep the same order and length.
    /// </summary>
    private static readonly string[] ScrupNames =
        [Particle, "effect1_4", "Spark", "effect3_2", "Sprite0", "playrturbo", "enemyturbo"];

    public enum Explosion { exp1, exp2 }

    public enum Scrups { scrup1, scrup2, scrup3, scrup4, scrup5, scrup6, scrup7 }

    public static ParticlePoolExample instance => Instances.Get<ParticlePoolExample>();

    public static void Init() => instance.Add(Particle, Copies);

    public static Node? Animate(Explosion explosion, Vector2 position) =>
        instance.spawnAtPoint(ExplosionNames[(int)explosion], position);

    public static Node? Scrup(Scrups kind, Vector2 start, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        if (instance.GetObject(ScrupNames[(int)kind]) is not { } scrap)
            return null;

        // Both components equal the force, so an angle of 0 throws up and to the right; each axis
        // is then stretched by its own factor from 1 to 3.
        var velocity = new Vector2(force).Rotated(angle) * new Vector2(Rng.Range(1, MostBoost), Rng.Range(1, MostBoost));
        (scrap.LocalPosition, scrap.Active) = (start, true);
        instance.Run(_animateScrap());
        return scrap;

        IEnumerator<Wait> _animateScrap()
        {
            var pull = 0f;
            for (var age = 0f; age < lifeTime; age += Time.Step)
            {
                yield return Wait.Step;
                scrap.LocalPosition += velocity * Time.Step;
                scrap.LocalRotation += rotate ? velocity.X : 0;
                // The pull itself grows with each step: at a gravity of 1, velocity.Y loses 0.15,
                // then 0.25, then 0.35.
                pull += gravity * GravityShare;
                velocity.Y -= pull + LeastPull;
            }

            scrap.Active = false;
        }
    }

    protected override void OnCreate() => CreatePool(Node);
}
