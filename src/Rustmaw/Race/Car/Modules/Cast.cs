namespace Korvane.Car2D.Modules;

/// <summary>Samples the car's motion at the send rate, for the other players and for recorded runs.</summary>
public sealed class Cast : Car2DModuleBase
{
    private float elapsedTime;

    /// <summary>Each is x, y and degrees.</summary>
    public delegate void CastPosDelegate(Vector3 velocity, Vector3 pose);

    public event CastPosDelegate? CastPosEvent;

    /// <summary>Samples a second.</summary>
    public float SendingRate { get; set; } = 5;

    public Body? Body { get; set; }

    public Vector3 BodyVel { get; private set; }

    public Vector3 pos { get; private set; }

    public void Init(Body body)
    {
        Body = body;
        Init();
    }

    public override void Init()
    {
        SendingRate = ExtensionMethods.GameConstants.SendingRate;
        moduleInited = true;
    }

    public void CastVelocity()
    {
        if (Body is null)
            return;

        (BodyVel, pos) = (new Vector3(Body.Velocity, Body.AngularVelocity), new Vector3(Body.Position, Body.Rotation));
        CastPosEvent?.Invoke(BodyVel, pos);
    }

    protected override void OnStep()
    {
        if (!moduleEnabled)
            return;

        // The remainder is dropped. Playback keeps time by the same rule, so a run plays as fast as it was driven.
        elapsedTime += Time.Step;
        if (elapsedTime < 1 / SendingRate)
            return;

        elapsedTime = 0;
        CastVelocity();
    }
}
