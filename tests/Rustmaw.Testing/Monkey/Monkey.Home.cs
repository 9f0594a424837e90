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
    /// Goes back to the menu as a lost player would: by a button in view that looks like the way out, else by Escape, and
    /// by Escape or any button at all where those have led round to a screen seen before. Fails if the menu has not come
    /// back within <see cref="StepsHome"/> tries.
    /// </summary>
    private void GoHome()
    {
        var tried = new List<string>();
        var seen = new HashSet<string>();
        for (var step = 0; step < StepsHome && !IsHome(); step++)
        {
            if (Game.World.HasQuit)
            {
                Restart();
                continue;
            }
            var controls = Game.Ask(static () => Controls());
            var isNew = seen.Add($"{Where()}: {string.Join(", ", controls.Select(control => control.Name))}");

            // Back where it has been, the way it took leads round in a circle: Escape or any button, whichever.
            var ways = controls.FindAll(control => WayOut.IsMatch(control.Name[(control.Name.LastIndexOf('/') + 1)..]));
            var (name, point) = isNew && ways is not [] ? ways[random.Next(ways.Count)]
                : !isNew && controls is not [] && random.Next(2) == 0 ? controls[random.Next(controls.Count)]
                : ("Escape", default(Vector2));
            tried.Add(name);
            Remember($"on the way home: {name}");
            if (name == "Escape")
                Game.Tap(Key.Escape);
            else
                Game.ClickAt(point);
            Game.RunSeconds(StepSeconds);
        }
        if (!IsHome())
        {
            var controls = Game.Ask(static () => Controls()).Select(control => control.Name);
            var blocked = Game.Ask(static () => OutOfReach());
            throw new GameTestException(
                $"Escape and the buttons in view did not lead back to the menu in {StepsHome} steps."
                + $" Tried: {string.Join(", ", tried)}. In view: {string.Join(" | ", Game.VisibleTexts)}."
                + $" Controls: {string.Join(", ", controls)}. Out of reach: {string.Join("; ", blocked)}");
        }
        WaysHome++;
    }

    private bool IsHome() => !Game.World.HasQuit && Game.Ask(static () =>
        Scenes.ActiveName == MainMenuLayout.Name && GameManager.instance.CurrentStage == GameManager.GameStage.Menu);

    /// <summary>The controls in view that cannot be pressed, and what is in the way.</summary>
    private static List<string> OutOfReach() =>
    [
        .. Scenes.FindAll<Selectable>()
            .Select(control => (control.Node.Path, Aim.At(control.Node, asControl: true)))
            .Where(found => found.Item2.Obstacle.StartsWith("is not on top", StringComparison.Ordinal))
            .Select(found => $"{found.Path} {found.Item2.Obstacle}"),
    ];
}
