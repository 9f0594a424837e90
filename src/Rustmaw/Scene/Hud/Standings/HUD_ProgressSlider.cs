namespace Rustmaw;

/// <summary>One racer's marker on the progress bar.</summary>
public sealed class HUD_ProgressSlider : Component
{
    /// <summary>A bot that has no id of its own; its marker goes by 0.</summary>
    private const int AnonymousBot = -99;
    private const float RivalScale = 0.72f;

    public int id { get; private set; }

    public required Slider slider { get; init; }
    public required RacerPortrait Portrait { get; init; }

    /// <summary>The tip under the player's marker.</summary>
    public required Node Tip { get; init; }

    /// <summary>Shown when the racer has left.</summary>
    public required Node cross { get; init; }

    /// <summary>The ring around a photo avatar.</summary>
    public required Node frontReal { get; init; }

    public void Init(int racer, Sprite? avatar, bool isPlayer)
    {
        id = racer == AnonymousBot ? 0 : racer;
        Portrait.Show(racer, avatar, isPlayer);
        Portrait.Node.LocalScale = new Vector2(isPlayer ? 1 : RivalScale);
        (Tip.Active, Node.Active) = (isPlayer, true);
    }
}
