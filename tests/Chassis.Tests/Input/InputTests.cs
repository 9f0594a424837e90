/*
 * Feeds raw presses and moves into the world's input queue and checks what the game reads from
 * Input. Nothing queued is visible until a frame runs; that frame then shows its events in order
 * together with the resulting state, and the next frame starts empty. Tests therefore queue first,
 * run a frame and only then look.
 */
namespace Chassis.Tests;

public sealed class InputTests : WorldTest
{
    private InputQueue Queue => World.Get<InputQueue>();

    [Fact]
    public void AClickInsideOneFrameIsSeenOnceAndInOrder()
    {
        Queue.MovePointer(new Vector2(10, 20));
        Queue.PressPointer();
        Queue.ReleasePointer();
        Queue.MovePointer(new Vector2(99, 99));
        Assert.False(Input.PointerWentDown);

        RunFrames();
        Assert.Equal((true, true, false), (Input.PointerWentDown, Input.PointerWentUp, Input.PointerHeld));
        // Each event keeps the position the pointer had at that moment: the click stays at 10
        // although the pointer ends the frame at 99.
        Assert.Equal(
            [(InputKind.PointerMove, 10), (InputKind.PointerDown, 10), (InputKind.PointerUp, 10), (InputKind.PointerMove, 99)],
            Input.Events.ToArray().Select(input => (input.Kind, (int)input.Position.X)));

        RunFrames();
        Assert.False(Input.PointerWentDown || Input.PointerWentUp);
        Assert.True(Input.Events.IsEmpty);
    }

    [Fact]
    public void ARepeatIsMarkedAndIsNoNewPress()
    {
        Queue.PressKey(Key.LeftControl);
        Queue.PressKey(Key.V);
        RunFrames();
        Queue.PressKey(Key.V);
        Queue.ReleaseKey(Key.LeftControl);
        RunFrames();

        Assert.Equal((true, false), (Input.Held(Key.V), Input.WentDown(Key.V)));
        // V goes down again without a release, which makes it a repeat. Control was still held
        // then, so the event carries it, while the state after the frame no longer does.
        Assert.Equal((true, Modifiers.Control), (Input.Events[0].IsRepeat, Input.Events[0].Modifiers));
        Assert.Equal(Modifiers.None, Input.Modifiers);
    }

    [Fact]
    public void EscapeThatEndsAClaimIsNotTheBackKey()
    {
        // The field has to be fetched before Queue is first used, because the order of creation
        // decides who reads first.
        var field = World.Get<FieldThatEscapeLeaves>();
        Queue.ClaimKeyboard(field);

        bool[] seenByTheGame = [TapEscape(), TapEscape()];

        // The first press ends the claim and still belongs to the field, even though the claim is
        // gone by the time the queue reads; only the second reaches the game.
        Assert.Equal([false, true], seenByTheGame);
    }

    [Fact]
    public void LosingFocusReleasesEverything()
    {
        Queue.PressKey(Key.Right);
        Queue.PressPointer();
        RunFrames();
        World.SetFocus(false);
        RunFrames();

        // No release was queued; the loss of focus alone lets go of the key and the pointer.
        Assert.True(Input.WentUp(Key.Right) && Input.PointerWentUp);
        Assert.False(Input.Held(Key.Right) || Input.PointerHeld);
    }

    /// <summary>
    /// Press and release fall into one frame, and WentDown still reports the press if the game is
    /// allowed to see it.
    /// </summary>
    private bool TapEscape()
    {
        Queue.PressKey(Key.Escape);
        Queue.ReleaseKey(Key.Escape);
        RunFrames();
        return Input.WentDown(Key.Escape);
    }

    /// <summary>Made before the queue, so that it also reads before it.</summary>
    private sealed class FieldThatEscapeLeaves : Subsystem
    {
        protected internal override void ReadInput()
        {
            foreach (var input in Input.Events)
                if (input is { Kind: InputKind.KeyDown, Key: Key.Escape })
                    World.Get<InputQueue>().ReleaseKeyboard(this);
        }
    }
}
