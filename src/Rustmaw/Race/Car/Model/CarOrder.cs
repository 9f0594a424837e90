namespace Rustmaw;

/// <summary>The drawing order within a car, from the back to the front.</summary>
public static class CarOrder
{
    public const int Dust = 5, Smoke = 10, Trail = 15, Flame = 20, Frame = 30, Flag = 40;
    public const int Body = 50, Jaw = 60, Head = 70, Extra = 80;
    public const int Wheel = 100, Disc = 110, TyreShade = 120;
    public const int Debris = 150, Emoticon = 190;
}
