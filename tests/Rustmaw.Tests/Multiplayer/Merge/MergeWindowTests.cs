/*
 * Exercises the window that offers a found cloud game in place of the running one. The constructor
 * opens the window with a found game of 48250 rubies, so both tests start with it on screen. One
 * answers Yes and then plays the server's reply by hand through OnMergeComplete; the other answers
 * No.
 */
namespace Rustmaw.Tests;

public sealed class MergeWindowTests
{
    private const int FoundRubies = 48250;

    private readonly TestGame game = Stage.Start();

    public MergeWindowTests() => CloudProgressView.instance.Show(
        new ProgressManager.CloudProgress { tmpValue = 9, game = new() { currency = FoundRubies } },
        "this",
        "earlier",
        [new("earlier", "Ann", "", [])]);

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameBootsAgainButInstallsTheFoundGameOnlyWhenTheServerAgrees(bool success)
    {
        game.WaitForText($"{FoundRubies}");
        game.Click("Yes");
        // The click by itself must install nothing; the reply passed in below decides.
        Assert.NotEqual(FoundRubies, ProgressManager.game.currency);

        CloudProgressView.instance.OnMergeComplete(success);
        game.RunSeconds(1);

        Assert.Equal(success, ProgressManager.game.currency == FoundRubies);
        Assert.Equal(ConnectLayout.Name, game.SceneName);
        Assert.Equal(0, ProgressManager.cloudprog.tmpValue);
        Assert.False(game.Shows(CloudProgressLayout.Name));
    }

    [GameFact]
    public void NoClosesTheWindowEvenIfNoPictureComes()
    {
        game.Click("No");

        game.WaitUntil(() => !game.Shows(CloudProgressLayout.Name), seconds: 5.1f);
    }
}
