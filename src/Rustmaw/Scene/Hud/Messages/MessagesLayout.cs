/*
 * Builds the two kinds of notice at the top of the race screen: the stack of trick messages and
 * the separate "No fuel" sign. Every trick message comes from Line(), which pairs a caption with a
 * badge for the value and makes the three clips that Message plays by name. MessagesManager then
 * picks a free message from the list and places it.
 */
namespace Rustmaw;

public static class MessagesLayout
{
    private const float Top = -128;

    private static readonly TextStyle Trick = TextStyle.Shout with { Size = 42 };

    public static RectNode Stack(out MessagesManager manager)
    {
        var air = Trick with { Size = 32, BottomColor = Palette.Nitro };
        var good = Trick with { BottomColor = Palette.Acid };
        var bad = Trick with { BottomColor = Palette.Ruby };

        // One of each flip: the next flip of a chain finds it taken, and only raises its count.
        Node[] messages =
        [
            Line(MessagesManager.Type.FrontFlip, "FRONT FLIP", Trick, Star(out var front), front),
            Line(MessagesManager.Type.BackFlip, "BACK FLIP", Trick, Star(out var back), back),
            Plain(MessagesManager.Type.AirTime, "AIR TIME", air),
            Plain(MessagesManager.Type.AirTime, "AIR TIME", air),
            Plain(MessagesManager.Type.GoodLanding, "GOOD LANDING", good),
            Plain(MessagesManager.Type.BadLanding, "BAD LANDING", bad),
        ];
        // The box has no size, since MessagesManager places each message at a multiple of 60 below
        // this point. Two AIR TIME lines are needed because one that is fading out is still active
        // and can't be reused: the next jump takes the other.
        return Kit.Box("Messages", 0, 0, messages).Anchored(Anchor.Top, 0, Top)
            .With(new MessagesManager { Messages = [.. messages.Select(message => message.Get<Message>())] }, out manager);
    }

    [Template("No fuel")]
    public static Node NoFuel()
    {
        // The animator goes on the sign, so that NoFuelWindow switches only the sign through
        // Anim.Node, and not the screen that carries the window itself.
        var sign = Kit.Sign("NO FUEL", 320).Pinned(Anchor.Top).At(0, Top).Inactive();
        var motion = new Motion().Pop(sign);
        var states = new StateMachine()
            .State("hidden", motion.Out.Ending)
            .State(NoFuelWindow.Coming, motion.In)
            .State(NoFuelWindow.Going, motion.Out);
        return Kit.Screen("No fuel", HudLayout.Order, sign.With(new Animator(states), out var animator))
            .With(new NoFuelWindow { Anim = animator });
    }

    private static RectNode Star(out Text count) => Kit.Picture("hud/trick-star").Turned(-10)
        .With(Kit.Label(TextStyle.Title with { Size = 32 }, out count).Sized(62, 44));

    // The value has a box of a fixed width, so that running digits do not shake the caption.
    private static RectNode Plain(MessagesManager.Type type, string key, TextStyle style) =>
        Line(type, key, style, Kit.Label(style.Left, out var value).Sized(104, 48), value);

    /// <summary>
    /// Message.Show moves and tilts the outer box, while the clips move the row inside it. Keep the
    /// two apart, or a clip would overwrite the place in the stack.
    /// </summary>
    private static RectNode Line(MessagesManager.Type type, string key, TextStyle style, RectNode badge, Text value)
    {
        var caption = Kit.Label(key, style).With(new FitToContent { Width = true })
            .With(Kit.Picture("kit/sparkle").Sized(22).Anchored(Anchor.TopLeft, -20, 4));
        var row = Kit.Row(6, caption, badge).With(new CanvasGroup(), out var group);
        // Messages are reused, so this clip must undo the last one: the end clip leaves the row at
        // Y 24 with no opacity.
        var start = new Clip()
            .Keys(row, Property.Scale, (0, 0.3f), (0.3f, 1, Ease.OutBack))
            .Keys(group, Property.Opacity, (0, 0), (0.12f, 1))
            .Set(row, Property.Y, 0);
        var change = new Clip().Keys(badge, Property.Scale, (0, 1), (0.02f, 1), (0.1f, 1.4f, Ease.Out), (0.3f, 1, Ease.InOut));
        // The row stays readable for 0.45 seconds and then drifts off in 0.3, which makes the
        // 0.75. Message deactivates its node when this clip has ended. The badge returns to 1 in
        // case its pop was cut short.
        var end = new Clip()
            .Lasting(0.75f)
            .To(row, Property.Y, 24, 0.3f, Ease.In, delay: 0.45f)
            .To(group, Property.Opacity, 0, 0.3f, Ease.Linear, delay: 0.45f)
            .To(badge, Property.Scale, 1, 0.1f);
        var states = new StateMachine()
            .State(Message.StartMessage, start)
            .State(Message.ChangeMessage, change)
            .State(Message.EndMessage, end);
        return Kit.Box($"{type}", 0, 0, row).Inactive()
            .With(new Animator(states), out var animator)
            .With(new Message { type = type, anim = animator, Badge = badge, text = value });
    }
}
