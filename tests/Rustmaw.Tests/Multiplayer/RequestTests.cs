/*
 * Exercises MPRequests from both ends: requests that logged-in players send to the test server,
 * and replies handed straight to OnExtensionResponse. Results come back through events of
 * MPRequests and of the room, so a test subscribes before it sends and then runs frames to let the
 * replies in. Direct calls act for the first player, while the second one acts through Do.
 */
namespace Rustmaw.Tests;

public sealed class RequestTests
{
    [GameFact]
    public void NamesAndPicturesComeBackAsTheyWereSent()
    {
        var (game, other) = (Online.Player(), Online.Player());
        var (refused, pictures) = ("", new List<Texture?>());
        MPRequests.OnUserNameChangedAlreadyExists += name => refused = name;
        MPRequests.OnAvatarReceivedSelf += (_, picture) => pictures.Add(picture);
        MPRequests.OnAvatarReceivedByName += (_, _, picture) => pictures.Add(picture);
        var photo = new Texture(5, 3);
        photo.SetPixel(1, 2, Color.White);

        other.Do(static () => MPRequests.SetUserName("Taken"));
        // Gives the server a frame to register the other player's name, so that "Taken" is already
        // in use when this player asks for it.
        game.RunFrame();
        MPRequests.SetUserName("Ржавый зуб 12345678😀 and more");
        MPRequests.SetUserName("Taken");
        MPRequests.SetAvatar(photo);
        MPRequests.GetAvatar(game.Id());
        MPRequests.GetAvatar(MPLogin.Username);
        game.RunFrame();

        // The kept name is 19 UTF-16 units long. The emoji would take the 20th and 21st, so it has
        // to go whole: half of the pair must not stay behind. The refused name leaves the accepted
        // one in place.
        Assert.Equal(("Ржавый зуб 12345678", "Taken"), (ProgressManager.account.playerName, refused));
        // The picture is asked for once by id and once by name, and both events feed one list, so
        // exactly two pictures must come, equal byte for byte to the one sent.
        Assert.Equal([photo.Bytes.ToArray(), photo.Bytes.ToArray()], pictures.Select(picture => picture!.Bytes.ToArray()));
    }

    [GameFact]
    public void FailedAndIncompleteRepliesRaiseNothing()
    {
        Stage.Start();
        var raised = 0;
        MPRequests.OnProgressSaved += _ => raised++;
        MPRequests.OnCheastResponse += (_, _) => raised++;
        MPRequests.OnKingReceived += _ => raised++;
        MPRequests.OnAvatarReceivedLocal += (_, _) => raised++;

        MPRequests.OnExtensionResponse("set_progress", new DataObject().PutString("error", "x"));
        // The two chest replies are incomplete in different ways: this one has no "success" entry,
        // the next has an empty one.
        MPRequests.OnExtensionResponse("cheast_request", new DataObject().PutString("request_type", "Check"));
        MPRequests.OnExtensionResponse("cheast_request",
            new DataObject().PutString("request_type", "check").PutArray("success", []));
        MPRequests.OnExtensionResponse("king_get", new DataObject().PutString("source", "other"));
        MPRequests.OnExtensionResponse("get_avatar", new DataObject().PutInt("id", 5));
        // A command that nobody handles must pass without an exception as well as without an
        // event.
        MPRequests.OnExtensionResponse("unheard_of", new DataObject());

        Assert.Equal(0, raised);
    }

    [GameFact]
    public void ALeagueRaceIsHeardFromTheLobbyToTheBoard()
    {
        var (game, rival) = (Online.Player(), Online.Player());
        var (room, heard) = (MPRoom.Create(), new List<string>());
        room.OnUserJoinLobby += users => heard.Add($"joined {users.Count}");
        room.OnUserEnterLobby += (_, tuning) => heard.Add($"entered in {tuning[0]}");
        room.OnUserMessageReceived += (isMe, _, _, smile) => heard.Add($"smile {smile} {isMe}");
        room.OnUserExitLobby += _ => heard.Add("left");
        MPRequests.OnQRLobbyLoadRace += level => heard.Add($"level {level}");
        MPRequests.OnQRStart += () => heard.Add("go");
        MPRequests.OnQRUserFinish += (_, seconds) => heard.Add($"home in {seconds}");
        MPRequests.OnLeaderboardReceived += (_, users) =>
            heard.Add($"place {users[0].place} {users[0].Cups} {users[0].isPlayer}");
        // Before a room is joined, asking for its level throws instead of returning a default.
        Assert.Equal("Room is null", Assert.Throws<InvalidOperationException>(() => room.GetLevel()).Message);

        MPRequests.QuickRaceJoin(5, 3, 2, MPUser.TuningOf(0), 4);
        game.RunFrame();
        rival.Do(static () => MPRequests.QuickRaceJoin(5, 3, 2, MPUser.TuningOf(1), 4));
        game.RunFrame();
        room.SendMessage("", 7);
        game.WaitUntil(() => heard.Contains("level 2"));
        Assert.Equal((room.GetAI(1), true), (room.GetAI(4), room.IsMainPlayer()));

        // The rival goes before the ready signal, so "left" comes ahead of "go" and the race
        // starts for the one player who remains.
        rival.Quit();
        MPRequests.SendQRReadyToStart();
        game.WaitUntil(() => heard.Contains("go"), seconds: 5);
        MPRequests.QRSendFinish(83.5, 3, boss: false);
        game.RunFrame();
        MPRequests.GetLeaderboard(LeaderboardType.Daily, 10, forceIncludePlayer: true);
        room.LeaveLastJoinedRoom();
        game.RunFrame();

        // The order counts too. The 3 passed to QRSendFinish returns as the cups on the board, and
        // the player's own leaving adds no second "left".
        Assert.Equal(
            ["joined 1", "entered in 1", "smile 7 True", "level 2", "left", "go", "home in 83.5", "place 1 3 True"], heard);
        Assert.Equal(3, LocalGameServices.BestScoreOn(GameCenterWrapper.LEADERBOARD_HIGHSCORE));
    }

    [GameFact]
    public void APushGoesOutOnlyIfItsKindIsAllowedAndInItsReadersLanguage()
    {
        var game = Stage.Start();
        MPRequests.Send_Try_Push("ben", "device", "Anna", "a request", 2, -1, -1, -1);
        MPRequests.Send_Try_Push("ben", "device", "Anna", "comes online", -1, -1, 2, -1);

        // The replies differ just in the case of the name and allow the friend-online kind alone.
        // Together they may release one push, not two.
        foreach (var name in (string[])["Ben", "ben"])
        {
            MPRequests.OnExtensionResponse("notifications_flags_resp",
                new DataObject().PutString("userName", name).PutString("language", "de-DE").PutInt("ntf_friend_online", 1));
        }

        Assert.Equal(1, game.Logged("""{"contents":{"en":"Anna ist jetzt online"},"include_player_ids":["device"]}"""));
        // The request, whose kind was not allowed, is still queued. The German text was made for
        // the reader without switching the sender's own language.
        Assert.Equal(("a request", "en-GB"), (Assert.Single(MPRequests.Notifications).Text, Localization.Code));
    }
}
