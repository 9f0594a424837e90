namespace Rustmaw;

public static class CarColliders
{
    /// <summary>Whether it is part of the player's car or, if those count too, of another.</summary>
    public static bool IsPlayers(this Collider collider, bool orOthers = false) =>
        collider.Tag is Tags.CarMain or Tags.CarMainChild || (orOthers && collider.Tag == Tags.OtherCar);
}
