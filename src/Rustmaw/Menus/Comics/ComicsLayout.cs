using static Rustmaw.ComicArt;

namespace Rustmaw;

/// <summary>
/// The two comic pages. Each is a page of five panels that fly in one after the other while their scenes move, with the
/// skip and speed buttons beneath.
/// </summary>
public static class ComicsLayout
{
    public const string Intro = "scene01_comics";
    public const string Outro = "scene09_comics_outro";
    public const string Playing = "PLAY";
    /// <summary>Of each page.</summary>
    public const int Panels = 5;

    private const float Wide = 620;
    private const float Narrow = 405;
    private const float Tall = 290;
    private const float TopRow = 192;
    private const float BottomRow = -118;
    /// <summary>Pixels to a unit of the car shown on the podium.</summary>
    private const float ShowcaseUnit = 23;
    private static readonly Color Night = Color.Hex(0x120E18);

    private static (Vector2 Centre, Vector2 Size) TopLeft => Place(-(Wide + Gutter) / 2, TopRow, Wide);
    private static (Vector2 Centre, Vector2 Size) TopRight => Place((Wide + Gutter) / 2, TopRow, Wide);
    private static (Vector2 Centre, Vector2 Size) BottomLeft => Place(-(Narrow + Gutter), BottomRow, Narrow);
    private static (Vector2 Centre, Vector2 Size) BottomMiddle => Place(0, BottomRow, Narrow);
    private static (Vector2 Centre, Vector2 Size) BottomRight => Place(Narrow + Gutter, BottomRow, Narrow);

