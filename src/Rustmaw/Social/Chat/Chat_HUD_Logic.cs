namespace Rustmaw;

/// <summary>The race's side of the chat: the same sending and hearing as the lobby's, with the recent emoji at hand.</summary>
public class Chat_HUD_Logic : ChatLogic_rmw4
{
    protected static List<int> Recent => ProgressManager.game.TopSmilesActive_new;

    protected override void OnEnable()
    {
        if (Recent.Count == 0)
            Recent.AddRange([0, 1, 2]);
        base.OnEnable();
    }
}
