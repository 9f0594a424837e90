/*
 * Drives a TextField as a user would, by queuing keys, typed characters and pointer moves and then
 * running a frame. The constructor spawns one field holding "one two" with a limit of 12
 * characters, and records each ended edit in a list. Click and Strike feed the shared InputQueue
 * in order and each finish with one frame, so whatever a test queues before calling them lands in
 * that same frame. The tests then compare the field's value, its label, the ended edits and the
 * keyboard claim.
 */
namespace Chassis.Tests;

public sealed class TextFieldTests : WorldTest
{
    /// <summary>
    /// The field is 200 wide around x = 640, so it spans 540 to 740, and both points lie one unit
    /// inside it.
    /// </summary>
    private static readonly Vector2 LeftEdge = new(541, 360);
    private static readonly Vector2 RightEdge = new(739, 360);

    private readonly List<string> ended = [];
    private readonly TextField input;
    private readonly InputQueue queue;

    public TextFieldTests()
    {
        var (label, placeholder) = (new Text { Align = Anchor.Left }, new Text { Value = "NAME" });
        input = new TextField { Label = label, Placeholder = placeholder, Value = "one two", CharacterLimit = 12 };
        input.EditEnded.Add(ended.Add);
        new RectNode("Canvas").With(new Canvas())
            .With(new RectNode("Field").Sized(200, 50).With(new Image(), input)
                .With(new RectNode("Label").Stretched().With(label), new RectNode("Placeholder").Stretched().With(placeholder)))
            .Spawn();
        queue = World.Get<InputQueue>();
        RunFrames();
    }

    /// <summary>
    /// The limit of 12 explains two rows. Pasting "one two" after itself keeps only "one t", as 7 +
    /// 5 = 12. After "1234" the line has 11 characters, and an emoji needs two, so it is dropped
    /// whole rather than split.
    /// </summary>
    [Theory]
    [InlineData("Left Left 'X", "one tXwo")]
    [InlineData("Home Delete End Backspace", "ne tw")]
    [InlineData("Home Backspace End Delete Right", "one two")]
    [InlineData("LeftShift+Left LeftShift+Left 'X", "one tX")]
    [InlineData("LeftShift+Home Left 'X", "Xone two")]
    [InlineData("LeftControl+Backspace", "one ")]
    [InlineData("LeftControl+LeftShift+Left LeftControl+X Home LeftCommand+V", "twoone ")]
    [InlineData("LeftControl+A LeftControl+C End LeftControl+V", "one twoone t")]
    [InlineData("LeftControl+A Delete", "")]
    [InlineData("LeftControl+RightAlt+A 'ą", "one twoą")]
    [InlineData("'😀 Left 'X Right 'Y", "one twoX😀Y")]
    [InlineData("'😀😀 Backspace", "one two😀")]
    [InlineData("'1234😀", "one two1234")]
    public void Keys_edit_the_line(string strokes, string value)
    {
        Click(RightEdge);
        Strike(strokes);

        // The label must mirror the value, and the placeholder is enabled just when the value is
        // empty.
        Assert.Equal((value, value, value == ""), (input.Value, input.Label.Value, input.Placeholder!.Enabled));
    }

    [Fact]
    public void A_held_key_repeats_and_a_paste_becomes_one_clean_line()
    {
        // The clipboard holds line breaks, a null character and half a surrogate pair. The three
        // presses without a release leave "one ", and the paste adds "a b": the inner break
        // becomes a space and the rest goes.
        Input.Clipboard.Text = "a\r\nb\0\uD83D\n";
        Click(RightEdge);
        for (var repeat = 0; repeat < 3; repeat++)
            queue.PressKey(Key.Backspace);
        Strike("LeftControl+V");

        Assert.Equal("one a b", input.Value);
    }