    [Scene(Intro)]
    public static Node[] IntroScene()
    {
        var page = Page(out var mixer, out var parts, out var panels);
        var story = new ComicPage(mixer);

        // The yard at noon: the view drifts over the wrecks.
        var yard = Land("desert", Tall + 40);
        var yardPanel = Panel("Panel1", TopLeft, "COMIC_INTRO_1", yard, Print());
        var at = story.Add(yardPanel);
        story.Pan(yard, at, 250, -250);
        story.Sound(at, "engine-rumble");

        // The king, coming closer, bites at the reader.
        var lava = Land("volcano", Tall + 40);
        var king = Beast("slag-king", out var kingJaw, out _).At(10, -62);
        var bang = Kit.Picture("comics/comics#bang").Sized(260).At(40, 10);
        var kingPanel = Panel("Panel2", TopRight, "COMIC_INTRO_2", lava, Glow(Palette.Rust, 0, 0), bang, king, Print());
        at = story.Add(kingPanel);
        story.Pan(lava, at, 150, -150);
        story.Zoom(king, at, 0.42f, 0.6f);
        story.Spin(bang, at, 12);
        story.Chomp(kingJaw, at + 0.2f, 1.6f, 18);
        story.Shake(king, at + 0.2f);
        story.Sound(at + 0.2f, "gate-beast-roar");

        // Night in a heap: two eyes, a blink, and out pops the hound.
        var heap = Piece("scenery/desert-props#scrap-heap", out _).Named("Heap").Sized(250, 258).At(0, -150);
        var rim = Kit.Tinted("scenery/desert-props#scrap-heap", Palette.Ember with { A = 0.85f }).Named("Rim").Sized(264, 270).At(-4, -146);
        var eyes = Kit.Picture("comics/comics#eyes").Named("Eyes").Sized(130, 65).At(-4, -80);
        var hound = Beast("hound", out var houndJaw, out _).At(6, -40);
        hound.LocalScale = Vector2.Zero;
        var heapPanel = Panel("Panel3", BottomLeft, "COMIC_INTRO_3",
            Land("swamp", Tall + 40), Shade(0.72f), Glow(Palette.Ember, 0, -60), rim, heap, eyes, hound, Print());
        at = story.Add(heapPanel);
        story.Story.Keys<Node>(eyes, Property.ScaleY, (at + 0.3f, 1), (at + 0.4f, 0.1f), (at + 0.5f, 1), (at + 0.8f, 1), (at + 0.9f, 0.1f), (at + 1, 1));
        story.Story.Hide(eyes, at + 1.2f);
        story.Pop(hound, at + 1.2f, 0.34f);
        story.Slide(hound, at + 1.2f, 0.35f, 6, -120, Ease.OutBack);
        story.Shake(heap, at + 1.2f, 10);
        story.Shake(rim, at + 1.2f, 10);
        story.Chomp(houndJaw, at + 1.6f, 2.5f, 12);
        story.Sound(at, "beast-wakes");
        story.Sound(at + 1.2f, "scrap-clatter");

        // Off it goes, the yard streaming past.
        var road = Land("desert", Tall + 40);
        var streaks = Kit.Tinted("comics/comics#speed-lines", Palette.Ink with { A = 0.5f }).Named("Streaks").Sized(360, 130).At(-150, -40);
        var racer = Beast("hound", out var racerJaw, out var racerWheels).At(40, -58);
        racer.LocalScale = new Vector2(0.36f);
        var racePanel = Panel("Panel4", BottomMiddle, "COMIC_INTRO_4", road, streaks, racer, Print());
        at = story.Add(racePanel);
        story.Stream(road, at, 380, -380, 1.1f);
        story.Roll(racerWheels, at, 3);
        story.Bob(racer, at, 6, 0.22f);
        story.Bob(streaks, at, -5, 0.31f);
        story.Chomp(racerJaw, at, 1.2f, 8);
        story.Slide(racer, at, 0.5f, -260, -58, Ease.OutBack);
        story.Sound(at, "race-ignition");

        // Face to face, with the crown between them.
        var ring = Land("volcano", Tall + 40);
        var challenger = Beast("hound", out var challengerJaw, out _).At(-95, -66);
        challenger.LocalScale = new Vector2(0.27f);
        var champion = Beast("slag-king", out var championJaw, out _).At(100, -62);
        champion.LocalScale = new Vector2(-0.3f, 0.3f);
        var crown = Kit.Picture("icons/crown").Named("Crown").Sized(84).At(0, 14);
        var clash = Kit.Picture("comics/comics#bang").Named("Clash").Sized(170).At(0, -10);
        var duelPanel = Panel("Panel5", BottomRight, "COMIC_INTRO_5", ring, Shade(0.25f), clash, challenger, champion, crown, Print());
        at = story.Add(duelPanel);
        story.Slide(challenger, at, 0.45f, -300, -66, Ease.OutBack);
        story.Slide(champion, at, 0.45f, 300, -62, Ease.OutBack);
        story.Pop(clash, at + 0.45f);
        story.Spin(clash, at + 0.45f, -20);
        story.Pop(crown, at + 0.6f);
        story.Bob(crown, at + 1, 8, 1.1f);
        story.Chomp(challengerJaw, at + 0.5f, 2, 14);
        story.Chomp(championJaw, at + 0.8f, 1.5f, 18);
        story.Sound(at + 0.45f, "explosion");

        var anim = new Animator(new StateMachine()
            .State(Playing, story.Story.Lasting(story.End), then: ComicsController.FinishState)
            .State(ComicsController.FinishState));
        Lay(panels, story);
        page.With(anim)
            .With(new ComicsController { skip = parts.Skip, anim = anim })
            .With(SpeedButton(parts, mixer, anim));
        return [page];
    }

