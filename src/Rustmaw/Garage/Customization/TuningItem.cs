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
    public required Animator marker { get; init; }
    public required Text day { get; init; }
    public GlobalControllerFortuning? Strip { get; set; }

    public bool openned { get; private set; }

    public void ClicBtn()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        Strip?.Select(this);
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
