namespace Rustmaw.Dev;

/// <summary>The premium shop.</summary>
internal static class ShopShots
{
    [Shot("shop")]
    public static TestGame Shop()
    {
        var game = MenuShots.Menu();
        TopPanel_Controller.instance!.InfoMoneyRubiBuyPress();
        return game.After(2);
    }
}
