namespace Rustmaw;

public static class CountdownLayout
{
    public const string FirstLamp = "3";
    public const string Go = "go";

    private const int Lamps = 3;
    private const float LampPitch = 76;

    /// <summary>
    /// The start lights. They keep the beat of the countdown's sound, a lamp a second, because a local race says 0 a second
    /// before it starts and the server says it at the start. They turn green only once it has been said.
    /// </summary>
    public static RectNode Lights(out Animator animator)
    {
        var gantry = Kit.Picture("hud/lights#gantry").Anchored(Anchor.Top).With(new CanvasGroup(), out var group);
        var root = Kit.Box("Countdown", 600, 240, gantry).Inactive();
        var ready = Kit.Label("GET READY!", TextStyle.Shout);
        var states = new StateMachine().State("ready", Beat(root, ready), then: FirstLamp);
        var arrival = new StateMachine()
            .State("arriving", new Clip().Keys(gantry, Property.Scale, (0, 0), (0.3f, 1, Ease.OutBack)));

        var go = Beat(root, Kit.Label("GO!", TextStyle.Shout with { Size = 96, BottomColor = Palette.Acid }))
            .Keys(group, Property.Opacity, (0.6f, 1), (0.9f, 0));
        var said = new List<RectNode> { ready };
        for (var count = Lamps; count > 0; count--)
        {
            var x = ((Lamps + 1) / 2f - count) * LampPitch;
            var (red, green) = (Lamp(gantry, "red", x), Lamp(gantry, "green", x));
            var numeral = Kit.Label(TextStyle.Shout with { Size = 96 }, out var text);
            text.Value = $"{count}";
            var beat = Beat(root, numeral).Show(red);
            // The server's seconds may come before a word's beat is over, over a slow line, and its count jumps here from
            // the ready beat: a word left behind would stay up for the whole race.
            said.ForEach(word => beat.Hide(word));
            states.State($"{count}", beat, then: $"{count - 1}");
            said.Add(numeral);
            go.Hide(red).Show(green);
        }
        said.ForEach(word => go.Hide(word));

        states.State("0").State(Go, go).Go("0", Go, When.Is(HUD_View.CountdownTime, 0));
        return root.With(new Animator(states, arrival), out animator);
    }

    private static RectNode Lamp(RectNode gantry, string color, float x)
    {
        gantry.With(Kit.Picture($"hud/lights#{color}").At(x, 0).Inactive().As(out var lamp));
        return lamp;
    }

    /// <summary>One second of a word under the lights.</summary>
    private static Clip Beat(RectNode root, RectNode word)
    {
        root.With(word.Sized(600, 120).At(0, -44).Inactive());
        return new Clip()
            .Show(word)
            .Keys(word, Property.Scale, (0, 0.3f), (0.25f, 1, Ease.OutBack), (0.8f, 1), (0.95f, 0.6f, Ease.In))
            .Keys(word.Get<Text>(), Property.Alpha, (0.8f, 1), (0.95f, 0))
            .Hide(word, at: 0.95f)
            .Lasting(1);
    }
}
