using Korvane.Audio;

namespace Rustmaw;

/// <summary>No control of the kit is mute, and none sounds twice: it clicks unless its handlers played something themselves.</summary>
internal static class ClickSound
{
    public static void Give(Selectable control)
    {
        if (control is Button button)
            button.Clicked.Wire(PlayUnlessAnswered);
        if (control is not Toggle toggle)
            return;

        toggle.Changed.Wire(_ =>
        {
            // Only under the pointer is it the player who flipped it.
            if (toggle.State is ControlState.Hover or ControlState.Pressed)
                PlayUnlessAnswered();
        });
    }

    private static void PlayUnlessAnswered()
    {
        var (audio, frame) = (AudioManager.instance, Time.FrameCount);
        audio.After(Wait.Frame, () =>
        {
            if (audio.LastEffectFrame < frame)
                Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        });
    }
}
