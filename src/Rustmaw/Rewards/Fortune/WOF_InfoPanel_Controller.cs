/*
 * Fills a card with one prize and opens or closes it through a single animator flag. Show stores
 * its arguments, switches on the page for the type, fills in the car and skin pictures if the type
 * is a skin, and then raises the flag. CloseClick lowers it and reports to the tutorial if there
 * is one. The nodes and pictures come ready made from WheelLayout.
 */
namespace Rustmaw;

/// <summary>Explains one prize of the wheel: a token, an energy cell of one kind, or a skin beside its car.</summary>
public sealed class WOF_InfoPanel_Controller : Component
{
    public const string is_ON = "is_ON";

    public enum Type
    {
        Token,
        Cell,
        Skin,
    }

    public enum CellType
    {
        Turbo,
        Speed,
        Handling,
        Transmission,
    }

    public required Node ContainerObj { get; init; }
    public required Animator _gloabal { get; init; }
    public required Button _close { get; init; }
    public required Node _coin { get; init; }
    public required Node _cell { get; init; }
    public required Node _skin { get; init; }
    public required Node _turbo { get; init; }
    public required Node _speed { get; init; }
    public required Node _handling { get; init; }
    public required Node _transmission { get; init; }
    public required Image _icoMainCar { get; init; }
    public required Image _icoGlowMainCar { get; init; }
    public required Image _icoSkinCar { get; init; }
    public required Image _icoGlowSkinCar { get; init; }
    public required Text _text { get; init; }

    /// <summary>The wheel's tutorial, which counts the prizes that the player has looked at.</summary>
    public TutorialFortune? TF { get; set; }

    /// <summary>
    /// Kept only so that Shown can report them; the card itself is set from the arguments of Show.
    /// </summary>
    private Type _type;
    private CellType _cellType;
    private int _carID;
    private int _skinID;

    /// <summary>What the panel was last asked to explain.</summary>
    public (Type Type, CellType Cell, int CarID, int SkinID) Shown => (_type, _cellType, _carID, _skinID);

    public bool IsShowing => _gloabal.GetBool(is_ON);

    protected override void OnEnable() => Listen(_close.Clicked, CloseClick);

    public void Show(Type type, CellType cell, int carID, int skinID)
    {
        (_type, _cellType, _carID, _skinID) = (type, cell, carID, skinID);
        _close.Node.Active = true;
        _coin.Active = type == Type.Token;
        _cell.Active = type == Type.Cell;
        _skin.Active = type == Type.Skin;
        // Set from the cell whatever the type is, as the four pages lie inside _cell and are seen
        // only when that is on.
        _turbo.Active = cell == CellType.Turbo;
        _speed.Active = cell == CellType.Speed;
        _handling.Active = cell == CellType.Handling;
        _transmission.Active = cell == CellType.Transmission;
        // Only a skin changes the text and the car pictures; for the other types they keep their
        // last values, out of sight on the skin page.
        if (type == Type.Skin)
        {
            var car = ExtensionMethods.SkinsInfo.Cars.Find(entry => entry.CarId == carID);
            _text.Value = Localization.Get("SKIN FOR *").Replace("*", Localization.Get(ExtensionMethods.GetCarNameByID(carID) ?? ""));
            // A car or skin that is not in the list leaves null sprites instead of throwing.
            var skin = car?.Skins.Find(skin => skin.Index == skinID);
            (_icoSkinCar.Sprite, _icoGlowSkinCar.Sprite) = (skin?.Ico, skin?.IcoGlow);
            (_icoMainCar.Sprite, _icoGlowMainCar.Sprite) = (car?.DefaultIco, car?.DefaultIcoGlow);
        }
        _gloabal.SetBool(is_ON, true);
    }

    public void CloseClick()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        _gloabal.SetBool(is_ON, false);
        // The tutorial counts a prize when its card is closed, not when it opens.
        if (TF.Exists())
            TF.countChek++;
        // Off as soon as it is pressed, so that a second press while the card closes is not
        // counted as well. Show turns it on again.
        _close.Node.Active = false;
    }
}
