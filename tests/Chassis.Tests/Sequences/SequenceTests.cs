/*
 * Checks when sequences, which are iterators yielding Wait values, start, resume and end. The Note
 * helper writes its name at once and again after each wait, so the Diary shows exactly in which
 * frame a sequence went on.
 */
namespace Chassis.Tests;

public class SequenceTests : DiaryTest
{
    private readonly Probe host;

    /// <summary>
    /// This probe keeps a Diary of its own, so its callbacks do not mix with the entries under
    /// test.
    /// </summary>
    public SequenceTests() => host = Spawn(new Probe());

    [Fact]
    public void It_runs_to_its_first_wait_at_once_and_resumes_in_start_order()
    {
        host.Run(Note("a", Wait.Frames(2), Wait.Frame));
        host.Run(Note("b", Wait.Frame, Wait.Frame, Wait.Frame));
        Expect("a b");
        RunFrames(3);
        // Frame one resumes only b, since a waits for two; frames two and three resume a, then b.
        Expect("b a b a b");
    }

    [Fact]
    public void One_started_during_a_frame_waits_for_the_next()
    {
        host.Hook = callback => _ = callback == "start" ? host.Run(Note("a", Wait.Frame)) : null;
        // The sequence starts in an early phase of this frame, yet its one-frame wait does not end
        // later in the same frame.
        RunFrames();
        Expect("a");
    }

    [Fact]
    public void A_timed_wait_is_exact()
    {
        host.Run(Note("a", Wait.Seconds(0.1f), Wait.Until(() => false, limit: 1)));
        // At 120 frames a second 0.1 s is 12 frames, so 11 are too few. The twelfth resumes it,
        // and the limit of 1 s then lasts 120 more: 119 pass in silence and the next one ends it.
        RunFrames(11);
        Expect("a");
        RunFrames(1 + 119);
        Expect("a");
        RunFrames();
        Expect("a");
    }

    [Fact]
    public void Waiting_for_other_steps_costs_no_extra_frame()
    {
        var elsewhere = Spawn(new Probe());
        host.Run(Outer());
        Expect("inner");
        RunFrames();
        // In one frame the inner steps end, Outer goes on and the other sequence starts.
        Expect("inner other");
        RunFrames();
        Expect("other done");

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Note("inner", Wait.Frame));
            yield return Wait.For(elsewhere.Run(Note("other", Wait.Frame)));
            // A condition that already holds passes at once, so "done" comes in the same frame as
            // "other".
            yield return Wait.Until(() => true);
            Diary.Add("done");
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void It_survives_only_the_disabling_of_its_component(string what, bool survives)
    {
        var sequence = host.Run(Note("a", Wait.For(Note("inner", Wait.Frames(2)))));
        Spawn(new Probe()).After(Wait.For(sequence), () => Diary.Add("waiter"));
        Diary.Clear();

        host.Enabled = what != "disable";
        host.Node.Active = what != "deactivate";
        // Being active again does not revive a sequence that deactivation ended.
        host.Node.Active = true;
        if (what == "destroy")
            host.Node.Destroy();
        if (what == "stop")
            sequence.Stop();
        RunFrames(3);

        // A sequence that is cut short still releases whoever waits for it, so "waiter" appears in
        // every case.
        Expect(survives ? "inner a waiter" : "waiter");
    }

    [Fact]
    public void One_that_throws_ends_alone()
    {
        var failing = host.After(Wait.Frame, () => throw new InvalidOperationException("broken"));
        host.Run(Note("a", Wait.Frame));
        RunFrames();
        TakeError("broken");
        Assert.False(failing.IsRunning);
        Expect("a a");
    }

    /// <summary>Notes its name at the start and after each wait.</summary>
    private IEnumerator<Wait> Note(string name, params Wait[] waits)
    {
        Diary.Add(name);
        foreach (var wait in waits)
        {
            yield return wait;
            Diary.Add(name);
        }
    }
}
