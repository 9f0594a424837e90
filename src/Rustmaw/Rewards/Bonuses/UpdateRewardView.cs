namespace Rustmaw;

/// <summary>A gift of rubies and tokens, by rank, once after the game has been updated.</summary>
public sealed class UpdateRewardView : Component, IEntryWindow
{
    public const string IsOn = "is_ON";

    /// <summary>What the gift holds at one rank.</summary>
    public sealed record InfoClass(int Coins, int Tix);

    public required Node Obj { get; init; }
    public required Animator ShowAnim { get; init; }
    public required Button Close { get; init; }
    public required Text Coins { get; init; }
    public required Text Tix { get; init; }

    /// <summary>By rank, from 0; a higher rank takes the last row.</summary>
    public required IReadOnlyList<InfoClass> Info { get; init; }

    public static UpdateRewardView? instance => Instances.Find<UpdateRewardView>();

    public EntryTurn Turn => EntryTurn.UpdateGift;

    private static ProgressManager.Game Game => ProgressManager.game;

    /// <summary>
    /// Notes the version that runs. A gift is due once after it has changed, and not on a first install; it waits for a
    /// rank above 1, since at rank 1 it would give nothing.
    /// </summary>
    public static bool IsDue()
    {
        var version = ProgressManager.PlayerAccount.clientVersion;
        if (Game.LastRunVersion != version)
        {
            Game.UpdateOnceRewardGated = Game.LastRunVersion.Length == 0;
            Game.LastRunVersion = version;
        }
        return !Game.UpdateOnceRewardGated && Game.level > 1;
    }

    public bool OpenOnEntry()
    {
        if (!IsDue())
            return false;
        Show();
        return true;
    }

    /// <summary>Gives the gift and shows it; at rank 1 it is used up and gives nothing.</summary>
    public void Show()
    {
        if (Game.level > 1 && !Game.UpdateOnceRewardGated && Info.Count > 0)
        {
            Obj.Active = true;
            ShowAnim.SetBool(IsOn, true);
            Close.Clicked.RemoveAll();
            Close.Clicked.Add(Hide);
            var row = Info[Math.Min(Game.level, Info.Count - 1)];
            Coins.Value = $"+{row.Coins}";
            Tix.Value = $"+{row.Tix}";
            TopPanel_Controller.instance?.RubyCountCheng(row.Coins, Game.currency);
            Game.currency += row.Coins;
            Game.Tokens += row.Tix;
            TopPanel_Controller.instance?.RefreshRightPanelInfo();
            TopPanel_Controller.instance?.CheckMarkerFortune();
        }
        Game.UpdateOnceRewardGated = true;
        ProgressManager.instance.Save();
    }

    public void Hide()
    {
        Close.Clicked.RemoveAll();
        ShowAnim.SetBool(IsOn, false);
    }
}