    [Fact]
    public void A_key_held_from_before_the_field_was_chosen_types_nothing()
    {
        // Space goes down before the field is selected, so its repeats belong to that earlier
        // press and type nothing until the key is released. The later press is a new one and does
        // type.
        queue.PressKey(Key.Space);
        RunFrames();
        input.Select();
        for (var repeat = 0; repeat < 5; repeat++)
        {
            queue.PressKey(Key.Space);
            queue.Type(' ');
            RunFrames();
        }
        queue.ReleaseKey(Key.Space);
        Strike("'x");
        queue.PressKey(Key.Space);
        queue.Type(' ');
        Strike("'y");

        Assert.Equal("x y", input.Value);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        // The second click on the same spot selects the word "<one", which is why "1" replaces it
        // instead of being inserted.
        Click(LeftEdge);
        Strike("'<");
        Click(LeftEdge);
        Strike("'1");
        Assert.Equal("1 two", input.Value);

        // The drag ends far outside the field and still selects back to the start of the line, so
        // "2" replaces everything.
        queue.MovePointer(RightEdge);
        queue.PressPointer();
        queue.MovePointer(Vector2.Zero);
        queue.ReleasePointer();
        Strike("'2");
        Assert.Equal("2", input.Value);
    }

    [Fact]
    public void A_long_line_scrolls_to_its_caret()
    {
        // Thirty wide letters overflow the field, and the limit of 31 leaves room for the dot
        // alone. After End has scrolled the line, a click at the left edge must land near letter
        // 20; without scrolling, the dot would be at index 0.
        input.Value = new string('W', 30);
        input.CharacterLimit = 31;
        input.Select();
        Strike("End");
        Click(LeftEdge);
        Strike("'.");

        Assert.InRange(input.Value.IndexOf('.'), 18, 23);
    }

    [Theory]
    [InlineData(Key.Enter, "new")]
    [InlineData(Key.Escape, "one two")]
    public void Enter_and_Escape_end_the_edit_once_and_do_not_reach_the_game(Key key, string value)
    {
        input.Select();

        // Selecting the field selects its text, so "new" replaces it. The key then ends the edit
        // in mid-frame, and "late" must be ignored although it comes in the same frame.
        Strike($"'new {key} 'late");
        // The field used up the first press, so the game must not see it. The second press finds
        // no edit under way and gets through.
        Assert.False(Input.WentDown(key));
        Strike($"{key}");
        Assert.True(Input.WentDown(key));
        Click(Vector2.Zero);

        Assert.Equal([value], ended);
        Assert.Equal(value, input.Value);
    }

    [Fact]
    public void What_is_typed_in_the_frame_of_a_click_elsewhere_is_kept()
    {
        Click(RightEdge);
        // The character is queued ahead of the click that ends the edit, so it still counts; the
        // "?" comes after and does not.
        queue.Type('!');
        Click(Vector2.Zero);
        Strike("'?");

        Assert.Equal(["one two!"], ended);
        Assert.Equal("one two!", input.Value);
    }

    [Fact]
    public void A_field_that_is_locked_or_hidden_gives_the_keyboard_back()
    {
        input.Select();
        input.Interactable = false;
        Click(RightEdge);
        Assert.False(queue.IsKeyboardClaimed);

        input.Interactable = true;
        input.Select();
        input.Node.Active = false;
        RunFrames();
        Assert.False(queue.IsKeyboardClaimed);
        // The two selections together report one ended edit.
        Assert.Single(ended);
    }

    private void Click(Vector2 point)
    {
        queue.MovePointer(point);
        queue.PressPointer();
        queue.ReleasePointer();
        RunFrames();
    }

    /// <summary>Plays chords such as "LeftShift+Home", and types what follows an apostrophe, all in one frame.</summary>
    private void Strike(string strokes)
    {
        // Strokes are split at spaces, so a space cannot be typed this way; tests that need one
        // call the queue directly.
        foreach (var stroke in strokes.Split(' '))
        {
            if (stroke is ['\'', .. var typed])
            {
                // Characters go in one at a time, so an emoji arrives as two surrogate halves in a
                // row.
                typed.ToList().ForEach(queue.Type);
                continue;
            }
            // The keys of a chord go down from left to right, so modifiers must be written first,
            // and all are released before the next stroke.
            stroke.Split('+').Select(Enum.Parse<Key>).ToList().ForEach(queue.PressKey);
            queue.ReleaseAll();
        }
        RunFrames();
    }
}
