namespace Rustmaw;

/// <summary>A text field glows while it has the keyboard, and tells how much room is left in it.</summary>
public sealed class FieldLook : Component
{
    private int shownLength = -1;

    public required Image Face { get; init; }
    public required Sprite Idle { get; init; }
    public required Sprite Focused { get; init; }
    public required Text Count { get; init; }

    protected override void OnLateFrame()
    {
        var field = Get<TextField>();
        Face.Sprite = field.IsEditing ? Focused : Idle;
        Count.Enabled = field.IsEditing;
        if (shownLength != field.Value.Length)
            Count.Value = $"{shownLength = field.Value.Length}/{field.CharacterLimit}";
    }
}
