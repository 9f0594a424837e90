/*
 * Lets the player replay the intro or the finale. Showing PanelObj enables this component, which
 * binds both buttons to Play, and hiding it unbinds them.
 */
namespace Rustmaw;

/// <summary>Plays the story's comics again; back in the menu, the settings open where the player left them.</summary>
public sealed class Settings_Comix : Component, ISettingsPanel
{
    public const string Intro = ComicsLayout.Intro;
    public const string Outro = ComicsLayout.Outro;

    public required Node PanelObj { get; init; }
    public required Button IntroBut { get; init; }
    public required Button OutroBut { get; init; }

    public void Show() => PanelObj.Active = true;

    public void Hide() => PanelObj.Active = false;

    public void IntroPress() => Play(Intro);

    public void OutroPress() => Play(Outro);

    protected override void OnEnable()
    {
        Bind(IntroBut, IntroPress, Intro);
        Bind(OutroBut, OutroPress, Outro);
    }

    protected override void OnDisable()
    {
        // Without this, each reopening would add another listener and one click would load the
        // scene several times.
        IntroBut.Clicked.RemoveAll();
        OutroBut.Clicked.RemoveAll();
    }

    private static void Bind(Button button, Action press, string scene)
    {
        // Checked at each opening; a comic whose scene does not exist keeps its button, but it
        // cannot be pressed.
        button.Interactable = Scenes.Exists(scene);
        button.Clicked.Add(press);
    }

    private static void Play(string scene)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        Scenes.Load(scene);
        // Settings_Controller reads this flag at its next Show and then opens the comics panel.
        GameManager.instance.OpenComix = true;
        GameManager.instance.OnStateChange(GameManager.GameStage.Comics);
    }
}
