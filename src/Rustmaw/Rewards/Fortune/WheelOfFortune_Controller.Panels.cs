namespace Rustmaw;

// The window's panels come in one after another when it opens, and the window goes half a second after it is closed.
public sealed partial class WheelOfFortune_Controller
{
    private const float HideDelay = 0.5f;

    /// <param name="TimeSec">Seconds after the panel before it.</param>
    public sealed record Anims(float TimeSec, Animator Anim);

    /// <summary>Panels revealed in turn on opening.</summary>
    public required IReadOnlyList<Anims> AnimPanels { get; init; }

    /// <summary>The top panel's counters, which are brought back in once the wheel has gone.</summary>
    public Animator? AnimPanelCount { get; set; }

    private Sequence? ShowCorut, HideCorut;

    private void StopShowAndHide()
    {
        ShowCorut?.Stop();
        HideCorut?.Stop();
        (ShowCorut, HideCorut) = (null, null);
    }

    private IEnumerator<Wait> DelayerShower()
    {
        for (var i = 0; i < AnimPanels.Count; i++)
        {
            yield return Wait.Seconds(AnimPanels[i].TimeSec);
            Audio.PlayAction(Audio.Action.OnDropdown);
            if (i == 1)
                AnimPanels[0].Anim.SetBool(_is_ON, true);
            AnimPanels[i].Anim.SetBool(_is_ON, true);
        }
        ShowCorut = null;
    }

    private IEnumerator<Wait> HideDelayer()
    {
        yield return Wait.Seconds(HideDelay);
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            TopPanel_Controller.instance?.LightAchievementsMarker();
        AnimPanelCount?.SetBool(_is_ON, true);
        ShowAnim.SetBool(_is_ON, false);
        foreach (var panel in AnimPanels)
            panel.Anim.SetBool(_is_ON, false);
        HideCorut = null;
    }
}
