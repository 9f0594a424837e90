namespace Rustmaw.Testing;

/// <summary>
/// What a player hears, taken from the game's own mixer as each frame ends, with the clips that sounded in each frame.
/// Levels are the mean power of a stretch of the mix, weighted as the ear hears it, in dB of full scale.
/// </summary>
public sealed class MixRecording : Subsystem
{
    /// <summary>The mixer's limiter holds the mix below 0.98; a sample this near it means that the sum was too loud.</summary>
    public const float Ceiling = 0.97f;

    private readonly List<float> power = [];
    private readonly List<(double Seconds, string[] Clips)> sounding = [];
    private readonly HashSet<(AudioSource, AudioClip)> playing = [];
    private readonly EarWeighting left = new(AudioOutput.SampleRate), right = new(AudioOutput.SampleRate);
    private short[] buffer = [];
    private double owed;

    public AudioOutput Output { get; } = new();

    /// <summary>The largest sample, as a share of full scale.</summary>
    public double Peak { get; private set; }

    /// <summary>When the largest sample came.</summary>
    public double PeakAt { get; private set; }

    public int SamplesNearCeiling { get; private set; }

    /// <summary>Where the mix came near the ceiling, once for every hundred samples that did.</summary>
    public List<double> NearCeiling { get; } = [];

    /// <summary>When each clip began to play, and at what volume.</summary>
    public List<(double Seconds, string Clip, float Volume)> Starts { get; } = [];

    /// <summary>Each clip that played, measured alone at full volume.</summary>
    public Dictionary<string, ClipLevels> Alone { get; } = [];

    public double Seconds => power.Count / (double)AudioOutput.SampleRate;

    /// <summary>The median second of music alone.</summary>
    public double MusicBed => BedOf("music/");

    /// <summary>The median second in which only clips of that name, or of names that begin with it, sound.</summary>
    public double BedOf(string music)
    {
        var seconds = Levels(1, 0.1);
        return Median([.. seconds.Where((_, i) => OnlyIn(i * 0.1, 1, music))]);
    }

    /// <summary>
    /// Starts a game with a sound device of its own, for a player past the tutorial and a point short of the next rank, and
    /// records it through the hangar, where it takes the day's reward and spins the wheel once, the garage, a practice race
    /// driven by the autopilot and its results, back to the hangar, then a league race against bots, driven alike, with its
    /// results, the rank-up and whatever advert follows, back to the hangar.
    /// </summary>
    public static MixRecording OverMenusAndARace()
    {
        MixRecording? recording = null;
        using var game = TestGame.Start(new GameSetup
        {
            Save = Saves.AfterTutorial with
            {
                Rubies = 50_000,
                Tokens = 1,
                Rank = 2,
                Also = static () => ProgressManager.game.exp = ExtensionMethods.ExpInfo.GetRankInfo(2).Exp - 1,
            },
            Prepare = world =>
            {
                recording = world.Get<MixRecording>();
                world.Provide(recording.Output);
            },
        });

        game.WaitForScene(MainMenuLayout.Name);
        TakeTheDay(game);
        SpinTheWheel(game);
        Open(game, "GarageBtn");
        game.Tap(Key.Escape);
        CloseWhatComesUp(game);
        game.Click("LeaguesBtn");
        game.RunSeconds(1);
        Open(game, "PracticeBtn");
        Race(game);
        game.RunSeconds(5);
        Open(game, "TrainingQuitBtn");
        CloseWhatComesUp(game);

        game.Click("LeaguesBtn");
        game.RunSeconds(1);
        Open(game, "RaceBtn");
        Race(game);
        game.WaitUntil(() => Result08_View.instance is { _finishOpenned: true }, seconds: 30);
        game.RunSeconds(12);
        game.Click("RaceBut");
        Adverts.SitThrough(game);
        game.WaitForScene(MainMenuLayout.Name, seconds: 60);
        CloseWhatComesUp(game);
        return recording!;
    }

    public static double Median(IEnumerable<double> levels)
    {
        var audible = levels.Where(level => level > -70).Order().ToList();
        return audible[audible.Count / 2];
    }

    /// <summary>The level of each stretch of that many seconds, one every hop.</summary>
    public double[] Levels(double window, double hop)
    {
        var (length, step) = ((int)(window * AudioOutput.SampleRate), (int)(hop * AudioOutput.SampleRate));
        var sums = new double[power.Count + 1];
        for (var i = 0; i < power.Count; i++)
            sums[i + 1] = sums[i] + power[i];
        return [.. Enumerable.Range(0, Math.Max(0, (power.Count - length) / step + 1))
            .Select(i => 10 * Math.Log10(Math.Max((sums[i * step + length] - sums[i * step]) / length, 1e-12)))];
    }

