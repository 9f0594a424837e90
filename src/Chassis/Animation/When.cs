namespace Chassis;

internal enum ParameterKind
{
    Bool,
    Int,
    Trigger,
}

/// <summary>A condition of a transition. Naming a parameter in one is what gives the animator that parameter.</summary>
public sealed class When : IShared
{
    private readonly int value;
    private readonly bool equal;

    private When(string parameter, ParameterKind kind, int value, bool equal = true) =>
        (Parameter, Kind, this.value, this.equal) = (parameter, kind, value, equal);

    internal string Parameter { get; }
    internal ParameterKind Kind { get; }

    public static When On(string flag) => new(flag, ParameterKind.Bool, 1);

    public static When Off(string flag) => new(flag, ParameterKind.Bool, 0);

    public static When Is(string number, int value) => new(number, ParameterKind.Int, value);

    public static When IsNot(string number, int value) => new(number, ParameterKind.Int, value, equal: false);

    /// <summary>A trigger stays fired until a transition uses it up.</summary>
    public static When Fired(string trigger) => new(trigger, ParameterKind.Trigger, 1);

    internal bool Holds(int actual) => actual == value == equal;
}
