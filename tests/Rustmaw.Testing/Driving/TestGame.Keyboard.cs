namespace Rustmaw.Testing;

// Each of these runs the frame in which the game hears of it.
public sealed partial class TestGame
{
    private InputQueue Queue => World.Get<InputQueue>();

    /// <summary>Presses the keys in turn and lets them go: one key, or a shortcut such as Control and V.</summary>
    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
            Queue.PressKey(key);
        RunFrame();
        foreach (var key in keys.Reverse())
            Queue.ReleaseKey(key);
        RunFrame();
    }

    public void Hold(Key key)
    {
        Queue.PressKey(key);
        RunFrame();
    }

    public void Release(Key key)
    {
        Queue.ReleaseKey(key);
        RunFrame();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
            Queue.Type(character);
        RunFrame();
    }
}