    /// <summary>The clips heard from then on, each with its volume.</summary>
    public IEnumerable<string> SoundingAt(double seconds, double window) => Within(seconds, window)
        .SelectMany(frame => frame.Clips).Distinct();

    protected override void BeforeDraw()
    {
        var sources = Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).ToList();
        var plays = sources.Select(source => (source, source.Clip!)).ToList();
        foreach (var (source, clip) in plays.Where(play => !playing.Contains(play)))
        {
            Starts.Add((Seconds, clip.Name, source.Volume));
            if (!Alone.ContainsKey(clip.Name) && ClipLevels.Measure(clip.Name) is { } levels)
                Alone[clip.Name] = levels;
        }
        playing.Clear();
        playing.UnionWith(plays);
        sounding.Add((Seconds, [.. sources.Select(source => $"{source.Clip!.Name} ×{source.Volume:0.##}")]));

        owed += AudioOutput.SampleRate / (double)World.FrameRate;
        var frames = (int)owed;
        owed -= frames;
        if (buffer.Length != 2 * frames)
            buffer = new short[2 * frames];
        Output.Mix(buffer);
        for (var i = 0; i < frames; i++)
        {
            var (l, r) = (buffer[2 * i] / (float)short.MaxValue, buffer[2 * i + 1] / (float)short.MaxValue);
            var loudest = Math.Max(Math.Abs(l), Math.Abs(r));
            if (loudest > Peak)
                (Peak, PeakAt) = (loudest, Seconds);
            if (loudest >= Ceiling && SamplesNearCeiling++ % 100 == 0)
                NearCeiling.Add(Seconds);
            var (heardLeft, heardRight) = (left.Next(l), right.Next(r));
            power.Add((float)((heardLeft * heardLeft + heardRight * heardRight) / 2));
        }
    }

    private bool OnlyIn(double seconds, double window, string music) => Within(seconds, window)
        .All(frame => frame.Clips.Length > 0 && frame.Clips.All(clip => clip.StartsWith(music, StringComparison.Ordinal)));

    private IEnumerable<(double Seconds, string[] Clips)> Within(double seconds, double window) =>
        sounding.SkipWhile(frame => frame.Seconds < seconds).TakeWhile(frame => frame.Seconds < seconds + window);

    private static void Open(TestGame game, string button)
    {
        var from = game.SceneName;
        game.Click(button);
        game.WaitUntil(() => game.SceneName != from, seconds: 60);
        game.RunSeconds(3);
    }

    /// <summary>The day's calendar comes up by itself in the hangar, once the server has told the time.</summary>
    private static void TakeTheDay(TestGame game)
    {
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily));
        game.RunSeconds(1);
        game.Click("Day1");
        game.RunSeconds(4);
        if (game.CanClick("DailyRewardClose"))
            game.Click("DailyRewardClose");
        game.RunSeconds(2);
        if (TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily))
            game.Tap(Key.Escape);
        game.RunSeconds(2);
    }

    private static void SpinTheWheel(TestGame game)
    {
        game.Click("TokensBtn");
        game.WaitUntil(() => WheelOfFortune_Controller.instance is { } wheel && wheel.GetCanSpin());
        game.RunSeconds(1);
        game.Click("SpinBtn");
        game.WaitUntil(() => WheelOfFortune_Controller.instance!.IsShowingPrize);
        game.RunSeconds(4);
        game.Tap(Key.Escape);
        game.RunSeconds(3);
    }

    /// <summary>With the day taken, another window may come up by itself on a return to the hangar; a player closes it.</summary>
    private static void CloseWhatComesUp(TestGame game)
    {
        game.RunSeconds(3);
        for (var tries = 0; tries < 3 && GameManager.instance.CurrentStage != GameManager.GameStage.Menu; tries++)
        {
            game.Tap(Key.Escape);
            game.RunSeconds(1.5f);
        }
        game.RunSeconds(1);
    }

    private static void Race(TestGame game)
    {
        using var scope = game.World.Enter();
        game.WaitUntil(() => Instances.Find<RaceEntity>() is { Inited: true });
        var racer = new KeyboardRacer(game);
        game.WaitUntil(() => Instances.Find<RaceEntity>() is { isStart: true });
        var giveUp = Time.UnscaledElapsed + 120;
        while (Instances.Find<RaceEntity>() is { isFinished: false } && Time.UnscaledElapsed < giveUp)
        {
            racer.Steer();
            game.RunFrame();
        }
        racer.LetGo();
    }
}
