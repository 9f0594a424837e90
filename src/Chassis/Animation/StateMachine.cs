namespace Chassis;

/// <summary>Named states, each with a clip, and the transitions between them. It starts in the state added first.</summary>
public sealed class StateMachine
{
    private readonly List<AnimationState> states = [];
    private readonly List<AnimationTransition> transitions = [];

    internal List<AnimationState> States => states;
    internal List<AnimationTransition> Transitions => transitions;

    /// <param name="then">The state that follows when the clip has ended.</param>
    public StateMachine State(string name, Clip? clip = null, string? then = null)
    {
        states.Add(new AnimationState(name, clip ?? new Clip(), then));
        return this;
    }

    /// <summary>A transition, taken as soon as all its conditions hold. The one added first wins.</summary>
    public StateMachine Go(string from, string to, params When[] conditions) => Go([from], to, conditions);

    /// <inheritdoc cref="Go(string, string, When[])"/>
    public StateMachine Go(string[] from, string to, params When[] conditions)
    {
        transitions.Add(new AnimationTransition(from, to, conditions));
        return this;
    }

    /// <summary>A transition from every other state; on a trigger, also from the target itself.</summary>
    public StateMachine GoFromAny(string to, params When[] conditions) => Go([], to, conditions);

    internal AnimationState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }
}

internal sealed record AnimationState(string Name, Clip Clip, string? Then);

internal sealed record AnimationTransition(string[] From, string To, When[] Conditions)
{
    public bool Leaves(string state) => From.Length > 0
        ? From.Contains(state)
        : state != To || Array.Exists(Conditions, static condition => condition.Kind == ParameterKind.Trigger);
}
