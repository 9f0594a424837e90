namespace Rustmaw;

/// <summary>One cell of a customisation strip: item <see cref="ID"/> of the strip's type.</summary>
public sealed class TuningItem : Component
{
    public const string IsChecked = "is_CHECKED", IsOwned = "is_OWNED", IsEquiped = "is_EQUIPED", IsDayli = "is_DAYLI", IsVip = "is_VIP";
    public const string IsCanBuy = "is_canBUY";

    public int ID { get; set; }
    public int Price { get; set; }
    public required Text txt_Price { get; init; }
    public required Image IcoImage { get; init; }
    public required Animator anim { get; init; }
    public required Button _btn { get; init; }

    /// <summary>The crown on a VIP item that the player does not hold.</summary>
    public required Button _btnVip { get; init; }
    public required Animator marker { get; init; }
    public required Text day { get; init; }
    public GlobalControllerFortuningDisc? GCFTD { get; private set; }
    public GlobalControllerFortuningFlags? GCFTF { get; private set; }
    public GlobalControllerFortuningTurbo? GCFTT { get; private set; }

    /// <summary>The strip that owns the cell, if any.</summary>
    public GlobalControllerFortuning? Strip => (GlobalControllerFortuning?)GCFTD ?? (GlobalControllerFortuning?)GCFTF ?? GCFTT;

    /// <summary>Sets the owning strip, or none for a cell without a catalogue row.</summary>
    public void Own(GlobalControllerFortuning? strip) =>
        (GCFTD, GCFTF, GCFTT) = (strip as GlobalControllerFortuningDisc, strip as GlobalControllerFortuningFlags, strip as GlobalControllerFortuningTurbo);

    public bool openned { get; private set; }

    public void ClicBtn()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        Strip?.Select(this);
    }

    /// <summary>Turns the VIP item into an owned one once the player holds VIP, one mark a frame.</summary>
    public void ReInitVip()
    {
        if (!openned || !ProgressManager.game.isPremium || !anim.GetBool(IsVip) || Strip is not { } strip)
            return;

        var selected = anim.GetBool(IsChecked);
        Run(BecomeOwned(strip, selected));
    }

    private IEnumerator<Wait> BecomeOwned(GlobalControllerFortuning strip, bool selected)
    {
        anim.SetBool(IsChecked, true);
        yield return Wait.Frame;
        anim.SetBool(IsVip, false);
        yield return Wait.Frame;
        anim.SetBool(IsOwned, true);
        yield return Wait.Frame;
        if (selected)
            strip.ShowVipOwned();
        else
            anim.SetBool(IsChecked, false);
    }

    protected override void OnEnable()
    {
        openned = true;
        After(Wait.Frames(2), () =>
        {
            var sold = Strip is not null && ID != CustomizationInfo.VipItem && ID != Strip.CalendarItem;
            txt_Price.Value = sold ? $"{Price}" : "";
            day.Value = Strip is not null && ID == Strip.CalendarItem ? Strip.DayText : "";
            Listen(_btn.Clicked, ClicBtn);
        });
    }

    protected override void OnDisable()
    {
        openned = false;
    }
}
