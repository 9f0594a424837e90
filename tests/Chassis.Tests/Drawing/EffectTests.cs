/*
 * Runs particle systems through simulated seconds and checks how many particles are alive, where
 * they are and when the node ends. Where births and deaths at a rate balance, the count gets a
 * tolerance of one, while bursts are counted exactly. The last test leaves time alone and checks
 * what a copied renderer shares with its original.
 */
namespace Chassis.Tests;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void Emission_follows_the_rate_and_the_switch_and_leaves_the_games_chance_alone()
    {
        var smoke = Spawn(new ParticleSystem { Rate = 20, Lifetime = 1, Speed = (1, 2) });
        RunSeconds(2);
        // Twenty births a second with a life of one second hold about 20 alive; half a second
        // after the switch goes off, only the younger half is left.
        Assert.InRange(smoke.Count, 19, 21);

        smoke.Emitting = false;
        RunSeconds(0.5f);
        Assert.InRange(smoke.Count, 9, 11);
        // The speeds came from a range, yet the game's own generator still has its first number to
        // give.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    [Theory]
    [InlineData(true, 3 * 5 + 2 * 2)]
    [InlineData(false, 5 + 2)]
    public void Bursts_come_once_a_round_and_again_when_it_is_reactivated(bool loop, int expected)
    {
        // In 2.2 seconds the loop starts rounds at 0, 1 and 2 and passes the half-second mark
        // twice: 15 + 4 = 19. The life of 10 seconds keeps any from dying before the count.
        var sparks = Spawn(new ParticleSystem { Bursts = [(0, 5), (0.5f, 2)], Loop = loop, Lifetime = 10 });
        RunSeconds(2.2f);
        Assert.Equal(expected, sparks.Count);

        sparks.Node.Active = false;
        sparks.Node.Active = true;
        RunFrames();
        Assert.Equal(5, sparks.Count);
    }

    [Fact]
    public void A_one_shot_can_destroy_its_node_when_the_last_particle_has_died()
    {
        var puff = Spawn(new ParticleSystem { Bursts = [(0, 1)], Loop = false, Lifetime = 2, DestroyWhenFinished = true });
        RunSeconds(1.9f);
        Assert.True(puff.Exists());
        RunSeconds(0.2f);
        Assert.True(puff.Node.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void Particles_fly_and_fall_in_the_world_or_with_their_node(bool worldSpace, float carried)
    {
        var thrown = Spawn(new ParticleSystem
        {
            WorldSpace = worldSpace,
            Direction = 0,
            Speed = 3,
            Gravity = new Vector2(0, -2),
            Lifetime = 5,
        });
        thrown.Node.Scaled(2);
        thrown.Emit(1);
        thrown.Node.At(50, 0);
        RunSeconds(1);

        // Scale 2 doubles the flight, 3 * 2 = 6, and the fall, 1 * 2 = 2. The node moves after the
        // emission, so its 50 units reach only particles that live in its space.
        Assert.True(Vector2.Distance(new Vector2(carried + 6, -2), thrown.Bounds.Center) < 0.05f);
    }

    [Fact]
    public void Stopped_time_holds_only_scaled_systems_and_prewarming_fills_one_at_once()
    {
        Time.Scale = 0;
        var scaled = Spawn(new ParticleSystem { Rate = 10 });
        var unscaled = Spawn(new ParticleSystem { Rate = 10, UnscaledTime = true });
        var warmed = Spawn(new ParticleSystem { Rate = 10, Lifetime = 3, Prewarm = true });
        RunSeconds(0.55f);

        Assert.Equal((0, 5), (scaled.Count, unscaled.Count));
        // Prewarming gives a full life's worth, 10 * 3 = 30, although time stands still.
        Assert.InRange(warmed.Count, 29, 31);
    }

    [Fact]
    public void A_copy_shares_the_material_but_has_its_own_mesh_and_points()
    {
        var original = new Node("Water").With(new MeshRenderer(), out var body).With(new LineRenderer(), out var line);
        body.Mesh.SetPositions(Vector2.Zero, Vector2.One);
        line.Points.Add(Vector2.One);

        var copy = original.Copy();
        body.Mesh.Clear();
        line.Points.Clear();

        Assert.Same(body.Material, copy.Get<MeshRenderer>().Material);
        Assert.Equal(new Rect(0, 0, 1, 1), copy.Get<MeshRenderer>().Bounds);
        Assert.Equal((2, 1), (copy.Get<MeshRenderer>().Mesh.Positions.Length, copy.Get<LineRenderer>().Points.Count));
    }
}
