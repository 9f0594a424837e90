namespace Rustmaw;

/// <summary>The developers' recorder: samples the player's car from the start of a race to its end.</summary>
public sealed class AIXMLRecord : Component
{
    private const int Decimals = 2;

    private M currentMove;

    /// <summary>One sample for each send interval, and one more for each change of the nitro.</summary>
    public List<M> Moves { get; } = [];

    /// <summary>
    /// Only the sample of each send interval, each with the nitro as it was then. This is what is stored: every further
    /// sample in <see cref="Moves"/> would make the rest of the replay one interval late.
    /// </summary>
    public List<M> Intervals { get; } = [];

    public static string Serialize(IEnumerable<M> moves) => RunXml.Write(moves);

    public void SavePos(Vector3 vel, Vector3 pos)
    {
        Moves.Add(currentMove = currentMove with { v = Round(vel), p = Round(pos) });
        Intervals.Add(currentMove);
    }

    public void SaveNitro(bool on) => Moves.Add(currentMove = currentMove with { n = on });

    protected override void OnStart() => After(Wait.Frame, () => RaceEntity.instance.RaceChanging += ConnectEvents);

    private static Vector3 Round(Vector3 value) => new(Round(value.X), Round(value.Y), Round(value.Z));

    private static float Round(float value) => (float)Math.Round((double)value, Decimals);

    private void ConnectEvents(RaceManagerBase.RaceComands c)
    {
        if (RaceEntity.instance.playerEn is not { } car)
            return;

        car.CastModule.CastPosEvent -= SavePos;
        car.EngineModule.OnNOSUsingEvent -= SaveNitro;
        if (c != RaceManagerBase.RaceComands.Start)
            return;
        car.CastModule.CastPosEvent += SavePos;
        car.EngineModule.OnNOSUsingEvent += SaveNitro;
    }

    /// <summary>One sample.</summary>
    /// <param name="v">The velocity along x and y, and in degrees a second.</param>
    /// <param name="p">X, y, and the angle.</param>
    /// <param name="n">The nitro is burning.</param>
    public readonly record struct M(Vector3 v, Vector3 p, bool n);
}
