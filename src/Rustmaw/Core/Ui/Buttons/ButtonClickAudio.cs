namespace Rustmaw;

/// <summary>Clicks when the button on its node is pressed, or the toggle there changes.</summary>
public class ButtonClickAudio : Component
{
    /// <summary>The handlers are wired, to outlast a screen's clearing its own. A copy takes them along, and this too.</summary>
    public bool IsWired { get; set; }

    protected virtual Audio.Action Sound => Audio.Action.OnGUI_ButClick;

    public void OnClick(bool s) => Audio.PlayAction(Sound);

    protected override void OnStart()
    {
        if (IsWired)
            return;

        IsWired = true;
        Find<Button>()?.Clicked.Wire(() => OnClick(true));
        Find<Toggle>()?.Changed.Wire(OnClick);
    }
}
