namespace Rustmaw;

/// <summary>
/// The player's saved progress: sixteen sections that everybody reads and changes in place. The names of the fields below,
/// and the names and order of the sections' public members, are the stored format.
/// </summary>
public sealed partial class ProgressManager : ProgressBase<ProgressManager>
{
    public const string NotSavedTitle = "PROGRESS NOT SAVED";
    public const string NotSavedText = "Free some space on the disk, or let the game write to its folder. Your last save is safe.";

    // Static, because every field of the instance is a saved section.
    private static bool hasToldOfFailedSave;

    private Game p_game = new();
    private PlayerAccount p_account = new();
    private ActiveProgress p_activeprog = new();
    private Cars p_cars = new();
    private Customization p_cust = new();
    private Chests p_chests = new();
    private readonly Statisticks p_stat = new();
    private Achievements p_achivs = new();
    private Review p_review = new();
    private Settings p_settings = new();
    private Statistics p_statistics = new();
    private EnergyConfig p_gameEnergy = new();
    private Notifications p_notifications = new();
    private CloudProgress p_cloudprog = new();
    private readonly LocalInfo p_locinfo = new();
    private Offers p_offers = new();

    public static Game game { get => instance.p_game; set => instance.p_game = value; }
    public static PlayerAccount account { get => instance.p_account; set => instance.p_account = value; }
    public static ActiveProgress activeprog { get => instance.p_activeprog; set => instance.p_activeprog = value; }
    public static Cars cars { get => instance.p_cars; set => instance.p_cars = value; }
    public static Customization cust { get => instance.p_cust; set => instance.p_cust = value; }
    public static Chests chests { get => instance.p_chests; set => instance.p_chests = value; }
    public static Statisticks stat => instance.p_stat;
    public static Achievements achivs { get => instance.p_achivs; set => instance.p_achivs = value; }
    public static Review review { get => instance.p_review; set => instance.p_review = value; }
    public static Settings settings { get => instance.p_settings; set => instance.p_settings = value; }
    public static Statistics statistics { get => instance.p_statistics; set => instance.p_statistics = value; }
    public static EnergyConfig gameEnergy { get => instance.p_gameEnergy; set => instance.p_gameEnergy = value; }
    public static Notifications notifications { get => instance.p_notifications; set => instance.p_notifications = value; }
    public static CloudProgress cloudprog { get => instance.p_cloudprog; set => instance.p_cloudprog = value; }
    public static LocalInfo locinfo => instance.p_locinfo;
    public static Offers offers { get => instance.p_offers; set => instance.p_offers = value; }

    /// <summary>Empties the whole store, logins included, and starts every section afresh.</summary>
    public static void Reset()
    {
        Store.DeleteAll();
        Store.Flush();
        instance.ClearAllFields();
    }

    protected override void OnFieldsReplaced() => p_game.TakeEffect();

    /// <summary>
    /// Nothing covers the screen, and no race or its lobby is under way. A dialog answers itself after a few seconds, so
    /// one shown behind the cover of a scene change could go unread; and one in the lobby would call the race off.
    /// </summary>
    private static bool CanTellPlayer =>
        Transition.Lifted
        && LobbyView.instance is null
        && GameManager.instance.CurrentStage is not (GameManager.GameStage.PrepareToRace or GameManager.GameStage.StartRace
            or GameManager.GameStage.Race);

    // Once a run, as soon as the player can read it: the game goes on, and tries again at every save.
    protected override void OnSaveFailed()
    {
        if (hasToldOfFailedSave || !CanTellPlayer)
            return;
        hasToldOfFailedSave = true;
        Window.instance.ShowUntilAnswered(NotSavedTitle, NotSavedText, new ButtonInfo("OK"));
    }
}
