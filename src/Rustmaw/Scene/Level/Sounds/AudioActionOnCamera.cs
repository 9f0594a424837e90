/*
 * Compares the player's car with the node each frame: passing the near edge of the radius starts
 * the loop, passing the far edge or disabling the component stops it.
 */
namespace Rustmaw;

/// <summary>Loops a sound while the player's car passes, once a race.</summary>
public sealed class AudioActionOnCamera : Component
{
    /// <summary>
    /// Stays set when Silence clears played, and that pair marks the sound as spent.
    /// </summary>
    private bool once;
    private AudioAction? _act;

    public required Audio.Action AAction { get; init; }
    public float X_Radius { get; init; } = 120;
    public bool played { get; private set; }

    protected override void OnFrame()
    {
        if ((once && !played) || PlayerPlace.X is not { } mainPosX)
            return;

        // With the node at 200 and radius 120, the loop starts beyond 80 and stops beyond 320.
        if (!once && mainPosX > Node.Position.X - X_Radius)
        {
            once = played = true;
            _act = Audio.GetAction(AAction);
            _act?.playType = AudioAction.PlayType.Loop;
            _act?.StopAndPlay();
        }
        if (mainPosX > Node.Position.X + X_Radius)
            Silence();
    }

    protected override void OnDisable() => Silence();

    private void Silence()
    {
        _act?.Stop();
        (_act, played) = (null, false);
    }
}
