/*
 * Draws one cell for a given car and skin index, and passes its presses back to the controller.
 * Show fills the cell from the skins table and the saved progress, and remembers the controller;
 * until it has run, a press only plays the click. The highlight of a chosen cell is separate: Show
 * clears it and SetCheck sets it.
 */
namespace Rustmaw;

/// <summary>One cell of the skins view: a skin's icon, and whether it is owned and worn.</summary>
public sealed class Garage_SkinsItem : Component
{
    private Garage_SkinsController? controller;

    public required Animator ControllAnimator { get; init; }
    public required Button But { get; init; }
    public required Image Ico { get; init; }
    public required Image IcoGlow { get; init; }

    public int _index { get; private set; }
    /// <summary>
    /// False for the worn skin as well, since Show sets at most one of this flag and Is_Equiped.
    /// </summary>
    public bool Is_Buyed { get; private set; }
    public bool Is_Equiped { get; private set; }

    /// <summary>The stock look is always owned; a skin once won or held through VIP.</summary>
    public static bool Owns(int carNum, int index) => index == Skins.StockIndex
        || ProgressManager.game.Skins.ElementAtOrDefault(carNum)?.Skins.ElementAtOrDefault(index) is { } skin && (skin.Buyed || skin.IsVip);

    public void Show(int index, int carNum, Garage_SkinsController view)
    {
        (_index, controller) = (index, view);
        foreach (var flag in new[] { Garage_SkinsController.IsOwned, Garage_SkinsController.IsEquiped, Garage_SkinsController.IsChecked })
            ControllAnimator.SetBool(flag, false);
        IcoGlow.Node.Active = false;
        var art = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(carNum);
        // The stock index, -1, gives null here rather than an exception, and the icons then come
        // from the car's defaults.
        var skin = art?.Skins.ElementAtOrDefault(index);
        (Ico.Sprite, IcoGlow.Sprite) = index == Skins.StockIndex ? (art?.DefaultIco, art?.DefaultIcoGlow) : (skin?.Ico, skin?.IcoGlow);
        Is_Buyed = Is_Equiped = false;
        if (ProgressManager.cars[carNum].Skin == index)
        {
            // The worn skin is shown as owned without asking Owns.
            ControllAnimator.SetBool(Garage_SkinsController.IsOwned, true);
            ControllAnimator.SetBool(Garage_SkinsController.IsEquiped, true);
            Is_Equiped = true;
        }
        else if (Owns(carNum, index))
        {
            ControllAnimator.SetBool(Garage_SkinsController.IsOwned, true);
            Is_Buyed = true;
        }
    }

    public void SetCheck(bool on)
    {
        ControllAnimator.SetBool(Garage_SkinsController.IsChecked, on);
        IcoGlow.Node.Active = on;
    }

    public void Press()
    {
        controller?.PressItem(_index);
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
    }

    protected override void OnEnable() => Listen(But.Clicked, Press);
}
