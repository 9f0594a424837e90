/*
 * Pins down what one World.Frame does and in which order, and how time scale, exceptions, quitting
 * and pausing affect it. Probes note their callbacks in the shared Diary, and the tests mix in
 * entries from waits, signals, an animator and drawing to see where those fall.
 */
namespace Chassis.Tests;

public class FrameTests : DiaryTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = Probed("a");
        node.Spawn();
        // These frames get create, enable and start out of the way. They also move the clock
        // towards a step, which at 120 frames and 50 steps a second is not due in every frame.
        RunFrames(2);
        Diary.Clear();
        var probe = node.Get<Probe>();
        probe.After(Wait.Frame, () => Diary.Add("sequence"));
        probe.After(Wait.Step, () => Diary.Add("stepped"));
        node.Add(new Animator(new Clip().Cue(0.001f, () => Diary.Add("animator"))));
        // Destroying is deferred: the node still goes through the whole frame, and leaves after
        // the drawing.
        node.Destroy();

        World.Frame(draw: () => Diary.Add("draw"));

        Assert.Equal("a.early a.step stepped a.frame sequence animator a.late draw a.disable a.destroy", string.Join(' ', Diary));
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(0.001f, 0)]
    [InlineData(0, 0)]
    public void Physics_follows_the_time_scale_while_frames_and_unscaled_waits_go_on(float scale, int steps)
    {
        var node = Probed("a", callback => Assert.True(callback != "step" || Time.Delta == Time.Step));
        node.Spawn();
        var (scaledOver, unscaledOver) = (false, false);
        Time.Scale = scale;
        node.Get<Probe>().After(Wait.Seconds(5), () => scaledOver = true);
        node.Get<Probe>().After(Wait.UnscaledSeconds(5), () => unscaledOver = true);

        RunSeconds(10);

        Assert.Equal((1200, steps), (Diary.Count(entry => entry == "a.frame"), Diary.Count(entry => entry == "a.step")));
        Assert.Equal((scale == 1, true), (scaledOver, unscaledOver));
    }

    [Fact]
    public void A_callback_or_listener_that_throws_is_logged_and_the_rest_still_run()
    {
        // A throw needs an expression around it here, hence the discard and the unused 0.
        Probed("a", callback => _ = callback == "frame" ? throw new InvalidOperationException("in a frame") : 0).Spawn();
        Probed("b").Spawn();
        RunFrames();
        TakeError("in a frame");
        Assert.Contains("b.frame", Diary);

        var signal = new Signal<string>();
        signal.Add(_ => throw new InvalidOperationException("in a listener"));
        signal.Add(Diary.Add);
        signal.Raise("heard");
        TakeError("in a listener");
        Assert.Contains("heard", Diary);
    }

    [Fact]
    public void Quitting_asks_before_it_destroys_and_can_be_cancelled()
    {
        var node = Probed("a");
        // This tag makes the probe cancel the request, so the first Quit leaves the world running.
        node.Tag = "stubborn";
        node.Spawn();
        App.Quit();
        RunFrames(2);
        Assert.False(World.HasQuit);
        Diary.Clear();

        node.Tag = "";
        App.Quit();
        RunFrames();
        Assert.True(World.HasQuit);
        World.Dispose();
        Expect("a.quit a.disable a.destroy");
    }

    [Fact]
    public void Losing_focus_is_no_pause_and_minimising_is_one()
    {
        Probed("a").Spawn();
        World.SetFocus(false);
        World.SetPaused(true);
        // Repeating the same state is not announced: one pause is expected, not two.
        World.SetPaused(true);
        World.SetPaused(false);
        Expect("a.create a.enable a.pause a.resume");
    }
}
