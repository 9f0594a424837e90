namespace Korvane.DebugModule;

/// <summary>One button of a dialog box. Every button closes its dialog, so one that does nothing else needs no action.</summary>
public sealed class ButtonInfo(string _name, Action? _onClickEvent = null, int _id = -1)
{
    /// <summary>A text key until the dialog is shown, and then the caption.</summary>
    public string Name { get; set; } = _name;

    public Action? OnClickEvent { get; } = _onClickEvent;

    public int ID { get; } = _id;
}
