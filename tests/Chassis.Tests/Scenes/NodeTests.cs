/*
 * Covers the node tree: when callbacks run, how searches and copies treat the hierarchy, and how
 * poses and rectangles follow their parents. Tests build a tree with With, spawn it, change it and
 * compare either the Diary or the resulting values. Activation acts inside the call that causes
 * it, whereas start callbacks and destruction wait for a frame.
 */
namespace Chassis.Tests;

public class NodeTests : DiaryTest
{
    [Fact]
    public void Callbacks_run_inside_the_call_that_causes_them()
    {
        // Building the tree runs no callback; that begins with Spawn.
        var root = Probed("a").With(Probed("b").Inactive().As(out var child), Probed("c"));
        Expect("");

        root.Spawn();
        // All active nodes are created before the first is enabled, so an OnEnable can count on
        // its neighbours' OnCreate. The inactive b gets neither until it is switched on.
        Expect("a.create c.create a.enable c.enable");
        child.Active = true;
        Expect("b.create b.enable");
        RunFrames();
        // Starts follow the order of enabling, not the hierarchy, so b comes last.
        Expect("a.start c.start b.start");

        root.Active = false;
        Expect("a.disable b.disable c.disable");
        root.Active = true;
        RunFrames();
        // No start appears, although a frame has run: it comes once in a component's life.
        Expect("a.enable b.enable c.enable");

        // Added disabled to an active node, a component is created but neither enabled nor
        // started.
        child.Add(new Probe { Diary = Diary, Enabled = false });
        RunFrames();
        Expect("b.create");
    }

    [Fact]
    public void A_callback_may_switch_the_tree_that_is_being_enabled()
    {
        Node? root = null;
        // The hook sets Active to true on "create", which changes nothing, and to false on
        // "enable". Node a is thus switched off halfway through the enabling, and b, already
        // created, is never enabled.
        root = Probed("a", callback => root!.Active = callback == "create").With(Probed("b"));
        root.Spawn();
        RunFrames();
        Expect("a.create b.create a.enable a.disable");
    }

    [Fact]
    public void A_destroyed_instance_counts_as_absent_but_an_inactive_one_does_not()
    {
        Assert.Null(Instances.Find<Probe>());
        // Get makes the instance when there is none, while Find only looks.
        var first = Instances.Get<Probe>();
        first.Node.Active = false;
        first.Node.Destroy();
        // Destroy has been called, but it takes effect in the next frame, so the same instance is
        // still found.
        Assert.Same(first, Instances.Find<Probe>());

        RunFrames();
        Assert.False(first.Exists());
        Assert.Null(Instances.Find<Probe>());
        Assert.NotSame(first, Instances.Get<Probe>());
    }

    [Fact]
    public void Searches_go_in_hierarchy_order_and_skip_inactive_nodes_unless_asked()
    {
        new Node("root").With(
            new Node("off").Inactive().With(Probed("hidden")),
            new Node("on").With(Probed("deep")),
            Probed("last").As(out var last)).Spawn();

        Assert.Equal(["deep", "last"], Scenes.FindAll<Probe>().Select(probe => probe.Node.Name));
        Assert.Equal("hidden", Scenes.Find<Probe>(includeInactive: true)!.Node.Name);
        // The path starts below the root and passes through inactive nodes.
        Assert.NotNull(last.Root.FindChild("off/hidden"));
        // Moves it ahead of "off" and "on" among the root's children, so the search now meets it
        // first.
        last.MoveToFirst();
        Assert.Same(last, Scenes.Find<Probe>()!.Node);
    }

