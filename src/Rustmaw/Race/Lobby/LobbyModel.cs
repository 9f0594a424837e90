/*
 * Turns the room's events into changes of the Users list and passes each on to abstract methods
 * that a screen implements. Joining and entering members go through Seat, which takes their entry
 * from usersInRoom, gives it a car and offers it to UserAdded. Name, avatar and car events look up
 * the slot by id, update it and then notify the screen. The countdown closes the way back, and the
 * load event leads through OnStartRace to the race. isLobbyLeaved, set by Back, blocks a second
 * leave and a late start.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

/// <summary>The league lobby: keeps four slots in step with the room until the server starts the race.</summary>
public abstract partial class LobbyModel : MPQRLobby, IOnlineActivity
{
    public const int Slots = 4;

    /// <summary>From this second of the countdown there is no way back.</summary>
    private const int LastCall = 1;

    /// <summary>In screen order. A free one has the id <see cref="MPUser.Nobody"/>.</summary>
    public List<MPUser> Users { get; } = [];

    public bool isUserConected { get; private set; }

    public bool isLobbyLeaved { get; private set; }

    private static int OwnId => ProgressManager.locinfo.playerID;

    /// <summary>Hands the slots to the race, and loads the online level with that index.</summary>
    public void QuickRace(int car, int lvl)
    {
        ProgressManager.activeprog.activeCarID = car;
        // The race takes its racers from this list, so it is handed over before the level loads.
        MultiplayerRaceManager.SetPlayers(Users);
        ProgressManager.activeprog.activeMPLevelID = lvl;
        var levels = ExtensionMethods.LevelsConstants.MPLevels;
        // An index out of range falls to the nearest end: with 10 levels, 12 loads the one at 9.
        // activeMPLevelID keeps the unclamped number.
        GameManager.instance.LoadLevel(levels[Math.Clamp(lvl, 0, levels.Count - 1)].Name);
        FriendsLobby_Logic.isFriendsRaceStarted = false;
    }

    public override void LeaveQuickRace()
    {
        if (!isLobbyLeaved)
            base.LeaveQuickRace();
    }

    public void Back()
    {
        // Leaving comes before the flag, since LeaveQuickRace does nothing once the flag is set.
        LeaveQuickRace();
        isLobbyLeaved = true;
    }

    void IOnlineActivity.Abandon() => Back();

    /// <summary>A person may take a bot's slot; a bot only a free one.</summary>
    protected virtual void UserAdded(MPUser user)
    {
        // With no slot to take, the index is -1 and the user is not seated.
        if (Users.FindIndex(slot => user.ID >= 0 ? slot.ID < 0 : slot.ID == MPUser.Nobody) is >= 0 and var index)
            Users[index] = user;
    }

    protected abstract void UserDeleted(int id);

    /// <param name="tuning">The three items and the skin.</param>
    protected abstract void UserChangedCar(int id, int car, int[] tuning);

    /// <param name="real">A picture of the player's own, not a built-in one.</param>
    protected abstract void OnAvatar(int id, Sprite t, bool real);

    protected abstract void OnName(int id, string t);

    /// <param name="loaded">The room has been joined.</param>
    protected abstract void ShowQuickRace(bool loaded);

    protected abstract void OnTimeTick(int t);

    protected abstract void OnStartRace(int l);

    protected override void OnDisable()
    {
        EndMatchmaking();
        // At any stage but the menu the room is kept, because the race goes on using the last
        // joined room. A missing GameManager also counts as not being in the menu.
        if (Instances.Find<GameManager>()?.CurrentStage == GameStage.Menu)
            Back();
    }

    protected override void OnUserJoinLobby(List<MPRoom.VariableUser> users)
    {
        isUserConected = true;
        // The base call creates the entries that Seat looks up, so it must come first.
        base.OnUserJoinLobby(users);
        // False sorts before true, so the player is seated first and the others keep their order:
        // with own id 7, the ids 3, 7, 9 become 7, 3, 9.
        foreach (var user in users.OrderBy(user => user.id != OwnId))
            Seat(user.id, user.tuning);
    }

    protected override void OnUserEnterLobby(int userID, int[] tuning)
    {
        base.OnUserEnterLobby(userID, tuning);
        Log.Info("User connected");
        Seat(userID, tuning);
    }

    protected override void OnUserExitLobby(int userID)
    {
        base.OnUserExitLobby(userID);
        UserDeleted(userID);
    }

    protected override void OnQRUserChangeCar(int userId, int[] tuning)
    {
        if (SlotOf(userId) is not { } user)
            return;

        user.TakeCar(tuning);
        UserChangedCar(userId, user.carID, user.Look);
    }

    protected override void OnQRLobbyStartsIn(int seconds)
    {
        // The stage check makes the change happen once, though later ticks pass the limit too.
        if (seconds <= LastCall && GameManager.instance.CurrentStage != GameStage.QuickRaceNoBack)
            GameManager.instance.OnStateChange(GameStage.QuickRaceNoBack);
        OnTimeTick(seconds);
    }

    protected override void OnUserNameReceived(int id, string nickname)
    {
        base.OnUserNameReceived(id, nickname);
        if (Users.Find(slot => slot.ID == id) is not { } user)
            return;

        // The base has named the entry in usersInRoom, but a repeated join rebuilds that list
        // while the slot keeps its old object, so the slot is named as well.
        user.Name = nickname;
        OnName(id, nickname);
    }

    protected override void OnAvatarReceivedSelf(int id, Texture picture)
    {
        if (SlotOf(id) is not { } user)
            return;

        user.avatar = picture;
        OnAvatar(id, Sprite.From(picture), real: true);
    }

    protected override void OnAvatarReceivedLocal(int id, int avatar_id)
    {
        if (SlotOf(id) is not { } user || avatar_id < 0)
            return;

        // Clearing the picture marks the avatar as built-in. An id past the end shows the last
        // one: with 12 avatars, 40 becomes 11.
        var avatars = ExtensionMethods.DefaultIcons.Avatars;
        (user.avatar, user.avatarID) = (null, Math.Min(avatar_id, avatars.Count - 1));
        OnAvatar(id, avatars[user.avatarID], real: false);
    }

    protected override void OnQRLobbyLoadRace(int level)
    {
        if (!isLobbyLeaved)
        {
            Log.Info($"OnQRLobbyLoadRace level {level}");
            OnStartRace(level);
        }
        // Runs even if the lobby was left, and only after the race was started, because it
        // detaches the handlers.
        base.OnQRLobbyLoadRace(level);
    }

    private void Seat(int id, int[] tuning)
    {
        // A member who enters again keeps the slot, and an id without a room entry is skipped.
        if (Users.Exists(slot => slot.ID == id) || UserInRoom(id) is not { } user)
            return;

        // The car must be set before UserAdded, which may draw it at once.
        user.TakeCar(tuning);
        UserAdded(user);
    }

    private MPUser? SlotOf(int id)
    {
        var user = Users.Find(slot => slot.ID == id);
        if (user is null)
            Log.Info($"Error! not found user with id:{id}");
        return user;
    }
}
