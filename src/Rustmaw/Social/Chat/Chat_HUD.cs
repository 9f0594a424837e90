/*
 * Chooses the left-hand or right-hand set of parts on enabling, loads its buttons with the recent
 * emoji and plays a short preview before the open and close buttons get their handlers. From then
 * on _canOpen and _canClose gate the menu: OnOpen and OnClose each drop their own flag, and Settle
 * raises the opposite one when the move is over. A press on an emoji goes to pressSmile of the
 * base class and then to OnClose. Emoji heard from the room arrive separately at SetSmile, whether
 * the menu is open or not.
 */
namespace Rustmaw;

/// <summary>
/// The race's emoji menu at the middle of one edge. It opens by itself once at the start, and after that on its button; an
/// emoji sent closes it. What others send appears over their cars, or in their rows when their cars are out of sight.
/// </summary>
public sealed class Chat_HUD : Chat_HUD_Logic
{
    public const string _is_ON = "is_ON";

    private const float MoveSeconds = 0.3f;

    public required Animator ShowAnim_Right { get; init; }
    public required IGUIControllsButton OpenBut_Right { get; init; }
    public required IGUIControllsButton CloseBut_Right { get; init; }
    public required List<Smail> SmileButs_Right { get; init; }
    public required Animator ShowAnim_Left { get; init; }
    public required IGUIControllsButton OpenBut_Left { get; init; }
    public required IGUIControllsButton CloseBut_Left { get; init; }
    public required List<Smail> SmileButs_Left { get; init; }

    public Animator? ShowAnim { get; private set; }
    public IGUIControllsButton? OpenBut { get; private set; }
    public IGUIControllsButton? CloseBut { get; private set; }
    public List<Smail> SmileButs { get; private set; } = [];

    /// <summary>
    /// At most one of _canOpen and _canClose is true. Both are false while the menu moves, so
    /// presses during a move are ignored.
    /// </summary>
    public bool _canOpen { get; private set; } = true;
    public bool _canClose { get; private set; }

    private Sequence? _moving;

    public void OnOpen()
    {
        if (!_canOpen)
            return;
        _canOpen = false;
        ShowAnim?.SetBool(_is_ON, true);
        Settle(open: true);
    }

    public void OnClose()
    {
        if (!_canClose)
            return;
        _canClose = false;
        ShowAnim?.SetBool(_is_ON, false);
        Settle(open: false);
    }

    /// <summary>Only a menu that is fully open sends.</summary>
    public void OnSmile(int id)
    {
        if (!_canClose)
            return;
        pressSmile(id);
        // Closing drops _canClose at once, so a quick second press sends nothing until the menu
        // has been opened again and has settled.
        OnClose();
    }

    public void OffSmile(int id) { }

    /// <summary>Over the sender's car when it is in sight, else in the sender's row of the standings.</summary>
    public void SetSmile(int userId, int smileId)
    {
        // A sender without a car in the race, or whose car's node is inactive, shows nothing, not
        // even in the standings.
        if (Instances.Find<RaceEntity>()?.Cars.GetValueOrDefault(userId) is not { entity.Node.Active: true } car)
            return;
        var picture = ExtensionMethods.ChatSmilesList1.GetSmile(smileId);
        var camera = Camera.Main;
        // An orthographic size of 5 at an aspect of 1.6 gives 8, so a car 7 units to either side
        // of the camera counts as in sight. Only the horizontal distance is tested; without a
        // camera, or for a car without a smile sprite, the row is used.
        var halfWidth = camera is null ? 0 : camera.OrthographicSize * camera.Aspect;
        if (camera is not null && Math.Abs(car.X - camera.Node.Position.X) < halfWidth && car.entity.SmileSprite is { } sprite)
        {
            sprite.Sprite = picture;
            car.entity.ShowSmileIco();
        }
        else if (HUD_PositionPanel.instance?.CarsPosInfo.GetValueOrDefault(userId) is { } row)
        {
            row.SmileIco.Sprite = picture;
            row.ShowSmileIco();
        }
    }

    protected override void OnUserMessageReceived(bool isMe, int userId, string masage, int smileId) => SetSmile(userId, smileId);

    protected override void OnEnable()
    {
        base.OnEnable();
        var game = ProgressManager.game;
        // The base call above has already set up listening, so in these races the menu cannot be
        // opened but emoji from others are still shown.
        if (game.BossLevelStart || game.TrainingRace || !ProgressManager.activeprog.TutorialIntro)
        {
            OpenBut_Right.Node.Active = OpenBut_Left.Node.Active = false;
            return;
        }
        var left = ProgressManager.settings.isLeftHanded;
        (ShowAnim, OpenBut, CloseBut, SmileButs) = left
            ? (ShowAnim_Left, OpenBut_Left, CloseBut_Left, SmileButs_Left)
            : (ShowAnim_Right, OpenBut_Right, CloseBut_Right, SmileButs_Right);
        (left ? OpenBut_Right : OpenBut_Left).Node.Parent!.Active = false;
        OpenBut.Node.Parent!.Active = true;
        for (var k = 0; k < SmileButs.Count; k++)
        {
            // A button beyond the end of the recent list gets id 0. The ids are read only here, so
            // the buttons keep them until the next enabling.
            var button = SmileButs[k];
            (button.Controller, button.Id) = (this, Recent.ElementAtOrDefault(k));
            button.InitListeners();
            button.Ico.Sprite = ExtensionMethods.ChatSmilesList1.GetSmile(button.Id);
        }
        Run(StartDelay());
        (_canOpen, _canClose) = (true, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _moving?.Stop();
        // Both hands' buttons are cleared, so that none of them calls a disabled menu; StartDelay
        // connects the chosen pair again after the next enabling.
        foreach (var button in new[] { OpenBut_Right, CloseBut_Right, OpenBut_Left, CloseBut_Left })
            button.on = null;
    }

    private IEnumerator<Wait> StartDelay()
    {
        yield return Wait.Seconds(1);
        // The preview drives the animator directly and leaves the flags alone. As _canClose stays
        // false, an emoji pressed during it is not sent, and the open and close buttons answer
        // only once it has ended.
        ShowAnim?.SetBool(_is_ON, true);
        yield return Wait.Seconds(2);
        ShowAnim?.SetBool(_is_ON, false);
        OpenBut?.on = OnOpen;
        CloseBut?.on = OnClose;
    }

    private void Settle(bool open)
    {
        // Only the latest move may set the flags. After MoveSeconds both change together, so an
        // opened menu can only close and a closed one can only open.
        _moving?.Stop();
        _moving = Run(After());

        IEnumerator<Wait> After()
        {
            yield return Wait.Seconds(MoveSeconds);
            (_canOpen, _canClose) = (!open, open);
        }
    }

    /// <summary>One emoji button of the menu.</summary>
    public sealed class Smail
    {
        public required IGUIControllsButton But { get; init; }
        public required Image Ico { get; init; }
        public int Id { get; set; }
        public Chat_HUD? Controller { get; set; }

        /// <summary>
        /// Assigning replaces the earlier handlers, so repeating this on each enabling does not
        /// make one press count twice.
        /// </summary>
        public void InitListeners() => (But.on, But.off) = (OnSmile, OffSmile);

        public void OnSmile() => Controller?.OnSmile(Id);

        public void OffSmile() => Controller?.OffSmile(Id);
    }
}