    [Scene(Outro)]
    public static Node[] OutroScene()
    {
        var page = Page(out var mixer, out var parts, out var panels);
        var story = new ComicPage(mixer);

        // The last boss goes over.
        var lava = Land("volcano", Tall + 40);
        var boss = Beast("boss", out var bossJaw, out var bossWheels).At(20, -20);
        boss.LocalScale = new Vector2(0.42f);
        var bang = Kit.Picture("comics/comics#bang").Sized(280).At(-40, 0);
        var puff = Kit.Tinted("effects/puff", Palette.Mist with { A = 0.8f }).Named("Dust").Sized(200).At(120, -70);
        var fallPanel = Panel("Panel1", TopLeft, "COMIC_OUTRO_1", lava, Glow(Palette.Ember, 0, 0), bang, puff, boss, Print());
        var at = story.Add(fallPanel);
        story.Pop(bang, at);
        story.Spin(bang, at, 25);
        story.Story.Keys<Node>(boss, Property.Rotation, (at, 0), (at + 1.4f, 160, Ease.Out), (story.End, 190));
        story.Story.Keys<Node>(boss, Property.Y, (at, 40), (at + 0.7f, 10, Ease.Out), (at + 1.4f, -30, Ease.OutBounce));
        story.Roll(bossWheels, at, 1.5f);
        story.Chomp(bossJaw, at, 0.8f, 24);
        story.Pop(puff, at + 1.3f, 1.3f);
        story.Shake(boss, at + 1.4f, 16);
        story.Sound(at, "explosion");

        // The yard cheers, every beast snapping its jaws.
        var crowd = Land("desert", Tall + 40);
        List<Node> fans = [crowd, Glow(Palette.Brass, 0, 40)];
        var cheering = new List<(RectNode Beast, RectNode Jaw, float X)>();
        foreach (var (i, car) in new[] { "boar", "gator", "bigfoot", "chewer" }.Index())
        {
            var fan = Beast(car, out var fanJaw, out _).At(-225 + i * 150, -70 + (i % 2) * 14);
            fan.LocalScale = new Vector2(i < 2 ? 0.24f : -0.24f, 0.24f);
            cheering.Add((fan, fanJaw, fan.AnchoredPosition.X));
            fans.Add(fan);
        }
        fans.Add(Print());
        var crowdPanel = Panel("Panel2", TopRight, "COMIC_OUTRO_2", [.. fans]);
        at = story.Add(crowdPanel);
        story.Pan(crowd, at, -250, 250);
        foreach (var (i, (fan, jaw, _)) in cheering.Index())
        {
            story.Bob(fan, at + i * 0.1f, 18, 0.5f + i * 0.07f);
            story.Chomp(jaw, at + i * 0.15f, 2.2f, 16);
        }
        story.Sound(at, "gate-beast-chomp");

        // The crown flies off the king's head.
        var sky = Land("ice", Tall + 40);
        var rays = Kit.Tinted("kit/rays", Palette.Brass with { A = 0.8f }).Named("Rays").Sized(520);
        var crown = Kit.Picture("icons/crown").Named("Crown").Sized(150);
        var crownPanel = Panel("Panel3", BottomLeft, "COMIC_OUTRO_3", sky, Shade(0.3f), rays, crown, Print());
        at = story.Add(crownPanel);
        story.Spin(rays, at, 30);
        story.Story.Keys<Node>(crown, Property.X, (at, -220), (at + 1.2f, 0, Ease.Out))
            .Keys<Node>(crown, Property.Y, (at, -150), (at + 0.6f, 70, Ease.Out), (at + 1.2f, 0, Ease.InOut))
            .Keys<Node>(crown, Property.Rotation, (at, 200), (at + 1.2f, -6, Ease.OutBack))
            .Keys<Node>(crown, Property.Scale, (at + 1.2f, 1), (at + 1.5f, 1.25f, Ease.OutBack), (at + 1.9f, 1));
        story.Sound(at + 1.2f, "achievement-fanfare");

        // The hound wears it.
        var hall = Land("swamp", Tall + 40);
        var winner = Beast("hound", out var winnerJaw, out _).At(0, -62);
        winner.LocalScale = new Vector2(0.38f);
        var worn = Kit.Picture("icons/crown").Named("WornCrown").Sized(80).At(30, 66).Turned(-12);
        RectNode[] sparkles = [Sparkle(-130, 20, 34), Sparkle(140, -10, 26), Sparkle(-90, -70, 22), Sparkle(110, 60, 30)];
        var wearPanel = Panel("Panel4", BottomMiddle, "COMIC_OUTRO_4", [hall, Glow(Palette.Brass, 0, 0), .. sparkles, winner, worn, Print()]);
        at = story.Add(wearPanel);
        story.Slide(worn, at + 0.2f, 0.6f, 30, 300, Ease.OutBounce);
        story.Bob(winner, at + 0.8f, 10, 0.6f);
        story.Bob(worn, at + 0.8f, 10, 0.6f);
        foreach (var (i, sparkle) in sparkles.Index())
            story.Story.Keys<Node>(sparkle, Property.Scale, (at + 0.8f + i * 0.2f, 0), (at + 1.1f + i * 0.2f, 1.2f, Ease.OutBack), (at + 1.6f + i * 0.2f, 1));
        story.Chomp(winnerJaw, at + 0.8f, 1.2f, 14);
        story.Sound(at + 0.8f, "rank-fanfare");

        // The car won stands in the light.
        var garage = Land("desert", Tall + 40);
        var glory = Kit.Tinted("kit/rays", Palette.Ember with { A = 0.7f }).Named("Glory").Sized(560).At(0, 10);
        var beam = Kit.Picture("comics/comics#beam").Named("Beam").Sized(260, 360).At(0, 20);
        var podium = Kit.Picture("comics/comics#podium").Named("Podium").Sized(250, 130).At(-20, -82);
        var carPlace = Kit.Box("PlayerCarPlace", 0, 0).At(0, ShowcaseUnit * CarLayout.StandingHeight - 30);
        carPlace.LocalScale = new Vector2(ShowcaseUnit / ComixEnd_Controller.CarScale);
        var showcase = Kit.Box("Showcase", 0, 0, carPlace).At(-20, -40);
        var endMarker = new Node("EndMarker");
        var prizePanel = Panel("Panel5", BottomRight, "COMIC_OUTRO_5", true,
            garage, Shade(0.55f), glory, beam, podium, showcase, endMarker, Print());
        at = story.Add(prizePanel);
        story.Spin(glory, at, 18);
        story.Story.Keys<Graphic>(beam.Get<Image>(), Property.Alpha, (at, 0), (at + 0.6f, 1));
        story.Slide(showcase, at + 0.3f, 0.6f, -20, 260, Ease.OutBounce);
        story.Zoom(showcase, at + 0.9f, 1, 1.06f);
        story.Sound(at + 0.3f, "tyre-bounce");
        story.Story.Lasting(story.End).Hide(endMarker, story.End);

        var anim = new Animator(new StateMachine().State(Playing, story.Story));
        Lay(panels, story);
        page.With(anim)
            .With(new ComixEnd_Controller { PlayerCarPlace = carPlace, EndMarker = endMarker, SkipBtn = parts.Skip })
            .With(SpeedButton(parts, mixer, anim));
        return [page];
    }

