namespace Rustmaw.Testing;

public sealed partial class Monkey
{
    private static readonly Key[] DrivingKeys = [Key.Left, Key.Right, Key.A, Key.D, Key.Space, Key.R];

    /// <summary>Now and then a key a player might hit in a text field, or by mistake.</summary>
    private static readonly Key[] OtherKeys = [Key.Enter, Key.Backspace, Key.Tab, Key.M, Key.Q, Key.D1];

    /// <summary>One action, then a breath of game time for the game to answer.</summary>
    private void Act()
    {
        var roll = random.NextDouble();
        if (roll < 0.55)
            ClickControl(twice: false);
        else if (roll < 0.62)
            ClickControl(twice: true);
        else if (roll < 0.72)
            ClickAnywhere();
        else if (roll < 0.79)
            Drag();
        else if (roll < 0.85)
            Press(Key.Escape);
        else if (roll < 0.94)
            Drive();
        else if (roll < 0.95)
            Press(OtherKeys[random.Next(OtherKeys.Length)]);
        else
            Idle();
        Game.RunSeconds(Breath());
    }

    private float Breath() => random.NextSingle() switch { < 0.7f => 0.1f + random.NextSingle() * 0.6f, var long_ => long_ * 3 };

    private void ClickControl(bool twice)
    {
        var controls = Game.Ask(static () => Controls());
        if (controls is [])
        {
            ClickAnywhere();
            return;
        }
        var (name, point) = controls[random.Next(controls.Count)];
        Note($"{(twice ? "double-click" : "click")} {name}");
        Game.ClickAt(point);
        if (twice)
            Game.ClickAt(point);
    }

    private void ClickAnywhere()
    {
        var point = RandomPoint();
        Note($"click at {point.X:0}, {point.Y:0}");
        Game.ClickAt(point);
    }

    /// <summary>From anywhere, by anything up to half the screen, quickly enough to fling a list or slowly.</summary>
    private void Drag()
    {
        var from = RandomPoint();
        var screen = Game.Ask(static () => App.ScreenSize);
        var by = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * screen;
        var frames = random.Next(2, 60);
        Note($"drag from {from.X:0}, {from.Y:0} by {by.X:0}, {by.Y:0} over {frames} frames");
        Game.PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
            Game.MovePointer(from + by * frame / frames);
        Game.Release();
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        Game.Tap(key);
    }

    /// <summary>Holds a driving key for up to two seconds, as in a race, wherever it is.</summary>
    private void Drive()
    {
        var key = DrivingKeys[random.Next(DrivingKeys.Length)];
        var seconds = random.NextSingle() * 2;
        Note($"hold {key} for {seconds:0.0} s");
        Game.Hold(key);
        Game.RunSeconds(seconds);
        Game.Release(key);
    }

    private void Idle()
    {
        var seconds = 1 + random.NextSingle() * 29;
        Note($"wait {seconds:0.0} s");
        Game.RunSeconds(seconds);
    }

    private Vector2 RandomPoint()
    {
        var screen = Game.Ask(static () => App.ScreenSize);
        return new Vector2(random.NextSingle(), random.NextSingle()) * screen;
    }

    /// <summary>Each control that a player could press just now, by its path, with a point where it can be pressed.</summary>
    private static List<(string Name, Vector2 Point)> Controls() =>
    [
        .. Scenes.FindAll<Selectable>()
            .Where(control => control is { IsRunning: true, IsInteractable: true })
            .Select(control => (control.Node.Path, Aim.At(control.Node, asControl: true).Point))
            .Where(found => found.Point is not null)
            .Select(found => (found.Path, found.Point!.Value)),
    ];
}
