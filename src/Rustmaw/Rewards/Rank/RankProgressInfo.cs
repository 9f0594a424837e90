/*
 * Opens and closes the pop-up through one animator flag, and swaps the game's stage for RankInfo
 * while it is up. OnEnable copies the level, the points and the next car from ProgressManager and
 * ExtensionMethods into the widgets, and connects the three buttons to Show and Hide. Show keeps
 * the stage it found in a field and Hide puts it back, so the two are meant to be called as a
 * pair.
 */
namespace Rustmaw;

/// <summary>The menu's pop-up of the progress towards the next rank, with the car that it unlocks. It changes no progress.</summary>
public sealed class RankProgressInfo : Component
{
    public const string Is_ON = "is_ON";

    /// <summary>The last rank whose next step has a car to show.</summary>
    private const int LastCarRank = 15;

    /// <summary>Above it there is nothing to show.</summary>
    private const int LastRank = 16;

    private GameManager.GameStage _gameStageInOn = GameManager.GameStage.none;

    public required Button btn_show { get; init; }
    public required Button btn_hide { get; init; }
    public required Button btn_hideShade { get; init; }
    public required Animator anim { get; init; }
    public required Slider fillBig { get; init; }
    public required Image fillSmall { get; init; }
    public required Text txtFillBig { get; init; }
    public required Text txtFillSmall { get; init; }
    public required Text txtrangHave { get; init; }
    public required Image ico { get; init; }
    public required Image glowIco { get; init; }

    public static RankProgressInfo? instance => Instances.Find<RankProgressInfo>();

    public void Show()
    {
        var manager = GameManager.instance;
        // Rank 16 still opens, though without a car because LastCarRank is 15. From 17 on the
        // click does nothing, not even a sound.
        if (ProgressManager.game.level > LastRank)
            return;

        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Audio.PlayAction(Audio.Action.OnScrinOn);
        Node.Parent?.Active = true;
        anim.SetBool(Is_ON, true);
        // Has to be read before the next line overwrites the stage, as Hide returns to this value.
        _gameStageInOn = manager.CurrentStage;
        manager.CurrentStage = GameManager.GameStage.RankInfo;
    }

    public void Hide()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Audio.PlayAction(Audio.Action.OnScrinOn);
        anim.SetBool(Is_ON, false);
        GameManager.instance.CurrentStage = _gameStageInOn;
        _gameStageInOn = GameManager.GameStage.none;
    }

    protected override void OnEnable()
    {
        var game = ProgressManager.game;
        var needed = ExtensionMethods.ExpInfo.GetRankInfo(game.level).Exp;
        txtrangHave.Value = $"{game.level}";
        txtFillSmall.Value = $"{game.level + 1}";
        txtFillBig.Value = $"{game.exp}/{needed}";

        // One share feeds both bars, so they agree. The slider only displays it and is therefore
        // closed to input.
        var share = ExtensionMethods.ExpInfo.ShareOfRank(game.level, game.exp);
        (fillBig.Interactable, fillBig.Value) = (false, share);
        fillSmall.FillAmount = share;

        Listen(btn_show.Clicked, Show);
        Listen(btn_hide.Clicked, Hide);
        Listen(btn_hideShade.Clicked, Hide);

        // The level serves as a zero-based index, so level 3 picks the fourth entry. Past the end
        // of the list it gives null, which hides the car and its glow instead of failing.
        var car = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(game.level);
        var showsCar = game.level <= LastCarRank && car is not null;
        ico.Node.Active = glowIco.Node.Active = showsCar;
        if (showsCar)
            (ico.Sprite, glowIco.Sprite) = (car!.DefaultIco, car.DefaultIcoGlow);
    }
}
