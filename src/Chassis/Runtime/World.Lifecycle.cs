namespace Chassis;

public sealed partial class World
{
    private bool quitAsked;

    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has agreed to end: the host should dispose the world and close.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The window was minimised or restored. Frames go on either way.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Find<InputQueue>()?.ReleaseAll();
        Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>Ends the game at the end of the frame, unless a quit callback cancels.</summary>
    public void Quit() => quitAsked = true;

    private void QuitIfAsked()
    {
        if (quitAsked)
            HasQuit = NobodyCancelsQuit();
        quitAsked = false;
    }

    private bool NobodyCancelsQuit()
    {
        var request = new QuitRequest();
        Broadcast(component => component.OnQuit(request));
        return !request.IsCancelled;
    }

    private void Broadcast(Action<Component> callback)
    {
        using var scope = Enter();
        Component.Broadcast(Scenes.FindAll<Component>(includeInactive: false), callback);
    }
}
