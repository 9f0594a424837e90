namespace Korvane.Multiplayer.Managers;

/// <summary>A race's link to its server room: publishes the player's car, and hands on what the room says.</summary>
public abstract class MPQRGame : Component
{
    /// <summary>The velocity, then the pose.</summary>
    private static readonly string[] PoseVariables =
    [
        UserVariables.VelocityX, UserVariables.VelocityY, UserVariables.Spin,
        UserVariables.X, UserVariables.Y, UserVariables.Rotation,
    ];

    /// <summary>By user id, how often that user's poses come.</summary>
    private readonly Dictionary<int, UserConnectionStable> UsersConnection = [];

    private MPRoom? room;
    private float startTime;

    public virtual void SendMyPos(Vector3 velocity, Vector3 position)
    {
        var pose = new DataObject();
        ReadOnlySpan<float> values = [velocity.X, velocity.Y, velocity.Z, position.X, position.Y, position.Z];
        for (var i = 0; i < values.Length; i++)
            pose.PutDouble(PoseVariables[i], values[i]);
        MPConnection.Session.SetUserVariables(pose);
    }

    public virtual void SendMyNitro(bool isNitro) =>
        MPConnection.Session.SetUserVariables(new DataObject().PutBool(UserVariables.Nitro, isNitro));

    public virtual void SendReadyToStart() => MPRequests.SendQRReadyToStart();

    public virtual void SendFinish(int stars, bool boss) => MPRequests.QRSendFinish(Time.UnscaledElapsed - startTime, stars, boss);

    public virtual void SendAIFinish(int num) => MPRequests.QRSendAIFinished(num);

    public virtual void LeaveRoom()
    {
        RemoveListeners();
        MPRoom.LastJoinedRoom?.LeaveLastJoinedRoom();
    }

    /// <summary>Stays in the room, which among friends is the lobby too.</summary>
    public virtual void LeaveRoomToLobby() => RemoveListeners();

    protected virtual void OnQRStart() => startTime = Time.UnscaledElapsed;

    protected abstract void OnQRStartCounter(int seconds);

    /// <param name="milliseconds">The race time in seconds, whatever its key says.</param>
    protected abstract void OnQRUserFinish(int userId, double milliseconds);

    protected abstract void OnQRFinishTimer(int seconds);

    protected abstract void OnQRFinishEndRace();

    protected abstract void OnUserExitLobby(int userID);

    protected abstract void OnPosReceived(int userId, Vector3 velocity, Vector3 position);

    protected abstract void OnNitroRecived(int userId, bool nitro);

    protected override void OnEnable()
    {
        RemoveListeners();
        AddListeners();
    }

    protected override void OnDestroy() => RemoveListeners();

    private void AddListeners()
    {
        MPRequests.OnQRStartCounter += OnQRStartCounter;
        MPRequests.OnQRFinishEndRace += OnQRFinishEndRace;
        MPRequests.OnQRFinishTimer += OnQRFinishTimer;
        MPRequests.OnQRStart += OnQRStart;
        MPRequests.OnQRUserFinish += OnQRUserFinish;
        MPConnection.Follow(OnSfsChanged);
        room = MPRoom.LastJoinedRoom;
        room?.OnUserExitLobby += OnUserExitLobby;
    }

    private void RemoveListeners()
    {
        MPRequests.OnQRStartCounter -= OnQRStartCounter;
        MPRequests.OnQRFinishEndRace -= OnQRFinishEndRace;
        MPRequests.OnQRFinishTimer -= OnQRFinishTimer;
        MPRequests.OnQRStart -= OnQRStart;
        MPRequests.OnQRUserFinish -= OnQRUserFinish;
        MPConnection.Unfollow(OnSfsChanged, client => client.UserVariablesUpdated -= OnUserVariableUpdate);
        room?.OnUserExitLobby -= OnUserExitLobby;
        room = null;
    }

    private void OnSfsChanged(GameClient client) => client.UserVariablesUpdated += OnUserVariableUpdate;

    private void OnUserVariableUpdate(User user, IReadOnlyList<string> changedVars)
    {
        if (user.IsMe)
            return;

        if (changedVars.Any(PoseVariables.Contains))
        {
            // Of two poses in one frame the first wins.
            if (UsersConnection.TryGetValue(user.Id, out var connection) && !connection.Take())
                return;
            UsersConnection.TryAdd(user.Id, new UserConnectionStable());
            TakePose(user);
        }
        if (changedVars.Contains(UserVariables.Nitro))
            OnNitroRecived(user.Id, user.Variables.GetBool(UserVariables.Nitro));
    }

    private void TakePose(User user)
    {
        var values = Array.ConvertAll(PoseVariables, name => (float)user.Variables.GetDouble(name));
        if (Array.TrueForAll(values, float.IsFinite))
            OnPosReceived(user.Id, new Vector3(values), new Vector3(values.AsSpan(3)));
    }

    /// <summary>When a user's poses came.</summary>
    public sealed class UserConnectionStable
    {
        private long frame = Time.FrameCount;

        /// <summary>The game seconds between the last two poses that were taken.</summary>
        public float Ping { get; private set; }

        /// <summary>When the last pose was taken, in game seconds.</summary>
        public float prevTime { get; private set; } = Time.Elapsed;

        /// <summary>Notes a pose, unless one was taken in this frame already.</summary>
        public bool Take()
        {
            if (frame == Time.FrameCount)
                return false;

            (Ping, prevTime, frame) = (Time.Elapsed - prevTime, Time.Elapsed, Time.FrameCount);
            return true;
        }
    }
}
