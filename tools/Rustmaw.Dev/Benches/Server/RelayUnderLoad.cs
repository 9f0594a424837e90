using System.Diagnostics;
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>A process that relays poses, and the racers who keep it busy.</summary>
internal sealed class RelayUnderLoad : IDisposable
{
    public const int RacersPerRace = 4;

    private const int PosesPerSecond = 10;
    private static readonly TimeSpan JoinTime = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan DrainTime = TimeSpan.FromSeconds(5);

    private readonly Process _process;
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private IReadOnlyList<IRacer> _racers = [];
    private double[] _delays = [];
    private int _heard;

    /// <param name="program">A type of the program to start, which prints a line that ends in its address.</param>
    public RelayUnderLoad(Type program, params string[] arguments) => _process = Process.Start(
        new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    /// <summary>Connects racers, who call <paramref name="heard"/> with each pose that they receive.</summary>
    public delegate Task<IReadOnlyList<IRacer>> Joiner(ServerAddress address, int racers, Action<DataObject> heard);

    public interface IRacer : IDisposable
    {
        void Send(DataObject pose);
    }

    public long PeakMemoryBytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    private double Milliseconds => Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;

    public void Seat(int races, Joiner join)
    {
        var address = ServerAddress.Parse(_process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? "");
        _racers = Task.Run(() => join(address, races * RacersPerRace, Hear)).WaitAsync(JoinTime).GetAwaiter().GetResult();
    }

    /// <summary>Has every racer send poses, spread evenly over time, and waits for all four of its race to hear each.</summary>
    public Round Run(TimeSpan time)
    {
        var poses = (int)(time.TotalSeconds * PosesPerSecond * _racers.Count);
        _delays = new double[poses * RacersPerRace];
        Volatile.Write(ref _heard, 0);

        var (processorBefore, start) = (_process.TotalProcessorTime, Milliseconds);
        for (var pose = 0; pose < poses; pose++)
        {
            while (Milliseconds - start < time.TotalMilliseconds * pose / poses)
                Thread.Sleep(1);
            _racers[pose % _racers.Count].Send(PoseSentNow());
        }
        SpinWait.SpinUntil(() => Volatile.Read(ref _heard) >= _delays.Length, DrainTime);

        var heard = Math.Min(Volatile.Read(ref _heard), _delays.Length);
        var processorTime = _process.TotalProcessorTime - processorBefore;
        return new Round(poses, _delays.Length - heard, processorTime.TotalMicroseconds / poses, _delays[..heard]);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        foreach (var racer in _racers)
            racer.Dispose();
    }

    // The time of sending travels as the car's x.
    private DataObject PoseSentNow() => new DataObject()
        .PutDouble(UserVariables.VelocityX, 40).PutDouble(UserVariables.VelocityY, 1).PutDouble(UserVariables.Spin, 2)
        .PutDouble(UserVariables.X, Milliseconds).PutDouble(UserVariables.Y, 3).PutDouble(UserVariables.Rotation, 4);

    private void Hear(DataObject pose)
    {
        var (delays, index) = (_delays, Interlocked.Increment(ref _heard) - 1);
        if (index < delays.Length)
            delays[index] = Milliseconds - pose.GetDouble(UserVariables.X);
    }

    /// <param name="Lost">Deliveries that never happened; a pose has four.</param>
    /// <param name="Milliseconds">How long each delivery took.</param>
    public sealed record Round(int Poses, int Lost, double MicrosecondsPerPose, double[] Milliseconds);
}
