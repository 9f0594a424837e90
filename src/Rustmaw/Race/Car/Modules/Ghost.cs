/*
 * Writes the poses of a car and its wheels as lines of text, one for each physics step, and later
 * moves nodes along such lines. StartRecording and StartPlay choose the mode through isWrite and
 * start the same coroutine, Track, which either adds a line to shadowList or shows the next one.
 * Init must have seen a body before that, or Track ends at once. SaveRecord joins the lines
 * gathered so far and stores them under the name given to StartRecording.
 */
using System.Globalization;

namespace Korvane.Car2D.Modules;

/// <summary>Records the car's pose in every physics step into the store, and plays such a track back.</summary>
public sealed class Ghost : Car2DModuleBase, IGhostModule
{
    private const char NumberSeparator = ' ', LineSeparator = '|';
    private const int BodyNumbers = 3;
    private const string BodyFormat = "{0:F2} {1:F2} {2:F0}", WheelFormat = " {0:F2} {1:F2}";

    private readonly List<string> shadowList = [];
    private string _recordName = "Default";
    private string[] _lineReaded = [];
    private string[] _arraySplited = [];
    private bool isWrite;
    private int i;
    private readonly float rotZ = -10;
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
        (moduleEnabled, _recordName) = (true, recordName);
        // An empty name only enables the module and starts no track.
        if (recordName != "")
        {
            isWrite = true;
            Begin();
        }
    }

    public void StartPlay(string recordName)
    {
        moduleEnabled = true;
        if (!Store.Has(recordName))
            return;

        _lineReaded = Store.GetString(recordName).Split(LineSeparator, StringSplitOptions.RemoveEmptyEntries);
        _arraySplited = _lineReaded.FirstOrDefault()?.Split(NumberSeparator) ?? [];
        (isWrite, i) = (false, 0);
        Begin();
    }

    public void Pause() => moduleEnabled = false;

    public void Resume() => moduleEnabled = true;

    public void SaveRecord()
    {
        if (shadowList.Count > 0)
            Store.Set(_recordName, string.Concat(shadowList));
    }

    public void SaveRecord(float delay) => After(Wait.Seconds(delay), SaveRecord);

    private void Begin()
    {
        // Two tracks running at once would share the line index and the list, so the old one is
        // stopped first.
        track?.Stop();
        track = Run(Track());
    }

    private IEnumerator<Wait> Track()
    {
        // While paused, the loop goes on waiting but neither adds nor skips a line, so the track
        // continues where it stopped.
        while (moduleInited && (isWrite || i < _lineReaded.Length))
        {
            if (moduleEnabled && !isWrite)
                Show(_lineReaded[i++]);
            else if (moduleEnabled && Body.Exists())
                shadowList.Add(Line(Body) + LineSeparator);
            else if (moduleEnabled)
                SaveRecord();
            yield return Wait.Step;
        }
    }

    private string Line(Node body)
    {
        // The invariant culture keeps the decimal point the same on every machine, as Show
        // expects. A line might read "1.50 2.00 45 0.80 1.60".
        var line = string.Format(CultureInfo.InvariantCulture, BodyFormat, body.Position.X, body.Position.Y, body.Rotation);
        return line + string.Concat(Wheels.Select(wheel =>
            string.Format(CultureInfo.InvariantCulture, WheelFormat, wheel.Position.X, wheel.Position.Y)));
    }

    private void Show(string line)
    {
        _arraySplited = line.Split(NumberSeparator);
        var numbers = Array.ConvertAll(_arraySplited, text => float.Parse(text, CultureInfo.InvariantCulture));
        (Body!.Position, Body.Rotation) = (new Vector2(numbers), numbers[2]);
        // Wheel 1 starts at number 3 + 2 * 1 = 5, so a line needs a pair for each wheel in the
        // list. Wheel turns are not recorded: line index 3 simply shows them at -30 degrees.
        foreach (var (k, wheel) in Wheels.Index())
            (wheel.Position, wheel.Rotation) = (new Vector2(numbers.AsSpan(BodyNumbers + 2 * k)), rotZ * (i - 1));
    }
}
