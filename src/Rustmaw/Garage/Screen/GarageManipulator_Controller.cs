/*
 * Drives the two arms by setting flags and numbers on their animators, whose clips do the moving.
 * Show starts one endless Idle loop for each arm, and Hide stops both. PressUpg_Tuning runs a
 * single Gesture on both arms and uses the shared _upgPress count to hold the loops back. Numbers
 * and attack flags are set for a couple of frames and then cleared, because an arm that returns to
 * its ready state with one still set would play the clip again.
 */
namespace Rustmaw;

/// <summary>The two robot arms by the platform: they idle, spar with each other now and then, and work on a car that is upgraded.</summary>
public sealed class GarageManipulator_Controller : Component
{
    public const string IsOn = "is_ON", IsReturn = "is_RETURN", IsAttack = "is_ATTACK", IsCounter = "is_COUNTER";
    /// <summary>
    /// Zero means no act. The arms' state machine has idle clips for 1 to 3, and plays its one work
    /// clip for any upgrade number but zero.
    /// </summary>
    public const string IdleState = "idle_state", UpgradeState = "upgrade_state";

    private const int Gestures = 4;
    private const float ReturnSeconds = 0.3f, PostponeSeconds = 10, BlasterSeconds = 5;

    /// <summary>
    /// Postponements left for the idle loops to spend, one at a time.
    /// </summary>
    private int _upgPress;
    private Sequence? IdleRightCorut, IdleLeftCorut;

    public required Animator RightMan { get; init; }
    public required Animator LeftMan { get; init; }

    /// <summary>Shown by the arms' animations while an arm fires.</summary>
    public required Node RightMan_SoundObj { get; init; }
    public required Node LeftMan_SoundObj { get; init; }

    public void Show(bool show)
    {
        foreach (var arm in new[] { RightMan, LeftMan })
        {
            arm.SetBool(IsOn, show);
            arm.SetBool(IsReturn, !show);
        }

        if (!show)
        {
            Hide();
            return;
        }
        // A loop starts only if none is held, so calling Show(true) twice does not double the
        // acts.
        IdleLeftCorut ??= Run(Idle(LeftMan, RightMan));
        IdleRightCorut ??= Run(Idle(RightMan, LeftMan));
    }

    public void Hide()
    {
        IdleLeftCorut?.Stop();
        IdleRightCorut?.Stop();
        // Must be cleared, or the next Show would take the stopped loops for running ones.
        IdleLeftCorut = IdleRightCorut = null;
    }

    /// <summary>Both arms work on the car; their idle acts wait.</summary>
    public void PressUpg_Tuning()
    {
        // One for each idle loop. It is set, not added to, so quick presses do not pile up waits.
        _upgPress = 2;
        Run(Gesture());
    }

    protected override void OnDisable() => Hide();

    private static float Pause() => Rng.Range(10, 15);

    private IEnumerator<Wait> Idle(Animator arm, Animator other)
    {
        while (true)
        {
            yield return Wait.Seconds(Pause());
            if (_upgPress > 0)
            {
                _upgPress -= 1;
                yield return Wait.Seconds(PostponeSeconds);
            }

            var draw = Rng.Range(0, 100);
            // Below 75 the arm acts alone: a draw of 60 gives 60 / 25 + 1 = 3. From 75 up it
            // attacks and the other arm counters.
            if (draw < 75)
            {
                arm.SetInt(IdleState, draw / 25 + 1);
            }
            else
            {
                Run(BlasterWatch());
                other.SetInt(IdleState, 0);
                other.SetBool(IsReturn, true);
                yield return Wait.Frames(1);
                other.SetBool(IsReturn, false);
                yield return Wait.Frames(1);
                other.SetBool(IsCounter, true);
                arm.SetBool(IsAttack, true);
                yield return Wait.Frames(2);
                other.SetBool(IsCounter, false);
                arm.SetBool(IsAttack, false);
            }
            yield return Wait.Frames(2);
            arm.SetInt(IdleState, 0);
        }
    }

    /// <summary>A shot sounds each time either arm starts to fire.</summary>
    private IEnumerator<Wait> BlasterWatch()
    {
        var sounding = false;
        for (var seconds = 0f; seconds < BlasterSeconds; seconds += Time.Delta)
        {
            // Both arms count as one source, so a sound needs a frame with neither flash shown
            // before it can play again.
            var firing = LeftMan_SoundObj.ActiveInScene || RightMan_SoundObj.ActiveInScene;
            if (firing && !sounding)
                Audio.PlayAction(Audio.Action.OnBlaster);
            sounding = firing;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Gesture()
    {
        Animator[] arms = [LeftMan, RightMan];
        foreach (var arm in arms)
        {
            // A leftover idle number could send a ready arm into an idle clip instead of the work
            // clip.
            arm.SetInt(IdleState, 0);
            arm.SetBool(IsReturn, true);
        }
        yield return Wait.Seconds(ReturnSeconds);
        foreach (var arm in arms)
            arm.SetBool(IsReturn, false);
        yield return Wait.Frames(2);
        _ = Rng.Range(0, 100);
        // Each arm draws for itself: 30 gives 2, and the cap keeps the result within 4.
        foreach (var arm in arms)
            arm.SetInt(UpgradeState, Math.Min(Rng.Range(0, 100) / 25 + 1, Gestures));
        yield return Wait.Frames(2);
        foreach (var arm in arms)
            arm.SetInt(UpgradeState, 0);
    }
}
