namespace Rustmaw;

/// <summary>
/// How a group of things comes and goes: say once how each one arrives, and the way out follows. Wherever a thing is when
/// it is added is where it arrives. Motions run on unscaled time, and turn round smoothly when they are interrupted.
/// <code>window.With(new Motion().Fade(dim).Pop(frame).When("is_ON"), out var animator)</code>
/// </summary>
public sealed class Motion
{
    private const float Arrival = 0.32f;
    private const float Departure = 0.18f;

    /// <summary>For what the verbs below do not cover, add to the two clips directly.</summary>
    public Clip In { get; } = new();

    /// <inheritdoc cref="In"/>
    public Clip Out { get; } = new();

    /// <summary>Fades in. From the moment it begins to go, it lets the pointer through.</summary>
    public Motion Fade(Node node, float delay = 0)
    {
        var group = node.GetOrAdd<CanvasGroup>();
        In.Set(group, Property.BlocksPointer, 1).To(group, Property.Opacity, 1, Arrival * 0.6f, delay: delay);
        Out.Set(group, Property.BlocksPointer, 0).To(group, Property.Opacity, 0, Departure, Ease.Linear);
        return this;
    }

    /// <summary>Fades in and springs to its size.</summary>
    public Motion Pop(Node node, float delay = 0) =>
        Fade(node, delay).Tween(node, Property.Scale, node.LocalScale.Y * 0.6f, delay);

    /// <summary>Fades in and slides to its place from that far away. Not for a child of a row or column, which those place.</summary>
    public Motion Slide(Node node, float fromX, float fromY, float delay = 0) => Fade(node, delay)
        .Tween(node, Property.X, Property.X.Get(node) + fromX, delay)
        .Tween(node, Property.Y, Property.Y.Get(node) + fromY, delay);

    /// <summary>Takes any property from <paramref name="away"/> to the value that it has now.</summary>
    public Motion Tween<T>(T target, Property<T> property, float away, float delay = 0)
    {
        In.To(target, property, property.Get(target), Arrival, Ease.OutBack, delay);
        Out.To(target, property, away, Departure, Ease.In);
        return this;
    }

    /// <summary>Keeps the node active only while it is in.</summary>
    public Motion Switch(Node node)
    {
        In.Show(node);
        Out.Hide(node, at: Departure);
        return this;
    }

    /// <summary>An animator that is in while the flag is set.</summary>
    /// <inheritdoc cref="Machine(string, string?, string?)"/>
    public Animator When(string flag, string? shownState = null) => Motions.Together(Machine(flag, shownState));

    /// <summary>One of several that an animator plays <see cref="Motions.Together"/>, each on its own flag.</summary>
    /// <param name="shownState">The name of the state in which it has arrived, for code that jumps there.</param>
    /// <param name="hiddenState">The name of the state in which it has gone, likewise.</param>
    public StateMachine Machine(string flag, string? shownState = null, string? hiddenState = null) =>
        Machine(flag, [], shownState, hiddenState);

    /// <summary>In while the flag is set and none of <paramref name="unless"/> is.</summary>
    public StateMachine Machine(string flag, string[] unless, string? shownState = null, string? hiddenState = null)
    {
        var (hidden, coming, shown, going) =
            (hiddenState ?? $"{flag} hidden", $"{flag} coming", shownState ?? $"{flag} shown", $"{flag} going");
        var machine = new StateMachine()
            .State(hidden, Out.Ending)
            .State(coming, In, then: shown)
            .State(shown, In.Ending)
            .State(going, Out, then: hidden)
            .Go([hidden, going], coming, [Chassis.When.On(flag), .. unless.Select(Chassis.When.Off)])
            .Go([shown, coming], going, Chassis.When.Off(flag));
        foreach (var other in unless)
            machine.Go([shown, coming], going, Chassis.When.On(other));
        return machine;
    }

    /// <summary>An animator that brings it in each time its node is activated.</summary>
    public Animator OnActivation() =>
        Motions.Together(new StateMachine().State("hidden", Out.Ending).State("coming", In).Go("hidden", "coming"));
}
