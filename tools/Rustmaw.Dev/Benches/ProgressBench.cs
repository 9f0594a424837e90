/*
 * Times the warm-up, first use, saving, loading and cloud copy of a progress that PlayForAYear has
 * filled with cars, customizations and 365 days of play. The order of the calls is part of the
 * measurement: a first figure deserves its name only while nothing before it has done the same
 * work.
 */
using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>What loading and saving a veteran's progress takes out of a frame, the first time in a run and later.</summary>
internal static class ProgressBench
{
    private const string SceneName = "ProgressBench";
    private const int Saves = 200;
    private const int DaysPlayed = 365;

    [Bench("progress")]
    public static void Measure(Figures figures)
    {
        TestGame.Start(
            new GameSetup { Scene = SceneName, Prepare = world => world.Options.Catalog.AddScene(SceneName, () => []) });

        // In the game this runs beside the splash's frames.
        figures.Print("warm_up_off_thread_ms", Milliseconds(() => ProgressManager.WarmUp().Wait()));
        figures.Print("first_use_ms", Milliseconds(() => ProgressManager.GetInstance()));
        PlayForAYear();
        figures.Print("first_save_ms", Milliseconds(Save));
        figures.Print("first_load_ms", Milliseconds(ProgressManager.instance.LoadAllFields));
        // The median of 200 saves is element 100 of the sorted times, so a few slow ones do not
        // move it.
        figures.Print("save_ms", Samples.Median(Enumerable.Range(0, Saves).Select(_ => Milliseconds(Save))));
        // Taking the size first means that the timed copy below is not the first one.
        figures.Print("cloud_copy_bytes", ProgressManager.cloudprog.ToBytes().Length);
        figures.Print("cloud_copy_ms", Milliseconds(() => ProgressManager.cloudprog.ToBytes()));
    }

    private static void PlayForAYear()
    {
        ProgressManager.CloudProgress.Init();
        foreach (var car in ExtensionMethods.CarsConstants.CarsInfo)
            ProgressManager.cars[car.ID].Buyed = true;
        foreach (var item in ExtensionMethods.CustInfo.Customizations)
            ProgressManager.cust[item.TypeIndex][item.ID].Buyed = true;

        var statistics = ProgressManager.statistics;
        // Counts back from today: day 0 is today and day 364 the oldest.
        statistics.daysInGame = [.. Enumerable.Range(0, DaysPlayed).Select(day => $"{Time.Now.AddDays(-day):yyyy.MM.dd}")];
        statistics.retention = [.. statistics.daysInGame.Select(day => new ProgressManager.Retention { day = day })];
    }

    private static void Save()
    {
        // A changed value gives each save something new to write.
        ProgressManager.game.currency++;
        ProgressManager.instance.Save();
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
