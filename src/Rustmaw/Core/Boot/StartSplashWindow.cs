namespace Rustmaw;

/// <summary>The first scene: the maker's logo comes and goes, and the preloader follows.</summary>
public sealed class StartSplashWindow : Component
{
    private const float CoverTime = 0.5f;
    private const float LogoTime = 1;

    public static StartSplashWindow instance => Instances.Get<StartSplashWindow>(static () => new Template(SplashLayout.Name).Build());

    public required Image White { get; init; }
    public required Image Black { get; init; }
    public required CanvasGroup Korvane { get; init; }

    protected override void OnCreate() => (White.Alpha, Black.Color, Korvane.Alpha) = (1, Color.Clear, 0);

    protected override void OnStart() => Run(Splash());

    private static IEnumerator<Wait> Fade(float seconds, Action<float> show)
    {
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Time.Delta / seconds);
            show(t);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Splash()
    {
        yield return Wait.For(Fade(CoverTime, t => Black.Alpha = t));
        yield return Wait.For(Fade(LogoTime, t => Korvane.Alpha = t));
        yield return Wait.Seconds(LogoTime);
        yield return Wait.For(Fade(LogoTime, t => Korvane.Alpha = 1 - t));

        // Opening every sound takes some tenths of a second: better on a black screen than at the first click. So does
        // building the scene after the boot to learn its pictures, which are then rasterised while the bar runs.
        _ = AudioActionManager.Instance;
        Pictures.Prepare(ServerSynchronization.NextScene);
        Scenes.Load(ConnectLayout.Name);
    }
}
