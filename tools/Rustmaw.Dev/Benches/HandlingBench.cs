/*
 * Prints handling figures for a car at upgrade level 0 and at level 20, each put through the same
 * tests by its own Trial. Every test calls Begin first, which clears the last test's bodies, lays
 * the ground and sets the car field that the callbacks read. For and Until then run the game frame
 * by frame while a callback watches the car, with durations taken from Time.Elapsed.
 */
namespace Rustmaw.Dev;

/// <summary>The numbers behind the feel, for the weakest and the strongest upgrades.</summary>
internal static class HandlingBench
{
    private const int BestLevel = 20;

    [Bench("handling")]
    public static void Measure(Figures figures)
    {
        var game = ProvingGround.Start();
        foreach (var (name, level) in new[] { ("starter", 0), ("best", BestLevel) })
        {
            var trial = new Trial(game, level, (figure, value) => figures.Print($"{name}.{figure}", value));
            trial.OnTheFlat();
            trial.Climb();
            trial.Land();
            trial.Flip();
            // Distinct drops the tutorial track if the first two names already hold it, so no lap
            // is driven twice.
            foreach (var track in Track.Names().Take(2).Append("Level_Tutorial1").Distinct())
            {
                trial.Lap(track, nitro: false);
                trial.Lap(track, nitro: true);
            }
        }
    }

    private sealed class Trial(TestGame game, int level, Action<string, double> print)
    {
        private const float Patience = 90;

        private CarEntity car = null!;

        /// <summary>
        /// Signed, so a rotation of 350 reads as -10: a dipping nose is no wheelie, and Lap learns
        /// which way to correct.
        /// </summary>
        private float Tilt => Maths.DeltaAngle(0, car.Body.Rotation);

        public void OnTheFlat()
        {
            var throttle = Begin(ProvingGround.Flat);
            var wheelie = 0f;
            print("seconds_to_25", Until(() => car.Body.Velocity.X > 25, () => wheelie = Math.Max(wheelie, Tilt)));
            For(4, () => wheelie = Math.Max(wheelie, Tilt));
            print("wheelie_degrees", wheelie);
            print("speed", car.Body.Velocity.X);

            var (low, high) = (float.MaxValue, 0f);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            For(2, () => (low, high) = (Math.Min(low, car.Body.Position.Y), Math.Max(high, car.Body.Position.Y)));
            print("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - bytes) / (2.0 * App.FrameRate));
            print("jitter", high - low);

            throttle.Nitro = 1;
            For(1.5f);
            print("speed_after_nitro", car.Body.Velocity.X);
        }

        /// <summary>From a standstill.</summary>
        public void Climb()
        {
            var degrees = 20;
            for (; degrees < 80; degrees += 5)
            {
                Begin([Maths.Direction(degrees) * -20, Maths.Direction(degrees) * 200], 0, 0);
                (car.Node.Position, car.Node.Rotation) = (Maths.Direction(degrees + 90) * ProvingGround.RideHeight, degrees);
                For(4);
                if (car.Body.Position.Y < 20)
                    break;
            }

            // The last slope climbed: failing at 45 gives 40, and climbing all of them gives 75. A
            // result of 15 means that even the first slope, 20, was too steep.
            print("steepest_slope", degrees - 5);
        }

        public void Land()
        {
            Begin(ProvingGround.Flat, y: 20);
            var (travel, rebound) = (0f, 0f);
            For(3, () =>
            {
                travel = Math.Max(travel, car.Wheels[0].Node.LocalPosition.Y + CarLayout.RootHeight);
                // Held at 0 until the wheel has travelled more than 0.3, or the drop from 20 would
                // itself pass for a rebound.
                rebound = travel > 0.3f ? Math.Max(rebound, car.Body.Position.Y - ProvingGround.RideHeight) : 0;
            });
            print("landing_travel", travel);
            print("landing_rebound", rebound);
        }

        public void Flip()
        {
            Begin(ProvingGround.Flat, y: 500);
            car.Rotate(1);
            // Stops short of the full turn and scales up: 1.1 s to reach 330 gives 1.2 s. The
            // upper bound keeps a reading just under 360, from a slight backward tilt at the
            // start, from ending the wait.
            print("flip_seconds", Until(() => car.Body.Rotation is > 330 and < 350) * 360 / 330);
            car.Rotate(0);
            var released = car.Body.Rotation;
            For(0.5f);
            // Repeat carries the difference over the full turn: from 340 to 15 is -325, which
            // becomes 35.
            print("flip_overrun_degrees", Maths.Repeat(car.Body.Rotation - released, 360));
        }

        /// <summary>On the bare ground of a track, tilting only to stay level in the air.</summary>
        public void Lap(string name, bool nitro)
        {
            var track = Track.Load(name);
            var start = track.Ground.PointAt(track.File.Start);
            var throttle = Begin([], start.X, start.Y + Track.DropHeight);
            foreach (var curve in track.Ground.Curves)
                GroundLayout.Segment(curve, track).Spawn();
            car.EngineModule.barrel.Restore = true;

            var (flight, longest) = (0f, 0f);
            var seconds = Until(() => car.Body.Position.X > track.File.Finish, () =>
            {
                var isAloft = !car.SuspensionModule.HasGroundWithin(6);
                flight = isAloft ? flight + Time.Delta : 0;
                longest = Math.Max(longest, flight);
                car.Rotate(isAloft && Math.Abs(Tilt) > 25 ? -Math.Sign(Tilt) : 0);
                // Nitro starts only above 30 but then stays on until the barrel is empty; a single
                // threshold would make it flicker.
                throttle.Nitro = nitro && car.EngineModule.barrel.Value > (throttle.Nitro == 1 ? 0 : 30) ? 1 : 0;
            });
            var lap = nitro ? $"{name}.nitro" : name;
            print($"{lap}.seconds", seconds);
            print($"{lap}.longest_jump", longest);
        }

        private ProvingGround.Throttle Begin(Vector2[] ground, float x = 0, float y = ProvingGround.RideHeight)
        {
            foreach (var body in Scenes.FindAll<Collider>())
                body.Node.Root.Destroy();
            game.RunFrame();
            ProvingGround.Lay(ground);
            car = ProvingGround.Park(x, y, level);
            return car.Drive();
        }

        private void For(float seconds, Action? watch = null)
        {
            var end = Time.Elapsed + seconds;
            Until(() => Time.Elapsed >= end, watch);
        }

        /// <summary>
        /// Tests the condition before each frame, so one already met returns 0 without running any.
        /// When Patience runs out it returns about 90 like any other result, so such a figure can
        /// mean that the goal was never reached.
        /// </summary>
        private float Until(Func<bool> done, Action? watch = null)
        {
            var began = Time.Elapsed;
            while (!done() && Time.Elapsed - began < Patience)
            {
                game.RunFrame();
                watch?.Invoke();
            }

            return Time.Elapsed - began;
        }
    }
}
