namespace Rustmaw;

/// <summary>A press tells how much experience the player has, and how much the next rank takes.</summary>
public sealed class ShowExperience : Component
{
    protected override void OnStart() => Node.GetOrAdd<Button>().Clicked.Add(Show);

    private static void Show()
    {
        var game = ProgressManager.game;
        var numbers = $"{game.exp} / {ExtensionMethods.ExpInfo.GetRankInfo(game.level).Exp}";
        var window = Window.instance;
        var id = window.CreateDialogBox("XP".Localize(), numbers, clickableBack: false, new ButtonInfo("OK".Localize()));
        window.Show(id, true);
    }
}
