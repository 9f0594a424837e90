/*
 * Covers the dialogs shown through the shared Window.instance: their queue, the five-second
 * timeout that presses the first button, dismissal and closing by a click on the background. Most
 * tests open dialogs with Ask, whose buttons write the title and caption into answers, so that
 * list tells which button was taken, by click or by timeout, and in what order.
 */
using Korvane.DebugModule;

namespace Rustmaw.Tests;

public sealed class WindowTests
{
    private readonly TestGame game = Stage.Start();
    private readonly List<string> answers = [];

    [GameFact]
    public void AQueuedDialogGetsItsOwnFiveSecondsAndThenTakesItsFirstButton()
    {
        Ask("QUIT");
        Ask("UPDATE");
        game.RunSeconds(4);
        Assert.False(game.Shows("UPDATE"));

        game.Click("NO");
        // UPDATE was queued 8.5 seconds ago but shown for only 4.5, so it is still open. One more
        // second makes 5.5, past its own five, and its first button OK is taken.
        game.RunSeconds(4.5f);
        Assert.True(game.Shows("UPDATE"));
        game.RunSeconds(1);

        Assert.Equal(["QUIT NO", "UPDATE OK"], answers);
        Assert.Empty(game.VisibleTexts);
    }

    [GameFact]
    public void ADialogThatSaysItAllOnItsSignClosesUpUnderIt()
    {
        Window.instance.Show("QUIT", "EXIT THE GAME?", new ButtonInfo("OK"));
        game.RunSeconds(0.5f);
        var withBody = Scenes.Find<DialogLook>()!.RectNode.Size.Y;
        game.Click("OK");
        game.RunSeconds(0.5f);

        Window.instance.Show(AdvertWrapper.NoVideoText, true, new ButtonInfo("OK"));
        game.RunSeconds(0.5f);
        Assert.True(game.Shows(AdvertWrapper.NoVideoText));
        // Both dialogs have a single OK button, so the drop of more than 40 in height comes from
        // leaving out the body text.
        Assert.True(Scenes.Find<DialogLook>()!.RectNode.Size.Y < withBody - 40);
    }

    [GameFact]
    public void DismissedDialogsLeaveNoTimerOrQueueBehind()
    {
        Ask("QUIT");
        Ask("QUIT");
        game.RunSeconds(3);
        Dismiss();

        Assert.Equal(1, Ask("UPDATE"));
        // Six seconds have now passed since the first QUIT. A timer left over from it would have
        // fired at five and answered before NO is clicked.
        game.RunSeconds(3);
        game.Click("NO");
        game.RunSeconds(6);

        Assert.Equal(["UPDATE NO"], answers);
        Assert.False(Window.instance.IsShowing);
    }

    [GameFact]
    public void AButtonDoesNotCloseTheDialogThatTookOverItsId()
    {
        // The handler replaces its own dialog before the click has finished, so whatever closes
        // the dialog after the handler must not hit UPDATE.
        Window.instance.Show("QUIT", "", new ButtonInfo("YES", () =>
        {
            Dismiss();
            Ask("UPDATE");
        }));

        game.Click("YES");

        game.WaitForText("UPDATE", seconds: 1);
    }

    /// <summary>
    /// At x = 20 the click lands on the background and at 640 on the dialog. The dialog has no
    /// buttons, and the cases that stay show that six seconds alone do not close it.
    /// </summary>
    [GameTheory]
    [InlineData(true, 20, false)]
    [InlineData(true, 640, true)]
    [InlineData(false, 20, true)]
    public void OnlyAClickableBackgroundCloses(bool clickable, float x, bool stays)
    {
        Window.instance.Show("QUIT", clickable);
        game.RunSeconds(6);

        game.ClickAt(new Vector2(x, 360));

        Assert.Equal(stays, Window.instance.IsShowing);
    }

    [GameFact]
    public void ExperienceIsShownInNumbers()
    {
        Stage.Box("Rank").With(new ShowExperience()).Spawn(Scenes.FindNamed("Screen"));
        game.RunFrames(2);

        game.Click("Rank");

        game.WaitForText($"0 / {ExtensionMethods.ExpInfo.GetRankInfo(1).Exp}");
    }

    private static void Dismiss()
    {
        Window.instance.DestroyAll();
        Window.instance.DestroyPanel();
    }

    private int Ask(string title) => Window.instance.Show(
        title,
        "",
        new ButtonInfo("OK", () => answers.Add($"{title} OK")),
        new ButtonInfo("NO", () => answers.Add($"{title} NO")));
}
