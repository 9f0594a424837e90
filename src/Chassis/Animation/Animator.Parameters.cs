namespace Chassis;

public sealed partial class Animator
{
    /// <summary>The frame of the oldest change that the transitions have not looked at.</summary>
    private long? unseenSince;

    /// <summary>Flags that code sets and reads but no transition asks about.</summary>
    public List<string> Flags { get; } = [];

    private Dictionary<string, Parameter> Parameters => field ??= Machines
        .SelectMany(machine => machine.Transitions)
        .SelectMany(transition => transition.Conditions)
        .Concat(Flags.Select(When.On))
        .DistinctBy(condition => condition.Parameter)
        .ToDictionary(condition => condition.Parameter, condition => new Parameter(condition.Kind));

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public bool GetBool(string name) => Lookup(name, ParameterKind.Bool)?.Value == 1;

    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);

    public int GetInt(string name) => Lookup(name, ParameterKind.Int)?.Value ?? 0;

    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    private void Set(string name, ParameterKind kind, int value)
    {
        if (Lookup(name, kind) is not { } parameter || parameter.Value == value)
            return;

        // A value set late in one frame and taken back early in the next has had no turn yet: it gets it now.
        if (IsRunning && unseenSince < Time.FrameCount)
            TakeTransitions();
        parameter.Value = value;
        if (IsRunning)
            unseenSince ??= Time.FrameCount;
    }

    private Parameter? Lookup(string name, ParameterKind kind)
    {
        if (Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind)
            return parameter;
        Log.Error($"The {this} has no {kind} parameter \"{name}\".");
        return null;
    }

    /// <summary>If all the conditions hold, uses up their triggers.</summary>
    private bool TryMeet(When[] conditions)
    {
        foreach (var condition in conditions)
            if (!condition.Holds(Parameters[condition.Parameter].Value))
                return false;
        foreach (var condition in conditions)
            if (condition.Kind == ParameterKind.Trigger)
                Parameters[condition.Parameter].Value = 0;
        return true;
    }

    private void ResetParameters()
    {
        unseenSince = null;
        foreach (var parameter in Parameters.Values)
            parameter.Value = 0;
    }

    private sealed class Parameter(ParameterKind kind)
    {
        public ParameterKind Kind => kind;
        public int Value { get; set; }
    }
}
