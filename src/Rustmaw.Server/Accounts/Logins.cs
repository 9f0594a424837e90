using System.Data.Common;

namespace Rustmaw.Server;

/// <summary>Logging in and out, and the registration by which a guest's device gets its credentials.</summary>
internal sealed class Logins(
    Database database,
    AccountStore accounts,
    DeviceStore devices,
    OnlinePlayers online,
    RoomDirectory rooms,
    LoginThrottle throttle,
    StorageThread storage,
    RegistrationLimit registrations,
    long maxDatabaseBytes)
{
    /// <summary>Guests meet nobody, so they can all have one id, as long as it is no account's.</summary>
    private const int GuestId = int.MaxValue;

    /// <summary>Registrations that wait together are written together, so that a burst of them waits for the disk less often.</summary>
    private const int RegistrationsPerWrite = 32;

    // Registrations hash one at a time, so that a burst of them takes longer and leaves the processors to the players.
    private readonly SemaphoreSlim _hashing = new(1);
    private readonly Queue<Registration> _registrations = [];

    public void AddTo(CommandTable commands)
    {
        commands.AddStored(Commands.UpdateDeviceId, UpdateDeviceId);
        commands.AddStored(Commands.SetPassword, SetPassword);
    }

    public void LogIn(Session session, DataObject body)
    {
        try
        {
            if (body.GetString(Fields.Name) is { Length: > 0 } title)
                LogInAccount(session, title, body.GetShortText(Fields.Password));
            else
                LogInGuest(session);
        }
        catch (DbException)
        {
            Refuse(session, LoginErrors.Unavailable, "The server cannot check logins at the moment.");
            throw;
        }
    }

    public void LogOut(Session session)
    {
        if (session.Player is null && !session.IsGuest)
            return;
        SignOut(session);
        session.Send(MessageKind.Logout);
    }

    /// <summary>Ends the session's login, if it has one, without an answer.</summary>
    public void SignOut(Session session)
    {
        session.IsGuest = false;
        if (session.Player is not { } player)
            return;
        session.Player = null;
        rooms.Leave(player);
        online.Remove(player);
    }

    /// <summary>
    /// Gives a guest's device its credentials, for a new account or the one that the device had. A refusal is a reply
    /// without them, after which the game stays a guest until it connects again.
    /// </summary>
    public async Task RegisterAsync(Session guest, DataObject request)
    {
        var deviceId = request.GetShortText(Keys.DeviceId);
        if (deviceId.Length == 0)
        {
            guest.SendError(Commands.Register, "A device id is needed.");
            return;
        }
        if (!registrations.TryTake(guest.Origin))
        {
            guest.SendError(Commands.Register, "Too many devices registered from this address. Try again in a few minutes.");
            return;
        }

        IssuedPassword issued;
        await _hashing.WaitAsync().ConfigureAwait(false);
        try
        {
            issued = DeviceStore.NewPassword();
        }
        finally
        {
            _hashing.Release();
        }
        var registration = new Registration(guest, deviceId, issued);
        bool isFirst;
        lock (_registrations)
        {
            _registrations.Enqueue(registration);
            isFirst = _registrations.Count == 1;
        }
        if (isFirst)
            WriteRegistrationsLater();
        await registration.Done.Task.ConfigureAwait(false);
    }

    private void WriteRegistrationsLater()
    {
        if (storage.PostInBackground("Writing registrations", WriteRegistrations))
            return;

        // The server is stopping, and their connections with it.
        lock (_registrations)
        {
            while (_registrations.TryDequeue(out var dropped))
                dropped.Done.TrySetResult();
        }
    }

    /// <summary>Writes the registrations that wait, up to a number, and queues the writing of the rest.</summary>
    private void WriteRegistrations()
    {
        List<Registration> batch;
        lock (_registrations)
            batch = [.. _registrations.Take(RegistrationsPerWrite)];

        var answers = new List<Action>();
        try
        {
            database.Transaction(() =>
            {
                answers.Clear();
                foreach (var registration in batch)
                    answers.Add(Register(registration));
            });
        }
        catch (Exception error)
        {
            batch.ForEach(registration => registration.Done.TrySetException(error));
            answers.Clear();
        }
        finally
        {
            bool hasMore;
            lock (_registrations)
            {
                batch.ForEach(_ => _registrations.Dequeue());
                hasMore = _registrations.Count > 0;
            }
            if (hasMore)
                WriteRegistrationsLater();
        }

        // Credentials go out once they are on the disk.
        answers.ForEach(answer => answer());
        batch.ForEach(registration => registration.Done.TrySetResult());
    }

    /// <returns>The answer to send once the write is done.</returns>
    private Action Register(Registration registration)
    {
        var (guest, deviceId, issued) = (registration.Guest, registration.DeviceId, registration.Issued);
        if (!guest.IsGuest)
            return () => { };
        var known = devices.Find(deviceId);
        if (known is null && database.Bytes >= maxDatabaseBytes)
            return () => guest.SendError(Commands.Register, "The server takes no new players at the moment.");

        var account = known is null ? accounts.Create() : accounts.Find(known.Value.Account)!;
        var device = known?.Device ?? devices.Add(deviceId, account.Id);
        var credentials = new DataObject()
            .PutString(Keys.Name, account.Title).PutString(Keys.Pass, devices.IssuePassword(device, account.Id, issued));
        return () => guest.Send(known is null ? Commands.Register : Commands.RegisterRestore, credentials);
    }

    private void LogInGuest(Session session)
    {
        SignOut(session);
        session.IsGuest = true;
        var guest = new DataObject().PutInt(Fields.Id, GuestId).PutString(Fields.Name, $"Guest#{GuestId}");
        Welcome(session, guest.PutBool(Fields.Guest, true), nickname: "");
    }

    private void LogInAccount(Session session, string title, string digest)
    {
        if (accounts.FindByTitle(title) is not { } account)
        {
            Refuse(session, LoginErrors.UnknownUser, "The user name is not known.");
        }
        else if (throttle.IsBlocked(session.Origin, account.Id))
        {
            Refuse(session, LoginErrors.Throttled, "Too many wrong passwords. Try again in a minute.");
        }
        else if (devices.Check(account.Id, digest) is not { } device)
        {
            throttle.NoteFailure(session.Origin, account.Id);
            Refuse(session, LoginErrors.WrongPassword, "The password is wrong.");
        }
        else if (online.Find(account.Id) is { } present && present != session.Player)
        {
            Refuse(session, LoginErrors.AlreadyOnline, "The user is already logged in.");
        }
        else
        {
            throttle.NoteSuccess(session.Origin, account.Id);
            SignOut(session);
            var player = session.Player = new Player(session, account.Id, account.Title, device);
            Welcome(session, player.Describe(), account.Nickname);
            online.Add(player);
        }
    }

    // The server has only a hash of the device id, so the game sends the id again after every login.
    private static void Welcome(Session session, DataObject user, string nickname) =>
        session.Send(MessageKind.Login, new DataObject().PutObject(Fields.User, user).PutObject(Fields.Data, new DataObject()
            .PutString(Keys.Nickname, nickname)
            .PutString(Keys.ServerVersion, GameServer.Version)
            .PutLong(Keys.UserUid, user.GetInt(Fields.Id))
            .PutString(Keys.DeviceId, "")));

    private static void Refuse(Session session, int code, string text) =>
        session.Send(MessageKind.LoginError, new DataObject().PutInt(Fields.Code, code).PutString(Fields.Text, text));

    private void UpdateDeviceId(Player player, DataObject request)
    {
        if (request.GetShortText(Keys.DeviceId) is { Length: > 0 } deviceId)
            devices.SetDeviceId(player.Device, deviceId);
        player.Send(Commands.UpdateDeviceId);
    }

    private void SetPassword(Player player, DataObject request)
    {
        var newDigest = request.GetShortText(Keys.NewPassword);
        if (newDigest.Length == 0 || devices.Check(player.Id, request.GetShortText(Keys.Password)) != player.Device)
        {
            player.SendError(Commands.SetPassword, "The password was not changed.");
            return;
        }
        devices.SetPassword(player.Device, player.Id, newDigest);

        // The game never reads it, so the secret need not travel back.
        player.Send(Commands.SetPassword, new DataObject().PutString(Keys.NewPass, ""));
    }
}

internal sealed record Registration(Session Guest, string DeviceId, IssuedPassword Issued)
{
    public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
