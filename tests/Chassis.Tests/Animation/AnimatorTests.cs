/*
 * Drives one Animator with two state machines and checks the nodes it moves. The first opens and
 * closes a door by the flag is_ON, showing a lamp meanwhile; the second makes the lamp blink by a
 * trigger and a number. Tests set parameters, let the world's time run and compare states and
 * positions.
 */
namespace Chassis.Tests;

public class AnimatorTests : WorldTest
{
    private readonly Node door = new("door");
    private readonly Node lamp = new("lamp");
    private readonly Animator animator;
    private int slams;

    public AnimatorTests()
    {
        // The door moves 100 units in one second, so its height tells how far a clip has come. The
        // cue halfway counts in slams.
        var open = new Clip().Show(lamp).To(door, Property.Y, 100, seconds: 1, Ease.Linear).Cue(0.5f, () => slams++);
        var close = new Clip().To(door, Property.Y, 0, seconds: 1, Ease.Linear).Hide(lamp, at: 1);
        var blink = new Clip { Loops = true }.Keys(lamp, Property.Scale, (0, 1), (1, 2));
        animator = door.With(lamp).Add(new Animator(
            new StateMachine()
                .State("shut", close.Ending)
                .State("opening", open, then: "open")
                .State("open", open.Ending)
                .State("closing", close, then: "shut")
                .Go(["shut", "closing"], "opening", When.On("is_ON"))
                .Go(["open", "opening"], "closing", When.Off("is_ON")),
            new StateMachine()
                .State("still")
                .State("blinking", blink)
                .Go("still", "blinking", When.Fired("blink"), When.Is("mode", 2))
                .Go("blinking", "still", When.Fired("blink"))));
        door.Spawn();
    }

    /// <summary>
    /// After 0.75 seconds the door is at 75 and past the cue. Closing starts from there and takes a
    /// full second, so half a second later it is at 37.5.
    /// </summary>
    [Fact]
    public void A_flag_moves_it_through_its_states_and_an_interruption_does_not_jump()
    {
        Assert.False(lamp.Active);
        animator.SetBool("is_ON", true);
        RunSeconds(0.75f);
        Assert.Equal(("opening", true, 1), (animator.State, lamp.Active, slams));
        Assert.Equal(75, door.LocalPosition.Y, 0.01);

        animator.SetBool("is_ON", false);
        RunSeconds(0.5f);
        Assert.Equal(37.5, door.LocalPosition.Y, 0.01);
        RunSeconds(0.6f);
        Assert.Equal(("shut", false, 0), (animator.State, lamp.Active, door.LocalPosition.Y));
    }

    /// <summary>
    /// The pose is checked before time runs, and slams stays 0 because the opening clip was
    /// skipped.
    /// </summary>
    [Fact]
    public void A_jump_shows_its_state_at_once_without_the_cues_on_the_way()
    {
        animator.SetBool("is_ON", true);
        animator.Play("open");
        Assert.Equal((100, true), (door.LocalPosition.Y, lamp.Active));
        RunSeconds(1);
        Assert.Equal(("open", 0), (animator.State, slams));
    }

    /// <summary>
    /// The trigger alone does nothing until mode is 2. Blinking then runs for 1.25 seconds, a
    /// quarter into its second loop from 1 to 2. An unspent trigger would have led back to "still".
    /// </summary>
    [Fact]
    public void A_trigger_waits_until_a_transition_can_use_it_and_is_then_spent()
    {
        animator.SetTrigger("blink");
        RunSeconds(1);
        Assert.Equal(1, lamp.LocalScale.X);
        animator.SetInt("mode", 2);
        RunSeconds(1.25f);
        Assert.Equal(1.25, lamp.LocalScale.X, 0.01);
    }

    /// <summary>
    /// The flag is off again at the end, but "closing" can be reached only from "opening" or
    /// "open", so the state proves that the pulse was seen.
    /// </summary>
    [Fact]
    public void A_pulse_that_falls_between_two_of_its_turns_is_not_missed()
    {
        World.Frame(draw: () => animator.SetBool("is_ON", true));
        Spawn(new Probe { Hook = callback => animator.SetBool("is_ON", callback is "create" or "enable") });
        RunFrames();
        Assert.Equal("closing", animator.State);
    }

    [Theory]
    [InlineData(false, "shut")]
    [InlineData(true, "open")]
    public void Deactivation_resets_it_unless_it_keeps_its_state(bool keeps, string state)
    {
        animator.KeepsState = keeps;
        animator.SetBool("is_ON", true);
        RunSeconds(2);
        door.Active = false;
        door.Active = true;
        Assert.Equal((state, keeps, keeps), (animator.State, animator.GetBool("is_ON"), lamp.Active));
    }

    /// <summary>
    /// At speed 2 a quarter of a second covers half the clip, hence 50. A scaled animator stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void While_time_stands_still_only_an_unscaled_one_moves(bool unscaled, float height)
    {
        (Time.Scale, animator.UnscaledTime, animator.Speed) = (0, unscaled, 2);
        animator.SetBool("is_ON", true);
        RunSeconds(0.25f);
        Assert.Equal(height, door.LocalPosition.Y, 0.01);
    }

    /// <summary>
    /// The clips were built with the original's nodes, so the copy has to find its own
    /// counterparts.
    /// </summary>
    [Fact]
    public void A_copy_moves_its_own_nodes()
    {
        var copy = door.Instantiate();
        copy.Get<Animator>().SetBool("is_ON", true);
        RunSeconds(2);
        Assert.Equal((100, true), (copy.LocalPosition.Y, copy.Child("lamp").Active));
        Assert.Equal((0, false), (door.LocalPosition.Y, lamp.Active));
    }

    /// <summary>
    /// Names are case-sensitive, and a flag cannot be set as a number.
    /// </summary>
    [Fact]
    public void A_parameter_or_state_that_it_lacks_is_an_error()
    {
        animator.SetBool("is_on", true);
        TakeError("is_on");
        animator.SetInt("is_ON", 1);
        TakeError("is_ON");
        animator.Play("ajar");
        TakeError("ajar");
    }
}
