namespace Rustmaw;

/// <summary>The table of what each <see cref="Audio.Action"/> plays. Without its file the game is silent.</summary>
public sealed class AudioActionManager
{
    private const string TableFile = "config/Audio/AudioActionManager.json";

    private readonly Dictionary<Audio.Action, AudioAction> actions =
        Content.Exists(TableFile) ? Content.ReadJson<Dictionary<Audio.Action, AudioAction>>(TableFile) : [];

    private static AudioActionManager? p_instance;

    public static AudioActionManager Instance => p_instance ??= new AudioActionManager();

    public AudioAction? Find(Audio.Action action) => actions.GetValueOrDefault(action);
}