    /// <summary>
    /// Wire marks a handler as part of the layout: the copy gets it, redirected to the copy's own
    /// nodes and components, and RemoveAll leaves it in place. Add is for run time: such handlers
    /// are not copied, and RemoveAll drops them.
    /// </summary>
    [Fact]
    public void A_copy_refers_into_itself_and_keeps_only_the_handlers_of_the_layout()
    {
        var outside = new Node("outside");
        var row = new Node("row").With(new Node("icon").As(out var icon));
        var original = row.Add(new Row { Parts = { new Row.Part(icon), new Row.Part(outside) } });
        original.Pressed.Wire(original.Count);
        original.Pressed.Wire(() => icon.Active = false);
        original.Pressed.Add(() => Diary.Add("added at run time"));
        row.Spawn();
        // Raises the original's count to 1 before copying. The copy ends at 2 from its two raises,
        // so it started from 0 and its handler no longer counts on the original.
        original.Count();

        var copy = row.Instantiate().Get<Row>();
        copy.Pressed.Raise();
        copy.Pressed.Add(() => Diary.Add("removed again"));
        copy.Pressed.RemoveAll();
        copy.Pressed.Raise();

        Assert.Equal("row(Clone)", copy.Node.Name);
        // The reference to the icon now points into the copy, while the one to a node outside the
        // copied tree is unchanged.
        Assert.Equal([copy.Node.Child("icon"), outside], copy.Parts.Select(part => part.Node));
        Assert.Equal((1, 2), (original.Presses, copy.Presses));
        Assert.Equal((true, false), (icon.Active, copy.Node.Child("icon").Active));
        Expect("");
    }

    [Fact]
    public void Poses_compose_through_turned_and_mirrored_parents()
    {
        var parent = new Node("parent") { LocalScale = new Vector2(-2, 2) }.At(10, 0).Turned(90);
        parent.With(new Node("child").At(1, 0).Turned(30).As(out var child)).Spawn();
        // Scaling takes (1, 0) to (-2, 0), the quarter turn to (0, -2) and the offset to (10, -2).
        // Mirroring reverses the child's own turn: 90 - 30 = 60.
        Assert.Equal((new Vector2(10, -2), 60), (child.Position, child.Rotation));

        parent.LocalPosition = Vector2.Zero;
        child.SetParent(null, keepWorldPose: true);
        Assert.Equal((new Vector2(0, -2), 60), (child.LocalPosition, child.LocalRotation));
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_the_parent_is_resized()
    {
        var bar = new RectNode("bar") { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One };
        (bar.OffsetMin, bar.OffsetMax) = (new Vector2(10, -50), new Vector2(-30, 0));
        var screen = new RectNode("screen") { Size = new Vector2(200, 100) }.With(bar);
        // The screen is centred on the origin, and the anchors span its top edge, from (-100, 50)
        // to (100, 50). With the offsets, x runs from -100 + 10 = -90 to 100 - 30 = 70, and y from
        // 50 - 50 = 0 to 50.
        Assert.Equal(new Rect(-90, 0, 160, 50), bar.Bounds.Transformed(bar.LocalToWorld));

        screen.Size = new Vector2(400, 200);
        Assert.Equal(new Rect(-190, 50, 360, 50), bar.Bounds.Transformed(bar.LocalToWorld));
    }

    [Fact]
    public void A_handler_listened_to_on_enable_hears_the_signal_only_while_its_component_is_enabled()
    {
        var signal = new Signal();
        var listener = new Listener { Heard = signal };
        var node = new Node("listener").With(listener);
        node.Spawn();
        signal.Raise();

        // Enabled again, it listens once, not twice; a signal that is not there is passed over.
        foreach (var active in new[] { false, true })
            node.Active = active;
        signal.Raise();
        node.Active = false;
        signal.Raise();
        // One for the first raise, one after switching off and on, none while inactive. A listener
        // left over from the first enabling would make it 3.
        Assert.Equal(2, listener.Count);
    }

    private sealed class Listener : Component
    {
        public required Signal Heard { get; init; }
        public int Count { get; private set; }

        protected override void OnEnable()
        {
            Listen(Heard, () => Count++);
            Listen((Signal?)null, () => Count += 100);
        }
    }

    private sealed class Row : Component
    {
        public List<Part> Parts { get; } = [];
        public Signal Pressed { get; } = new();
        public int Presses { get; private set; }

        public void Count() => Presses++;

        /// <summary>
        /// Holds its node one level down, inside a list element, so copying has to redirect
        /// references there as well.
        /// </summary>
        public sealed record Part(Node Node);
    }
}
