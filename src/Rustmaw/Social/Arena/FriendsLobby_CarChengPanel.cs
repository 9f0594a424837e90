/*
 * A button for one car: Init hands it the controller, the icon and the car id, and a click passes
 * that id to the controller's CarPress. The controller answers through SetActivePane, which marks
 * the button chosen or not.
 */
namespace Rustmaw;

/// <summary>One of the player's cars in the arena's car choice.</summary>
public sealed class FriendsLobby_CarChengPanel : Component
{
    public required Image Ico { get; init; }
    public required Button But { get; init; }
    public required Node SelectedObj { get; init; }
    public required Node UnSelectedObj { get; init; }

    private int _carId;
    private FriendsLobby_Controller? _controller;
    private bool _active;

    public void Init(FriendsLobby_Controller controller, Sprite ico, int carId) => (_controller, Ico.Sprite, _carId) = (controller, ico, carId);

    public int GetCarID() => _carId;

    public void SetActivePane(bool active)
    {
        _active = active;
        (SelectedObj.Active, UnSelectedObj.Active) = (active, !active);
    }

    public void Press()
    {
        // The car already chosen ignores the press, so no sound plays and the same car is not sent
        // again.
        if (_active)
            return;
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        _controller?.CarPress(_carId);
    }

    protected override void OnEnable() => Listen(But.Clicked, Press);
}
