using System.Text.RegularExpressions;

namespace Rustmaw.Testing;

public sealed partial class Monkey
{
    /// <summary>Presses of Escape or of a button before the menu must have come back.</summary>
    private const int StepsHome = 40;

    /// <summary>Long enough for a window to slide away or a scene to load.</summary>
    private const float StepSeconds = 1.5f;

    /// <summary>The controls that a player looking for the way out would try first, by the names of their nodes.</summary>
    private static readonly Regex WayOut = new(
        "back|close|quit|exit|leave|home|menu|skip|continue|next|claim|collect|^ok|okbtn|^no$", RegexOptions.IgnoreCase);

    /// <summary>
    /// Goes back to the menu as a lost player would: Escape first, then whatever button in view looks like the way out,
    /// then any button at all. Fails if the menu has not come back within <see cref="StepsHome"/> tries.
    /// </summary>
    private void GoHome()
    {
        var tried = new List<string>();
        for (var step = 0; step < StepsHome; step++)
        {
            if (IsHome())
            {
                WaysHome++;
                return;
            }
            if (step % 2 == 0)
            {
                tried.Add("Escape");
                Remember("on the way home: press Escape");
                Game.Tap(Key.Escape);
            }
            else if (WayOutInView() is var (name, point))
            {
                tried.Add(name);
                Remember($"on the way home: click {name}");
                Game.ClickAt(point);
            }
            Game.RunSeconds(StepSeconds);
        }
        if (IsHome())
        {
            WaysHome++;
            return;
        }
        throw new GameTestException(
            $"Escape and the buttons in view did not lead back to the menu in {StepsHome} steps. Tried: {string.Join(", ", tried)}."
            + $" In view: {string.Join(" | ", Game.VisibleTexts)}. Controls: {string.Join(", ", Game.Ask(static () => Controls()).Select(control => control.Name))}."
            + $" Out of reach: {string.Join("; ", Game.Ask(static () => OutOfReach()))}");
    }

    private bool IsHome() => !Game.World.HasQuit && Game.Ask(static () =>
        Scenes.ActiveName == MainMenuLayout.Name && GameManager.instance.CurrentStage == GameManager.GameStage.Menu);

    /// <summary>The controls that are there but cannot be pressed, and why.</summary>
    private static List<string> OutOfReach() =>
    [
        .. Scenes.FindAll<Selectable>()
            .Select(control => (control.Node.Path, Aim.At(control.Node, asControl: true)))
            .Where(found => found.Item2.Point is null)
            .Select(found => $"{found.Path} {found.Item2.Obstacle}"),
    ];

    private (string Name, Vector2 Point)? WayOutInView()
    {
        var controls = Game.Ask(static () => Controls());
        var ways = controls.FindAll(control => WayOut.IsMatch(control.Name[(control.Name.LastIndexOf('/') + 1)..]));
        return ways is not [] ? ways[random.Next(ways.Count)]
            : controls is not [] ? controls[random.Next(controls.Count)]
            : null;
    }
}
