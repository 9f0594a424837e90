namespace Rustmaw;

/// <summary>Plays a sound when a car arrives, if the player is near enough to hear it.</summary>
public sealed class AudioActionOnTrigger : CarTrigger
{
    private const float Earshot = 120;

    public required Audio.Action AudioAction { get; init; }

    protected override void Play()
    {
        if (PlayerPlace.X is not { } listener || Math.Abs(listener - Node.Position.X) < Earshot)
            Audio.PlayAction(AudioAction);
    }
}
