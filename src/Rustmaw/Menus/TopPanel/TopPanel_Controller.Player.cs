using static Rustmaw.GameManager;

namespace Rustmaw;

// Who the player is, and what the player owns.
public sealed partial class TopPanel_Controller
{
    private const float MarkerDelay = 0.3f;

    public required Node UserInfoObjObj { get; init; }
    public required Animator UserInfoPaneAnim { get; init; }
    public required Button UserInfo_AvatarBut { get; init; }
    public required Button UserInfo_EditNameBut { get; init; }
    public required Image PlayerAvatar { get; init; }
    public required Text PlayerName { get; init; }

    public required Node PaneResoursesObj { get; init; }
    public required Animator InfoMoneyAnim { get; init; }
    public required Text InfoMoneyRubiCount { get; init; }
    public required Button InfoMoneyRubiBuyBtn { get; init; }
    public required Text InfoMoneyTixCount { get; init; }
    public required Button InfoMoneyTixBuyBtn { get; init; }

    /// <summary>Lies under the tokens button, and shows when that is hidden.</summary>
    public required Node InfoMoneyTixGray { get; init; }
    public required PivotRotation Pivot_rotation { get; init; }
    public required Animator MarkerFortune { get; init; }

    public required Animator BoostersPanelAnim { get; init; }
    public required Node BoosterX2RubyIco { get; init; }
    public required Node BoosterX2NitroIco { get; init; }
    public required Node BoosterX2XPIco { get; init; }
    public required Node BoosterPrem { get; init; }
    public Node BoostersPaneObj => BoostersPanelAnim.Node;

    /// <summary>Counts the shown rubies on by that many, over a second. The caller changes the rubies themselves.</summary>
    /// <param name="startRuby">Where to count from; -1 for the rubies that the player has at this call.</param>
    public void RubyCountCheng(int count, int startRuby = -1)
    {
        if (count != 0)
            Run(RubyCountChengDelayer(count, startRuby == -1 ? Game.currency : startRuby));
    }

    /// <summary>The results count their rubies with a sound of their own, which this counter leaves alone.</summary>
    public void ScoringSoundOFF() { }

    public void RefreshRightPanelInfo()
    {
        if (Stage == GameStage.FriendsRace)
            return;

        InfoMoneyTixCount.Value = Counter.Format(Game.Tokens);
        ShowRubies(Game.currency);
    }

    /// <summary>The token spins while there is one to spend.</summary>
    public void CheckTix() => Pivot_rotation.Enabled = Game.Tokens > 0;

    public void CheckMarkerFortune() => MarkerFortune.SetBool(IsOn, Game.Tokens > Game.TokensForMarker);

    public void SetAvatar() => PlayerAvatar.Sprite = ExtensionMethods.GetRealAvatar();

    public void RefreshAvatarAndName()
    {
        SetAvatar();
        PlayerName.Value = ProgressManager.account.playerName;
        if (Scenes.ActiveName != nameof(ScenesNames.scene05_arena))
            Manager.OnStateChange(GameStage.Profile);
    }

    public void OnAvatarChoose(int num)
    {
        ExtensionMethods.SaveRealAvatar(num, null);
        SetAvatar();
    }

    public void OnAvatarChooseReal(Texture tex)
    {
        ProgressManager.account.realAvatarID = -1;
        PlayerAvatar.Texture = tex;
        MPRequests.SetAvatar(tex);
    }

    public void ShowHideBoostersPanel(bool show)
    {
        BoostersPanelAnim.SetBool(IsOn, show);
        if (!show)
            return;

        BoosterX2RubyIco.Active = Game.isX2Revard || Game.isPremium;
        BoosterX2NitroIco.Active = Game.isX2Nitro;
        BoosterX2XPIco.Active = Game.isX2XP || Game.isPremium;
        BoosterPrem.Active = Game.isPremium;
    }

    private void ShowMoney()
    {
        InfoMoneyAnim.SetBool(IsOn, true);
        CheckMarkerFortune();
    }

    /// <summary>Looks at the wheel's marker again once the currency pane is back.</summary>
    private void StartDelayer2() => After(Wait.Seconds(MarkerDelay), CheckMarkerFortune);

    private void ShowRubies(int rubies) => InfoMoneyRubiCount.Value = Counter.Format(rubies);

    private IEnumerator<Wait> RubyCountChengDelayer(int count, int startRuby)
    {
        var ticking = Audio.PlayAction(Audio.Action.OnGUI_Scoring);
        var isRestarted = false;
        for (var t = Time.Delta; t < 1; t += Time.Delta)
        {
            ShowRubies(startRuby + (int)(t * count));
            yield return Wait.Frame;

            if (isRestarted || t < 0.5f)
                continue;
            ticking?.StopAndPlay();
            isRestarted = true;
        }

        ShowRubies(startRuby + count);
    }
}
