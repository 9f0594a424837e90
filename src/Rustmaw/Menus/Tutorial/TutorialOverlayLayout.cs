namespace Rustmaw;

/// <summary>
/// The overlay of a tutorial step: a hint at a time, each darkening the screen around one control, with a pointing hand
/// and a speech bubble, and a skip button in the corner. Its animator moves to the next hint on the trigger that the step
/// fires, and after the last it shows nothing and blocks nothing.
/// </summary>
public static class TutorialOverlayLayout
{
    public const string Next = "is_next";
    public const string Done = "done";

    private const float BubbleWidth = 420;
    private const float BubbleHeight = 126;
    private const float FadeSeconds = 0.25f;

    /// <param name="buttons">The hints' buttons by their names.</param>
    /// <param name="skip">None when the step cannot be skipped.</param>
    /// <param name="shortcut">While the animator's bool is on, the first hint goes on to the named one at once.</param>
    /// <param name="skipClear">Controls of the screen beneath that the skip button must not lie over.</param>
    public static RectNode Build(
        string name,
        IReadOnlyList<TutorialHint> hints,
        out Animator anim,
        out Dictionary<string, Button> buttons,
        out Button? skip,
        bool skippable = true,
        string trigger = Next,
        (string Flag, string State)? shortcut = null,
        IReadOnlyList<RectNode>? skipClear = null,
        params ReadOnlySpan<Node> extras)
    {
        buttons = [];
        var overlay = Kit.Screen(name, Overlays.Tutorial).Inactive();
        var machine = new StateMachine();
        var states = new List<(string Name, Node Hint)>();
        skip = null;
        RectNode? skipNode = null;
        if (skippable)
        {
            skipNode = Kit.Button("TutorialSkip", "SKIP", Hue.Iron, out var skipButton).Sized(TutorialSpot.SkipSize.X, TutorialSpot.SkipSize.Y).Anchored(Anchor.BottomRight, -24, 22);
            skip = skipButton;
        }
        for (var i = 0; i < hints.Count; i++)
        {
            var hint = Hint(hints[i], buttons, skipNode, skipClear ?? []).Named($"Hint{i + 1}");
            overlay.With(hint);
            states.Add((hints[i].State ?? $"hint{i + 1}", hint));
        }
        overlay.With(extras);

        if (skipNode is not null)
            overlay.With(skipNode);

        for (var i = 0; i < states.Count; i++)
        {
            var clip = new Clip();
            foreach (var (_, other) in states)
                if (other != states[i].Hint)
                    clip.Hide(other);
            clip.Show(states[i].Hint);
            var group = states[i].Hint.GetOrAdd<CanvasGroup>();
            clip.Keys(group, Property.Opacity, (0, 0), (FadeSeconds, 1, Ease.Out));
            machine.State(states[i].Name, clip);
            machine.Go(states[i].Name, i + 1 < states.Count ? states[i + 1].Name : Done, When.Fired(trigger));
        }
        if (shortcut is { } jump && states.Count > 0)
            machine.Go(states[0].Name, jump.State, When.On(jump.Flag));

        var done = new Clip();
        foreach (var (_, hint) in states)
            done.Hide(hint);
        if (skipNode is not null)
            done.Hide(skipNode);
        machine.State(Done, done);
        anim = new Animator(machine) { UnscaledTime = true };
        overlay.With(anim);
        return overlay;
    }

    private static RectNode Hint(TutorialHint hint, Dictionary<string, Button> buttons, RectNode? skip, IReadOnlyList<RectNode> skipClear)
    {
        var shade = Enumerable.Range(0, 4).Select(_ => Kit.Dim().Named("Shade")).ToArray();
        var frame = Kit.Picture("tutorial/spot").Named("Spot").Pulsing(0.05f, 0.9f);
        var hand = Kit.Picture("tutorial/hand", out var handPicture).Named("Hand").Sized(72, 90);
        var handSwing = Kit.Box("HandSwing", 72, 90, hand.Bobbing(8, 0.7f));
        var bubble = Bubble(hint.Key, goesOnAnywhere: hint.Button is not null && ((hint.Target is null && hint.Finds is null) || hint.AnywhereGoesOn));
        var node = Kit.Layer("Hint", [.. shade]);

        RectNode? hole = null;
        if (hint.Button is { } buttonName)
        {
            var covers = (hint.Target is null && hint.Finds is null) || hint.AnywhereGoesOn;
            var press = Kit.Solid(Color.Clear).Named(buttonName).With(new Button(), out var button);
            buttons[buttonName] = button;
            if (covers)
                node.With(press);
            else
                hole = press;
        }
        if (hint.Content is not null)
            node.With(hint.Content);
        if (hole is not null)
            node.With(hole);
        node.With(frame, handSwing, bubble);
        TutorialSpot? spot = null;
        handSwing.With(new PressPassesOn { To = () => spot?.Pressed });
        return node.With(spot = new TutorialSpot
        {
            Target = hint.Target,
            Shade = shade,
            Frame = frame,
            Hand = handSwing,
            HandPicture = handPicture,
            Bubble = bubble,
            HoleButton = hole,
            Covered = hint.Button is not null && hole is null,
            BubbleAt = hint.BubbleAt,
            Finds = hint.Finds,
            Skip = skip,
            SkipClear = skipClear,
            OwnHands = hint.OwnHands,
            HandBeside = hint.HandBeside,
        });
    }

    /// <summary>The riveted speech plate of the overlay's guide.</summary>
    /// <param name="goesOnAnywhere">Says under the plate that a press anywhere goes on.</param>
    private static RectNode Bubble(string key, bool goesOnAnywhere)
    {
        var bubble = Kit.Frame(
                BubbleWidth,
                BubbleHeight,
                Kit.Picture("tutorial/guide").Named("Guide").Sized(92).Anchored(Anchor.Left, -30, 6).Rocking(5, 2.2f),
                Kit.Label(key, TextStyle.Body with { Size = 21 }).Named("BubbleText").Stretched(new Insets(74, 20, 36, 20)))
            .Named("Bubble");
        if (goesOnAnywhere)
        {
            bubble.With(Kit.Label("Click anywhere to go on", TextStyle.Caption with { Size = 17, Color = Palette.Brass })
                .Named("GoOn").Sized(BubbleWidth - 40, 26).Anchored(Anchor.Bottom, 0, -30).Pulsing(0.05f, 1.4f));
        }
        return bubble;
    }
}
