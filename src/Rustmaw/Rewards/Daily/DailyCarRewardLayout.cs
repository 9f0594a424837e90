/*
 * Builds the node tree of the new-car window and registers it as the template that
 * Daily_CarReward.Open instantiates. Three motions wait for the same "show" flag, but each sits on
 * its own node with its own animator, so the component can start the car, the fanfares and the
 * energy cells at separate moments. The buttons, slider and texts come out of the Kit calls and
 * are handed to the component at the end.
 */
using static Rustmaw.Daily_CarReward;

namespace Rustmaw;

/// <summary>The car that the calendar gives: it drives into rays and confetti, over a row for watching videos.</summary>
public static class DailyCarRewardLayout
{
    public const string Name = "Beetle_DailyReward";
    private const string Car = "cars/hotrod";
    private const string CarName = "CACKLE";
    private const int Cells = 4;

    [Template(Name)]
    public static Node Build()
    {
        var dim = Kit.Dim().Named("CarRewardShade");
        var rays = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.5f }).Sized(560).Spinning(14).At(0, 40);
        var glow = Kit.Tinted("kit/glow", Palette.Ember with { A = 0.75f }).Sized(440, 300).At(0, 40);
        var car = Kit.Picture(Car, out var carImage).Named("CarImage").Sized(400, 210).At(0, 46);
        carImage.KeepsAspect = true;
        var name = Kit.Label(TextStyle.Shout with { Size = 44 }, out var nameText).Named("CarName").Sized(440, 60).At(0, -84);
        nameText.Key = CarName;
        var burst = Kit.Burst(out var fanfare).At(0, 40);

        // Four icons of 54 with gaps of 6 make 234, which fits the 300 wide box that the cells
        // share with the button.
        var cells = Kit.Row(6, [.. Enumerable.Range(0, Cells).Select(_ => Kit.Icon("energy", 54))]).Named("EnergoCells");
        var video = VideoRow(cells, out var button, out var watch, out var slider, out var current, out var max);

        var frame = Kit.Window("NEW CAR", 720, 470, out var close,
            rays, glow, burst, car, name,
            video.Anchored(Anchor.Bottom, 0, 0));
        var window = Kit.Layer("CarReward", dim, frame);

        var carShow = new Motion().Fade(dim).Pop(frame).Pop(car, 0.15f);
        var fanfares = new Motion().Fade(rays).Fade(glow).Pop(name);
        // Cued at 0, the burst goes off just as the rays, glow and name begin to appear.
        fanfares.In.Cue(0, fanfare.Play);
        // Once the videos are all watched, the cells take the button's place.
        var energy = new Motion().Pop(cells);
        // The button and the cells lie in the same box, so one must go when the other comes. The
        // same burst is played again here.
        energy.In.Hide(button).Cue(0, fanfare.Play);
        energy.Out.Show(button);

        window.With(carShow.When(_show), out var carAnim);
        frame.With(fanfares.When(_show), out var fanfarsAnim);
        video.With(energy.When(_show), out var cellsAnim);
        // One below Overlays.Loading, so that the loading overlay still covers this window.
        return Kit.Screen(Name, Overlays.Loading - 1, window).With(new Daily_CarReward
        {
            CarAnim = carAnim,
            FanfarsAnim = fanfarsAnim,
            EnergoCellsAnim = cellsAnim,
            Close_But = close,
            WatchVideo_But = watch,
            SliderVideo = slider,
            CurrentText = current,
            MaxText = max,
        });
    }

    private static RectNode VideoRow(
        RectNode cells, out RectNode button, out Button watch, out Image slider, out Text current, out Text max)
    {
        button = Kit.Button("WatchVideoBtn", "WATCH VIDEO", Hue.Green, out watch).Sized(300, 68);
        var bar = Kit.Bar(180, Hue.Ember, out slider);
        // With no gap, the right-aligned count meets the left-aligned maximum, so "1" and "/3"
        // read as "1/3".
        var count = Kit.Row(0,
            Kit.Label(TextStyle.Number.Right with { Size = 24 }, out current).Sized(40, 34),
            Kit.Label(TextStyle.Number.Left with { Size = 24 }, out max).Sized(50, 34));
        return Kit.Row(14, Kit.Box("VideoOrCells", 300, 68, button, cells), Kit.Row(8, Kit.Icon("energy", 36), bar, count)).Named("VideoRow");
    }
}
