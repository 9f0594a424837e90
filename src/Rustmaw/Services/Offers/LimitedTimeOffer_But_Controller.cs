using System.Globalization;

namespace Rustmaw;

/// <summary>The menu's way back to a running car offer: the car, and the time that is left to buy it.</summary>
public sealed class LimitedTimeOffer_But_Controller : Component
{
    public const string is_ON = "is_ON";

    public required Animator ShowAnim { get; init; }
    public required Button But { get; init; }
    public required Node Car_Obj { get; init; }
    public required Node Limited_Obj { get; init; }
    public required Text Timer_Text { get; init; }
    public required Image CarIco_Img { get; init; }
    public required Image CarGlow_Img { get; init; }

    /// <summary>The countdown runs.</summary>
    public bool showed { get; private set; }

    /// <summary>The time that is left, as a time of day: whole days do not show.</summary>
    public DateTime dt { get; private set; }

    public string timeFormat { get; init; } = "HH:mm:ss";

    private static ProgressManager.Game Game => ProgressManager.game;

    /// <summary>The car offer has time left.</summary>
    public static bool OfferRuns => (Game.LimitedOffer_TimerEND - Time.Now).Ticks >= 1;

    public void Init()
    {
        showed = true;
        But.Clicked.RemoveAll();
        But.Clicked.Add(Press);
        Limited_Obj.Active = false;
        Car_Obj.Active = true;
        var art = ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(Game.LimitedOffer_CarId);
        (CarIco_Img.Sprite, CarGlow_Img.Sprite) = (art?.DefaultIco ?? CarIco_Img.Sprite, art?.DefaultIcoGlow ?? CarGlow_Img.Sprite);
        ShowTime();
    }

    public void Show()
    {
        if (OfferRuns && GameManager.instance.CurrentStage == GameManager.GameStage.Menu)
            ShowAnim.SetBool(is_ON, true);
    }

    public void Hide() => ShowAnim.SetBool(is_ON, false);

    public void Press()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        TopPanel_Controller.instance?.LimitedTimeOffer_Controller.Show(box: false);
    }

    protected override void OnEnable()
    {
        if (!OfferRuns)
            return;

        var car = Game.LimitedOffer_CarId;
        var bar = ExtensionMethods.CarsConstants.CarsInfo.ElementAtOrDefault(Game.level - 1)?.RatingPower ?? 0;
        if (car >= bar && car < ExtensionMethods.CarsConstants.CarsInfo.Count && !ProgressManager.cars[car].Buyed)
        {
            Init();
            Show();
        }
        else
        {
            (Game.LimitedOffer_CarId, Game.LimitedOffer_TimerEND) = (-1, DateTime.MinValue);
        }
    }

    protected override void OnFrame()
    {
        if (showed)
            ShowTime();
    }

    protected override void OnDisable() => But.Clicked.RemoveAll();

    private void ShowTime()
    {
        var remaining = Game.LimitedOffer_TimerEND - Time.Now;
        if (remaining.Ticks < 0)
        {
            Log.Info("Time OFF!!!!!");
            Hide();
            showed = false;
            return;
        }

        dt = new DateTime(remaining.Ticks);
        Timer_Text.Value = dt.ToString(timeFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>The time left of the car offer as the button shows it, or null once it has run out.</summary>
    public string? TimeLeft()
    {
        var remaining = Game.LimitedOffer_TimerEND - Time.Now;
        return remaining.Ticks < 0 ? null : new DateTime(remaining.Ticks).ToString(timeFormat, CultureInfo.InvariantCulture);
    }
}
