/*
 * Records component callbacks as text, so that tests can compare their order with one expected
 * string. The overrides in Probe go through Note, which writes to the Diary and then calls the
 * Hook. DiaryTest hands its own Diary to the probes it makes, tests add entries of their own to
 * it, and Expect checks and empties it.
 */
namespace Chassis.Tests;

/// <summary>Writes down its callbacks, as "name.callback", and can act in them.</summary>
internal sealed class Probe : Component
{
    public List<string> Diary { get; init; } = [];
    /// <summary>
    /// Receives the bare callback name, such as "enable", without the node's name.
    /// </summary>
    public Action<string>? Hook { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnEarlyFrame() => Note("early");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected internal override void OnSceneLoaded() => Note("loaded");

    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected internal override void OnQuit(QuitRequest request)
    {
        Note("quit");
        if (Tag == "stubborn")
            request.Cancel();
    }

    private void Note(string callback)
    {
        // The entry comes before the hook, so it stays even if the hook throws, and whatever the
        // hook causes is noted after it.
        Diary.Add($"{Node.Name}.{callback}");
        Hook?.Invoke(callback);
    }
}

/// <summary>For tests about the order of callbacks.</summary>
public abstract class DiaryTest : WorldTest
{
    private static readonly string[] EveryFrame = ["early", "step", "frame", "late"];

    protected List<string> Diary { get; } = [];

    protected Node Probed(string name, Action<string>? hook = null) => new Node(name).With(new Probe { Diary = Diary, Hook = hook });

    /// <summary>Asserts what was noted since the last time, apart from the callbacks of every frame.</summary>
    protected void Expect(string entries)
    {
        // Matching is by suffix: "a.step" is left out, while "stepped" stays.
        Assert.Equal(entries, string.Join(' ', Diary.Where(entry => !EveryFrame.Any(entry.EndsWith))));
        Diary.Clear();
    }
}
