namespace Rustmaw;

/// <summary>What makes a car feel as it does, apart from its upgrades.</summary>
public enum Handling
{
    BodyMass,

    /// <summary>Of both wheels together.</summary>
    WheelMass,

    /// <summary>How hard the body is to turn.</summary>
    Inertia,

    /// <summary>The height of the centre of mass over the axles.</summary>
    CenterOfMass,

    /// <summary>How soon the body stops turning once the driver lets go.</summary>
    AngularDrag,
    SpringFrequency,
    SpringDamping,
    SpringTravel,
    TyreFriction,
    NitroPower,

    /// <summary>Like an hour hand: 3 is straight ahead.</summary>
    NitroAngle,

    /// <summary>What a second of nitro takes from the tank.</summary>
    NitroUsage,

    /// <summary>The seconds in which a bot's tank refills.</summary>
    NitroRestoreTime,
}