    private sealed record Controls(Button Skip, Button Speed, RectNode Normal, RectNode Fast);

    /// <summary>The dark page with its sound, and the buttons beneath the panels.</summary>
    private static RectNode Page(out ComicsMixer mixer, out Controls controls, out RectNode panels)
    {
        var score = new AudioSource { Clip = AudioClip.Load("music/menu") };
        var effects = new AudioSource();
        mixer = new ComicsMixer { PitchParameter = dravik_test_x2_playSpeed_for_comics.PitchParameter, Score = score, Effects = effects };

        var skip = Kit.Button("SkipBtn", "SKIP", Hue.Iron, out var skipButton).Anchored(Anchor.BottomRight, -24, 14).Sized(210, 64);
        var (normal, fast) = (Kit.Picture("comics/comics#speed-1").Named("Normal").Sized(40), Kit.Picture("comics/comics#speed-2").Named("Fast").Sized(44));
        var speed = Kit.Button("SpeedBtn", Hue.Iron, out var speedButton, normal, fast).Anchored(Anchor.BottomRight, -250, 14).Sized(104, 64);
        controls = new Controls(skipButton, speedButton, normal, fast);

        return Kit.Screen("Comics", 0,
                Kit.Solid(Night).Named("Paper"),
                Print(),
                Kit.Layer("Panels").As(out panels),
                Kit.Picture("brand/logo").Named("Logo").Anchored(Anchor.BottomLeft, 24, 2).Sized(116, 67),
                skip, speed)
            .With(new Node("Sound").With(score, effects, mixer));
    }

    /// <summary>Each panel over the empty slot that waits for it, so that the page shows its shape from the start.</summary>
    private static void Lay(RectNode panels, ComicPage story)
    {
        foreach (var panel in story.Panels)
            panels.With(Kit.Solid(Palette.DarkIron with { A = 0.55f }).Named("Slot").Anchored(Anchor.Center)
                .Sized(panel.SizeDelta.X, panel.SizeDelta.Y).At(panel.AnchoredPosition.X, panel.AnchoredPosition.Y));
        foreach (var panel in story.Panels)
            panels.With(panel);
    }

    private static dravik_test_x2_playSpeed_for_comics SpeedButton(Controls controls, ComicsMixer mixer, Animator anim) => new()
    {
        comicsMixer = mixer,
        comicsAnimator = anim,
        x2_button = controls.Speed,
        ico_1 = controls.Normal,
        ico_2 = controls.Fast,
    };

    private static RectNode Sparkle(float x, float y, float size) =>
        Kit.Tinted("kit/sparkle", Palette.Brass).Named("Sparkle").Sized(size).At(x, y);

    private static RectNode Glow(Color color, float x, float y) => Kit.Tinted("kit/glow", color with { A = 0.6f }).Named("Glow").Sized(520, 380).At(x, y);

    private static (Vector2 Centre, Vector2 Size) Place(float x, float y, float width) => (new Vector2(x, y), new Vector2(width, Tall));
}
