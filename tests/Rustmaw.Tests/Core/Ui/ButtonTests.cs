/*
 * Checks that a button's pulse and click sound survive being hidden or copied, using a started
 * stage and simulated input.
 */
namespace Rustmaw.Tests;

public sealed class ButtonTests
{
    [GameFact]
    public void AButtonHiddenInMidPulseComesBackAtItsOwnSize()
    {
        var button = Stage.Box("Go").At(200, 0).With(new ButtonAnimController { isAnimation = true });
        var game = Stage.Start(button);
        game.RunSeconds(0.5f);
        Assert.True(button.LocalScale.X > 1.05f);

        button.Active = false;
        button.Active = true;
        game.Press("Go");

        // A press shrinks to 0.95 of the button's own size, so exactly 0.95 shows that the
        // enlarged pulse scale was not taken for that size.
        Assert.Equal(new Vector2(0.95f), button.LocalScale);
    }

    [GameFact]
    public void ACopiedButtonClicksOnceEvenAfterItsHandlersWereCleared()
    {
        var game = Stage.Start();
        Kit.Button("Go", "OK", Hue.Green, out var original).With(new ButtonClickAudio()).Spawn(Scenes.FindNamed("Screen"));
        game.RunFrames(2);
        var copy = original.Node.Instantiate(original.Node.Parent);
        game.RunFrames(2);
        // This clears the handlers on the copy, yet the click must still play exactly one sound.
        copy.Get<Button>().Clicked.RemoveAll();

        game.Click(copy);
        game.RunFrames(2);

        Assert.Single(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
    }
}
