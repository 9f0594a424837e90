namespace Rustmaw.Sound;

/// <summary>
/// The sound of a stretch of track. None is <see cref="Effect.Held"/>: the component that plays one while the car is
/// near does the looping itself, and a trigger, which never stops what it starts, must get a sound that ends.
/// </summary>
internal static class TrackLoops
{
    public static Effect[] All =>
    [
        Effect.Loop("OnCarsEngine", "engine-rumble", Level.Bed, 2, seconds =>
            Engine(seconds, Wobble(0.5, 0.07) * 56) + Ratchet(seconds, 14, 1250) * 0.1),
        Effect.Loop("OnFireInCircle", "fire-ring", Level.Bed, 3, seconds =>
            Flame(seconds, Wobble(2 / 3.0, 0.3) * 650) * 0.7 + Crackle(seconds, 19) + Rumble(seconds, 120) * 0.3),
        Effect.Loop("OnWoodWheel", "wooden-wheel", Level.Bed, 3, seconds =>
            Beats(seconds, 4, _ => Wood(Dice.Between(140, 200), 0.18)) + Rumble(seconds, 190) * 0.3
            + Beats(seconds, 2 / 3.0, _ => Creak(0.9, Through((0, 35), (0.5, 95), (0.9, 55)), 470)) * 0.55),
        Effect.Loop("OnCircleRotation", "iron-gears", Level.Bed, 2, seconds =>
            Beats(seconds, 2, _ => Plate(160, 0.45) + Thump(70, 0.15) * 0.5) * 0.7 + Ratchet(seconds, 12, 560) * 0.45
            + Servo(seconds, 80, 80) * 0.3 + Noise(seconds).BandPass(Wobble(1, 0.5) * 600, 2).Unit() * 0.2),
        Effect.Loop("OnSawCircle", "circular-saw", Level.Bed, 2, seconds =>
            Grinder(seconds, Wobble(1, 0.035) * 330).Shape(Wobble(11, 0.2)) + Engine(seconds, 110) * 0.35),
        Effect.Loop("OnEarthquake", "earthquake", Level.Bed, 4, seconds =>
            Rumble(seconds, 130).Shape(Wobble(7, 0.35)).Drive(2) + Scatter(seconds, 15, Stone) * 0.5
            + Scatter(seconds, 2, () => Thump(Dice.Between(42, 62), 0.5)) * 0.5),
        Effect.Loop("OnVolcano", "volcano", Level.Bed, 4, seconds =>
            Rumble(seconds, 110) * 0.6 + Scatter(seconds, 7, () => Bubble(Dice.Between(90, 300)).Drive(2)) * 0.8
            + Scatter(seconds, 1, () => Flame(1.1, Glide(1600, 350, 1.1)).Swell(0.15)) * 0.7 + Crackle(seconds, 9) * 0.3),
    ];
}
