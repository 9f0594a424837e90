/*
 * Opens a comic scene directly and stops it at a time worked out from the panel number. The shots
 * differ only in scene, panel and, for the eyes, how far into the beat they stop. Page does the
 * rest, so a change to the comic's pace reaches them through ComicPage.Beat.
 */
namespace Rustmaw.Dev;

/// <summary>The two comic pages, each at the moment that one of its panels has landed and plays its main moment.</summary>
internal static class ComicsShots
{
    private const float IntoBeat = 2.7f;

    [Shot("comics-intro-1")]
    public static TestGame Intro1() => Page(ComicsLayout.Intro, 1);

    [Shot("comics-intro-2")]
    public static TestGame Intro2() => Page(ComicsLayout.Intro, 2);

    [Shot("comics-intro-3")]
    public static TestGame Intro3() => Page(ComicsLayout.Intro, 3);

    /// <summary>The eyes in the heap, before the hound comes out.</summary>
    [Shot("comics-intro-3-eyes")]
    public static TestGame Intro3Eyes() => Page(ComicsLayout.Intro, 3, 1.3f);

    [Shot("comics-intro-4")]
    public static TestGame Intro4() => Page(ComicsLayout.Intro, 4);

    [Shot("comics-intro-5")]
    public static TestGame Intro5() => Page(ComicsLayout.Intro, 5);

    [Shot("comics-outro-1")]
    public static TestGame Outro1() => Page(ComicsLayout.Outro, 1);

    [Shot("comics-outro-2")]
    public static TestGame Outro2() => Page(ComicsLayout.Outro, 2);

    [Shot("comics-outro-3")]
    public static TestGame Outro3() => Page(ComicsLayout.Outro, 3);

    [Shot("comics-outro-4")]
    public static TestGame Outro4() => Page(ComicsLayout.Outro, 4);

    [Shot("comics-outro-5")]
    public static TestGame Outro5() => Page(ComicsLayout.Outro, 5);

    /// <summary>
    /// Panels count from 1 and each earlier one takes a whole beat: panel 3 is caught at 2 * Beat +
    /// 2.7 seconds, its eyes 1.4 seconds sooner. The boss win is stored for intro and outro alike.
    /// </summary>
    private static TestGame Page(string scene, int panel, float intoBeat = IntoBeat) => TestGame.Start(new GameSetup
    {
        Scene = scene,
        Save = Saves.AfterTutorial with { Also = () => ProgressManager.game.CarId_BossWin = Result08_View.LastBossCar },
    }).After((panel - 1) * ComicPage.Beat + intoBeat);
}
