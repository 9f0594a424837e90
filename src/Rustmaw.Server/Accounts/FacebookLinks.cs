/*
 * Ties a player's account to a Facebook id once the verifier has confirmed that the id is theirs.
 * If another account already holds the id, nothing is written: that account is remembered in the
 * player's MergeOffer and shown to the game, and a later merge request may accept it. Merging
 * moves the device to the offered account, not the id to the current one. Friend import repeats
 * the ownership check and then befriends the accounts linked to the confirmed ids.
 */
namespace Rustmaw.Server;

/// <summary>Linking an account to Facebook, moving a device to the account already linked, and importing friends.</summary>
internal sealed class FacebookLinks(
    IFacebookVerifier? verifier,
    Database database,
    StorageThread storage,
    AccountStore accounts,
    DeviceStore devices,
    CloudProgress progress,
    Friendships friendships)
{
    public void AddTo(CommandTable commands)
    {
        commands.Add(Commands.SetFacebook, LinkAsync);
        commands.Add(Commands.FriendFbAdd, ImportFriendsAsync);
        commands.AddStored(Commands.MergeAccount, Merge, RefuseMerge);
    }

    private async Task LinkAsync(Player player, DataObject request)
    {
        // The check awaits the verifier outside storage, and only the database work that follows
        // is handed to the storage thread.
        var facebookId = request.GetShortText(Keys.FbId);
        if (await IsOwnerAsync(player, facebookId))
            await storage.RunAsync(() => Link(player, facebookId));
        else
            player.SendError(Commands.SetFacebook, "The Facebook id could not be verified.");
    }

    private void Link(Player player, string facebookId)
    {
        // A holder that is the player falls through and writes the same id again, so repeating a
        // link succeeds.
        if (accounts.FindByFacebookId(facebookId) is { } holder && holder.Id != player.Id)
        {
            var duplicate = holder.Names().PutByteArray(Keys.Bytes, progress.Load(holder.Id).Content);
            player.MergeOffer = holder;
            player.Send(Commands.SetFacebookConflict, new DataObject().PutArray(Keys.Duplicates, [duplicate]));
            return;
        }
        database.Execute("UPDATE accounts SET facebook_id = $2 WHERE id = $1", player.Id, facebookId);
        player.Send(Commands.SetFacebook, new DataObject().PutString(Keys.FbId, facebookId));
    }

    /// <summary>
    /// Needs the offer that Link left behind and the title of that same account, so a request
    /// cannot name an account that was not offered.
    /// </summary>
    private void Merge(Player player, DataObject request)
    {
        if (player.MergeOffer is not { } target || target.Title != request.GetString(Keys.MergeTitle))
        {
            RefuseMerge(player, request);
            return;
        }

        var credentials = new DataObject().PutString(Keys.Name, target.Title);
        // The uploaded progress replaces the target's in the same transaction that issues the
        // password, so a failure cannot leave one without the other.
        database.Transaction(() =>
        {
            progress.Store(target.Id, request);
            credentials.PutString(Keys.Pass, devices.IssuePassword(player.Device, target.Id));
        });
        // Cleared only after the transaction, so the offer outlives a failed one and is used up by
        // a successful one.
        player.MergeOffer = null;
        player.Send(Commands.MergeAccount, credentials);
    }

    // The dialog waits for an answer, and takes one without credentials as a failure.
    private static void RefuseMerge(Player player, DataObject request) => player.Send(Commands.MergeAccount);

    private async Task ImportFriendsAsync(Player player, DataObject request)
    {
        var facebookId = request.GetShortText(Keys.FbId);
        if (verifier is null || !await IsOwnerAsync(player, facebookId))
            return;

        // A missing list counts as empty. Ids that the verifier does not confirm go no further.
        var confirmed = await verifier.ConfirmFriendsAsync(facebookId, request.GetStringArray(Keys.FbFriendsIds) ?? []);
        await storage.RunAsync(() =>
        {
            // The account that holds the same id after an unsettled conflict is the player too, not a friend.
            foreach (var friend in confirmed.Except([facebookId]).Select(accounts.FindByFacebookId).OfType<Account>())
                friendships.Import(player, friend);
        });
    }

    /// <summary>
    /// Without a verifier, or with an empty id, the answer is false and nothing is asked.
    /// </summary>
    private async Task<bool> IsOwnerAsync(Player player, string facebookId) =>
        verifier is not null && facebookId.Length > 0 && await verifier.IsOwnerAsync(player.Title, facebookId);
}
