namespace Rustmaw;

/// <summary>Points at the garage when there is something in it that the player can afford.</summary>
public sealed class ForMenuArrowGarage : Component
{
    public required Animator anim { get; init; }

    /// <summary>The hint is a marker, shown by "is_ON", and not an arrow.</summary>
    public bool res { get; init; }

    private static ProgressManager.Game Game => ProgressManager.game;

    private static bool CanBuyAnItem => ExtensionMethods.CustInfo.Customizations
        .Any(item => !ProgressManager.cust[item.TypeIndex][item.ID].Buyed && item.Price <= Game.currency);

    // The last car is the bosses' prize, and is not for sale.
    private static bool CanBuyACar => Enumerable.Range(0, ExtensionMethods.CarsConstants.CarsInfo.Count - 1)
        .Any(id => !ProgressManager.cars[id].Buyed && PriceOfCar(id) <= Game.currency);

    protected override void OnEnable() =>
        anim.SetBool(res ? TopPanel_Controller.IsOn : MainMenu_Controller.IsHinting, CanBuyAnItem || CanBuyACar);

    private static int PriceOfCar(int id) =>
        (100 - (Game.isDiscount ? Game.DiscountValue : 0)) * (ExtensionMethods.GetCarInfoByID(id)!.Price / 100);
}
