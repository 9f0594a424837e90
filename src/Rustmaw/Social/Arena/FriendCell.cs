/*
 * Switches one row between its variants: which of two picture nodes shows, which buttons are up
 * and which online marker is lit. The row decides nothing about the person it shows.
 * FriendsLobby_Controller clones it from a template, writes the id and texts, picks the buttons by
 * the current list and then attaches the click handlers. Rows are reused as the lists change, so
 * the methods here set the unused variant off as well as the used one on.
 */
namespace Rustmaw;

/// <summary>One row of the arena's friends panel: a friend, a request, an invitation or a search hit.</summary>
public sealed class FriendCell : Component
{
    public required Node AvatarGameObj { get; init; }
    public required Image Icon { get; init; }
    public required Node AvatarRealObj { get; init; }
    public required Image AvatarReal { get; init; }
    public required Text StateText { get; init; }
    public required Text NickName { get; init; }
    public required Button SendInviteBut { get; init; }
    public required Button SearshAddBut { get; init; }
    public required Button YesBut { get; init; }
    public required Button NoBut { get; init; }
    public required Node DeliceObj { get; init; }
    public required Button Delice { get; init; }
    public Text? Position { get; init; }
    public Text? Rank { get; init; }
    public required Node MarkerOnline { get; init; }
    public required Node MarkerOffline { get; init; }

    public int ID { get; set; } = UserIds.Offline;

    /// <summary>Whether the row showed its friend online the last time.</summary>
    public bool LastInLineStage { get; private set; }

    /// <summary>
    /// Asking for the image is itself what switches the row over to it, so call this only when a
    /// picture is about to be set.
    /// </summary>
    public Image GetIco()
    {
        (AvatarGameObj.Active, AvatarRealObj.Active) = (false, true);
        return AvatarReal;
    }

    public Image GetIcoGame()
    {
        (AvatarRealObj.Active, AvatarGameObj.Active) = (false, true);
        return Icon;
    }

    /// <param name="index">The panel's list: 1 friends, 2 and 4 the mail, 3 the search.</param>
    public void SetButsState(int index)
    {
        // With all of them off first, a reused row keeps no button from its former list, and an
        // index outside 1 to 4 leaves the row with none.
        foreach (var node in new[] { SendInviteBut.Node, SearshAddBut.Node, YesBut.Node, NoBut.Node, DeliceObj })
            node.Active = false;
        switch (index)
        {
            case 1:
                (DeliceObj.Active, SendInviteBut.Node.Active) = (true, true);
                break;
            case 2 or 4:
                (YesBut.Node.Active, NoBut.Node.Active) = (true, true);
                break;
            case 3:
                SearshAddBut.Node.Active = true;
                break;
        }
    }

    public void SetState(bool isOnline)
    {
        // Overwrites the state of the last showing, so a caller that looks for the change from
        // offline to online must compare before calling.
        LastInLineStage = isOnline;
        StateText.Value = Localization.Get(isOnline ? "Online" : "Offline");
        (MarkerOnline.Active, MarkerOffline.Active) = (isOnline, !isOnline);
    }
}
