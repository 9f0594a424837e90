namespace Rustmaw;

/// <summary>The table of what each <see cref="Audio.Action"/> plays. Without its file the game is silent.</summary>
public sealed class AudioActionManager
{
    private const string TableFile = "config/Audio/AudioActionManager.json";

    private readonly Dictionary<Audio.Action, AudioAction> actions =
        Content.Exists(TableFile) ? Content.ReadJson<Dictionary<Audio.Action, AudioAction>>(TableFile) : [];

    public static AudioActionManager Instance => field ??= new AudioActionManager();

    public AudioAction? Find(Audio.Action action) => actions.GetValueOrDefault(action);
}
