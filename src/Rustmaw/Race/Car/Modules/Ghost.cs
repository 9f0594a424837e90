using System.Globalization;

namespace Korvane.Car2D.Modules;

/// <summary>Records the car's pose in every physics step into the store, and plays such a track back.</summary>
public sealed class Ghost : Car2DModuleBase, IGhostModule
{
    private const char NumberSeparator = ' ', LineSeparator = '|';
    private const int BodyNumbers = 3;
    private const float WheelTurnPerLine = -10;

    private readonly List<string> shadowList = [];
    private string recordName = "Default";
    private Sequence? track;

    public List<Node> Wheels { get; set; } = [];

    public Node? Body { get; set; }

    public void Init(List<Node> wheels, Node body)
    {
        (Wheels, Body) = (wheels, body);
        Init();
    }

    public override void Init() => moduleInited |= Body is not null;

    public void StartRecording(string recordName)
    {
        (moduleEnabled, this.recordName) = (true, recordName);
        if (recordName != "")
            Begin(Record());
    }

    public void StartPlay(string recordName)
    {
        moduleEnabled = true;
        if (Store.Has(recordName))
            Begin(Play(Store.GetString(recordName).Split(LineSeparator, StringSplitOptions.RemoveEmptyEntries)));
    }

    public void Pause() => moduleEnabled = false;

    public void Resume() => moduleEnabled = true;

    public void SaveRecord()
    {
        if (shadowList.Count > 0)
            Store.Set(recordName, string.Concat(shadowList));
    }

    public void SaveRecord(float delay) => After(Wait.Seconds(delay), SaveRecord);

    private static string Write(Vector2 point) => FormattableString.Invariant($"{point.X:F2}{NumberSeparator}{point.Y:F2}");

    private void Begin(IEnumerator<Wait> steps)
    {
        track?.Stop();
        track = Run(steps);
    }

    private IEnumerator<Wait> Record()
    {
        while (moduleInited && Body.Exists())
        {
            if (moduleEnabled)
            {
                string[] numbers =
                [
                    Write(Body.Position),
                    Body.Rotation.ToString("F0", CultureInfo.InvariantCulture),
                    .. Wheels.Select(wheel => Write(wheel.Position)),
                ];
                shadowList.Add(string.Join(NumberSeparator, numbers) + LineSeparator);
            }

            yield return Wait.Step;
        }

        SaveRecord();
    }

    private IEnumerator<Wait> Play(string[] lines)
    {
        for (var line = 0; line < lines.Length && moduleInited;)
        {
            if (moduleEnabled)
                Show(lines[line], line++);
            yield return Wait.Step;
        }
    }

    private void Show(string line, int index)
    {
        var numbers = Array.ConvertAll(line.Split(NumberSeparator), text => float.Parse(text, CultureInfo.InvariantCulture));
        (Body!.Position, Body.Rotation) = (new Vector2(numbers), numbers[2]);
        foreach (var (k, wheel) in Wheels.Index())
            (wheel.Position, wheel.Rotation) = (new Vector2(numbers.AsSpan(BodyNumbers + 2 * k)), WheelTurnPerLine * index);
    }
}
