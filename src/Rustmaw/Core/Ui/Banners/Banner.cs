namespace Rustmaw;

/// <summary>The panel of one kind of notification.</summary>
public sealed class Banner : Component
{
    public required Image Picture { get; init; }

    /// <summary>The large line: a name, or the whole message.</summary>
    public required Text Headline { get; init; }

    /// <summary>The small line, on the kinds that have one.</summary>
    public Text? Detail { get; init; }

    public Button? Yes { get; set; }
    public Button? No { get; set; }
}
