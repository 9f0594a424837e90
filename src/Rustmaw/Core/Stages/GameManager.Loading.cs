namespace Rustmaw;

public sealed partial class GameManager
{
    /// <summary>The pack of the last level that was loaded by number.</summary>
    public int WorldNum { get; set; }
    public int LevelNum { get; set; }

    /// <summary>The last scene that was asked for.</summary>
    public string nextLev { get; private set; } = "";

    /// <summary>Covers the screen, then enters the stage, if one is given, and loads the scene.</summary>
    public void LoadLevel(string sceneName, GameStage stage = GameStage.none)
    {
        nextLev = sceneName;
        var isLevel = sceneName.Contains("Level");
        GraphycManager.instance.RefreshGraphyc(isLevel);

        // Levels and the offline lobbies lift the cover themselves, once they are ready.
        var reveal = !(isLevel || sceneName.Contains("Lobby")) || sceneName == nameof(ScenesNames.SinglePlayerLobbyMoney);
        if (sceneName == nameof(ScenesNames.scene03_menu) && CurrentStage == GameStage.Connect)
            Load();
        else
            Transition.instance.SetAlfa(false, Load, reveal);

        void Load()
        {
            if (stage != GameStage.none)
                OnStateChange(stage);
            Scenes.Load(sceneName);
        }
    }

    /// <inheritdoc cref="LoadLevel(string, GameStage)"/>
    public void LoadLevel(ScenesNames scene, GameStage stage = GameStage.none) => LoadLevel(scene.ToString(), stage);

    public void LoadLevel(int pack, int level)
    {
        (WorldNum, LevelNum) = (pack, level);
        LoadLevel($"Level_{pack}_{level}");
    }

    /// <summary>Runs the boot again, as after a lost connection or under another account.</summary>
    public void Reboot()
    {
        OnStateChange(GameStage.Connect);
        LoadLevel(ScenesNames.Connect);
    }
}
