/*
 * Presses the race's on-screen buttons by key and by pointer and checks the exact order of their
 * presses and releases. `Listen` hooks the buttons of a race that is already open and writes
 * "+name" or "-name" to `heard`. `AssertHeard` compares that record and empties it, so each check
 * covers only what came since the one before.
 */
using static Rustmaw.Testing.HudStage;

namespace Rustmaw.Tests;

public sealed class HudKeyTests
{
    private readonly List<string> heard = [];

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachKeyPressesItsButtonOnceInEitherLayout(bool isLeftHanded)
    {
        using var game = Listen(Race(() => ProgressManager.settings.isLeftHanded = isLeftHanded));
        Assert.Equal((isLeftHanded, !isLeftHanded), (Hud.Left.Node.Active, Hud.Right.Node.Active));

        foreach (var key in new[] { Key.A, Key.Left, Key.D, Key.Right, Key.Space, Key.R })
        {
            game.Hold(key);
            // The key is already down here, so this second press acts as a key repeat and must not
            // add another "+".
            game.World.Get<InputQueue>().PressKey(key);
            game.Release(key);
        }
        AssertHeard("+back -back +back -back +front -front +front -front +nitro -nitro +rescue -rescue");
    }

    [GameFact]
    public void LettingOneTiltKeyGoPressesTheOtherAgainAndLosingFocusReleasesAll()
    {
        using var game = Listen(Race());
        game.Hold(Key.A);
        // A stays held throughout: D's press lets "back" go, and D's release presses it again
        // because A is still down.
        game.Tap(Key.D);
        AssertHeard("+back +front -front +back");

        game.Hold(Key.Space);
        game.World.SetFocus(false);
        // Both A and Space are still held, so the lost focus itself has to release "back" and
        // "nitro".
        game.RunFrames(2);
        AssertHeard("+nitro -back -nitro");
    }

    [GameFact]
    public void ACoveredHiddenOrDisabledButtonTakesNoPressButAlwaysItsRelease()
    {
        using var game = Listen(Race());
        game.Hold(Key.Space);
        // The pause panel now covers the buttons: A goes unheard, yet Space, pressed before, still
        // reports its release.
        game.Tap(Key.Escape);
        game.RunSeconds(0.1f);
        game.Tap(Key.A);
        game.Release(Key.Space);
        AssertHeard("+nitro -nitro");

        game.Tap(Key.Escape);
        game.RunSeconds(0.1f);
        game.Hold(Key.D);
        (Hud.Controls.RotFrontBut.Enabled, Hud.Controls.TurboBut.Node.Active) = (false, false);
        // D went down while its button was enabled, so its release is heard. The taps after it
        // meet one disabled and one hidden button and add nothing.
        game.Release(Key.D);
        game.Tap(Key.D);
        game.Tap(Key.Space);
        AssertHeard("+front -front");
    }

    [GameFact]
    public void AHeldPointerPressesAgainWhenItComesBack()
    {
        using var game = Listen(Race());
        var button = Pointer.ScreenRect(Hud.Controls.RotBackBut.RectNode).Center;
        game.PressAt(button);
        // Leaving the button with the pointer held releases it, and coming back presses it again.
        // After the real release the same path is silent.
        game.MovePointer(App.ScreenSize / 2);
        game.MovePointer(button);
        game.Release();
        game.MovePointer(App.ScreenSize / 2);
        game.MovePointer(button);
        AssertHeard("+back -back +back -back");
    }

    private TestGame Listen(TestGame game)
    {
        var controls = Hud.Controls;
        var buttons = new[]
        {
            (controls.RotBackBut, "back"), (controls.RotFrontBut, "front"),
            (controls.TurboBut, "nitro"), (controls.EvacuateBut, "rescue"),
        };
        foreach (var (button, name) in buttons)
        {
            button.on += () => heard.Add($"+{name}");
            button.off += () => heard.Add($"-{name}");
        }
        return game;
    }

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', heard));
        heard.Clear();
    }
}
