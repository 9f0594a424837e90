namespace Chassis;

public sealed partial class Body
{
    private const float LeastMass = 1e-4f;

    // Inertia per unit of mass, as the colliders give it.
    private float spread = 1;

    public float Mass
    {
        get;
        set => Adjust(ref field, Math.Max(value, LeastMass));
    } = 1;

    /// <summary>In the node's coordinates. Unless set, it is the middle of the solid colliders.</summary>
    public Vector2? CenterOfMass
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>About the centre of mass. Unless set above 0, it follows from the mass and the solid colliders.</summary>
    public float Inertia
    {
        get
        {
            if (field > 0)
                return field;
            Simulation?.CatchUp();
            return spread * Mass;
        }
        set => Adjust(ref field, value);
    }

    /// <summary>Stops the body from turning.</summary>
    public bool RotationLocked
    {
        get;
        set
        {
            Adjust(ref field, value);
            if (value)
                spin = 0;
        }
    }

    /// <summary>The solver works the mass out afresh whenever a collider or the rotation lock changes.</summary>
    internal void RestoreMass()
    {
        if (Carrier?.Native is not { } native || Kind != BodyKind.Dynamic)
            return;

        native.FixedRotation = false;
        native.ResetMassData();
        var shapeSpread = native.Inertia / native.Mass - native.LocalCenter.LengthSquared();
        spread = shapeSpread > 0 ? shapeSpread : 1;

        native.FixedRotation = RotationLocked;
        native.Mass = Mass;
        if (CenterOfMass is { } center)
            native.LocalCenter = (center * Node.Scale).ToSolver();

        // The solver takes the inertia about the body's origin.
        native.Inertia = Inertia + Mass * native.LocalCenter.LengthSquared();
    }
}
