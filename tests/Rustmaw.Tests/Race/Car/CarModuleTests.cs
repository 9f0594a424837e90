/*
 * Covers what a car does apart from winning a race: ghost tracks, the nitro tank, evacuation and
 * the spin limit of the wheels. Tests of the car alone park it on the proving ground and drive it
 * directly; those that need a race open the flat level, where Player is the car under test and
 * Started takes the race past its countdown.
 */
using System.Globalization;
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class CarModuleTests
{
    [GameFact]
    public void AGhostTrackWrittenUnderOneCultureIsReadBackUnderAnother()
    {
        using var game = ProvingGround.Start(ProvingGround.Flat);
        // The ghost is parked far from the recorded car, so it can stand at 3.25 later only by
        // having played the track.
        var (recorded, ghost) = (ProvingGround.Park(3.25f), ProvingGround.Park(60));
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = Commas();
            recorded.StartRecord("lap");
            game.RunSeconds(0.1f);
            recorded.SaveRecord();

            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            ghost.StartPlay("lap");
            game.RunFrames(1);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even when a step throws.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.DoesNotContain(',', Store.GetString("lap"));
        Assert.Equal(3.25f, ghost.Node.Position.X, tolerance: 0.01);
        Assert.Equal(recorded.Wheels[0].Position.X, ghost.Wheels[0].Position.X, tolerance: 0.01);
    }

    private static CultureInfo Commas()
    {
        // The invariant culture is read-only, hence the clone. With the separators swapped, 3.25
        // is written as "3,25", which the invariant culture would read as 325, because it takes
        // the comma for a group separator. A track written with the current culture would
        // therefore put the ghost in the wrong place.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        return culture;
    }

    [GameFact]
    public void NitroSaysOnOnceAndOffAtEveryStepThatFindsTheTankEmpty()
    {
        using var game = ProvingGround.Start(ProvingGround.Flat);
        var car = ProvingGround.Park(0);
        var (engine, heard) = (car.EngineModule, new List<bool>());
        var tank = engine.barrel;
        Assert.Equal(tank.MaxValue / 2, tank.Value);
        tank.Value = 0;
        // The overloads differ by argument type: the int is a percentage of the full tank, the
        // float an amount. Together they give MaxValue / 10 + 10.
        engine.IncreaseNOS(10);
        engine.IncreaseNOS(10f);
        Assert.Equal(tank.MaxValue / 10 + 10, tank.Value, tolerance: 0.001);

        engine.OnNOSUsingEvent += heard.Add;
        var throttle = car.Drive();
        throttle.Nitro = 1;
        game.WaitUntil(() => tank.Value == 0);
        game.RunSeconds(0.1f);
        // With the button still held on an empty tank, "off" is repeated at each step, so a tenth
        // of a second must add at least four to the single "on".
        Assert.True(heard[0] && heard.Skip(1).All(on => !on) && heard.Count >= 5, string.Join(' ', heard));

        heard.Clear();
        tank.Value = tank.MaxValue;
        game.RunSeconds(0.1f);
        throttle.Nitro = 0;
        game.RunSeconds(0.1f);
        // Here the tank does not run dry, so letting go of the button gives a single "off".
        Assert.Equal([true, false], heard);
    }

    [GameFact]
    public void EvacuationWaitsForTheStartAndForItsCooldown()
    {
        using var game = FlatLevel.Open(finishX: 400);
        Player.Node.Position += Vector2.UnitX * 30;
        game.Tap(Key.R);
        game.RunSeconds(1);
        // The race has not started, so the key must leave the car where it was moved to.
        Assert.Equal(30, Player.Node.Position.X, tolerance: 0.5);

        game.Started();
        game.RunSeconds(2);
        Player.EngineModule.barrel.Value = 0;
        var rescues = 0;
        // x keeps the position from before the frame and is renewed after the body has run. A jump
        // back of more than 5 within one frame is thus counted as a rescue, which ordinary driving
        // forward can't cause.
        for (var (frame, x) = (0, Player.Node.Position.X); frame < 4 * App.FrameRate; frame++, x = Player.Node.Position.X)
        {
            if (frame % 30 == 0)
                game.Tap(Key.R);
            else
                game.RunFrame();
            rescues += x - Player.Node.Position.X > 5 ? 1 : 0;
        }

        // The key is tapped every 30 frames for four seconds, yet the cooldown lets just two taps
        // through.
        Assert.Equal(2, rescues);
        Assert.Equal(Player.EngineModule.barrel.MaxValue, Player.EngineModule.barrel.Value, tolerance: 1);
    }

    [GameFact]
    public void EachEvacuationFindsItsPointBehindTheCarThatItPutsBack()
    {
        using var game = FlatLevel.Open(finishX: 400).Started();
        var evacuation = EvacuationManager.instance;
        var height = Player.Node.Position.Y;
        foreach (var x in (float[])[20, 80])
        {
            var point = new Node("Evacuation") { Tag = Tags.Evacuation }.At(x, height);
            point.Spawn();
            // Inserting at the front leaves 80 ahead of 20 in the list. Taking the first entry
            // would suit the bot at 90 but send the player at 50 forward, so both cars together
            // show that the choice depends on position.
            evacuation.EvacuationPoints.Insert(0, point);
        }

        // A bot ahead of the player is put back onto the point that lies ahead of the player.
        var bot = ProvingGround.Park(90, height).Node;
        evacuation.Evacuate(bot);
        Assert.Equal(80, bot.Position.X, tolerance: 0.01);

        Player.Node.Position = new Vector2(50, height);
        game.Tap(Key.R);
        game.WaitUntil(() => Player.Node.Position.X < 30, seconds: 2);
        Assert.Equal(20, Player.Node.Position.X, tolerance: 0.5);
    }

    [GameTheory]
    [InlineData("BottomLeft", 1)]
    [InlineData("BottomRight", -1)]
    public void AMirroredCarKeepsItsSpinLimit(string corner, int forward)
    {
        using var game = FlatLevel.Open(finishX: 2000 * forward, Enum.Parse<LevelType>(corner)).Started();
        game.RunSeconds(6);
        var limit = Player.EngineModule.MaxSpeed;
        // Wheels that roll towards positive X have a negative angular velocity. Multiplying by
        // -forward makes the spin positive for both directions, so one range serves both.
        Assert.All(Player.Wheels, wheel => Assert.InRange(wheel.AngularVelocity * -forward, limit * 0.9f, limit * 1.05f));
    }
}
