/*
 * Drives whole tracks to the finish and tries single track objects on the player's car. The first
 * test takes its cases from `Track.Names()`, so a track added there is covered by itself. The
 * object tests start a race first, because `PutUnderPlayer` needs the player's car for its
 * position.
 */
namespace Rustmaw.Tests;

public sealed class TrackTests
{
    public static TheoryData<string> Names => [.. Track.Names()];

    [GameTheory]
    [MemberData(nameof(Names))]
    public void TheWeakestAndTheStrongestCarFinish(string track)
    {
        using var game = Races.Open(track);

        // `Seconds` is null for a run that does not reach the finish.
        Assert.NotNull(TestDrive.Run(game, track, strongest: false, nitro: false).Seconds);
        Assert.NotNull(TestDrive.Run(game, track, strongest: true, nitro: true).Seconds);
    }

    [GameTheory]
    [InlineData(Races.Tutorial)]
    [InlineData("Level_4_1")]
    public void TheOfflineBotFinishes(string track)
    {
        using var game = Races.Open(track).Started();
        // A kinematic body keeps the player from driving off, so the one finished car is the bot.
        Races.Player.Body.Kind = BodyKind.Kinematic;

        game.WaitUntil(() => Races.Race.finishedCars == 1, seconds: 90);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACanisterPaysOnceHoweverManyCollidersTouchIt(bool isDouble)
    {
        using var game = Races.Open().Started();
        var tank = Races.Player.EngineModule.barrel;
        // Empties the tank, so that what it holds later is the canister's bonus alone.
        Races.Player.IncreaseNitro(-100);

        PutUnderPlayer(new CanisterPlacement { X = 0, Double = isDouble });
        game.RunSeconds(0.1f);

        // A double canister pays twice the percentage, but the number of car colliders that touch
        // it must not multiply it.
        var percent = ExtensionMethods.GameConstants.BonusNitro * (isDouble ? 2 : 1);
        Assert.Equal(Races.Player.EngineModule.NOSMaxValue * percent / 100f, tank.Value, 0.01);
    }

    [GameFact]
    public void ThePlayerCrushesJunkBurstsCratesAndSendsScrapFlying()
    {
        using var game = Races.Open().Started();

        var junk = PutUnderPlayer(new JunkCarPlacement { X = 0 }).Get<JunkCar>();
        var crates = PutUnderPlayer(new StackPlacement { X = 0, Rows = 2 }).Child("Intact");
        var scrap = PutUnderPlayer(new ScrapPlacement { X = 0 }).Get<OnScreenScrup>().Target!;
        game.RunSeconds(0.4f);

        Assert.Equal((false, true, false), (junk.UnBrocken.Active, junk.Brocken.Active, crates.Active));
        Assert.True(scrap.LocalScale.X > 3);
        game.WaitUntil(() => !scrap.Active);
    }

    private static Node PutUnderPlayer(Placement placement)
    {
        var thing = placement.Build(Track.Load(Races.Tutorial));
        // Replaces the placement's own X and comes before the spawn, so the thing overlaps the car
        // from the start.
        thing.Position = Races.Player.Node.Position;
        thing.Spawn();
        return thing;
    }
}
