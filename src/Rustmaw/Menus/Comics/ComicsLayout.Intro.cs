/*
 * Builds the intro page and its single timeline. Each panel takes the same path: its pieces are
 * made and set in a Panel, story.Add gives it a slot in time, and moves and sounds are keyed from
 * the landing time that Add returns. The clip then becomes the timed state of an Animator, whose
 * finish state the controller watches for. Pieces later in a panel's list are drawn over earlier
 * ones.
 */
using static Rustmaw.ComicArt;

namespace Rustmaw;

// The intro: the yard, its king, and the hound that wakes in a heap and wants to race him.
public static partial class ComicsLayout
{
    [Scene(Intro)]
    public static Node[] IntroScene()
    {
        var page = Page(out var mixer, out var parts, out var panels);
        var story = new ComicPage(mixer);

        // The yard at noon: the view drifts over the wrecks.
        var yard = Land("desert", Tall + 40);
        var yardPanel = Panel("Panel1", TopLeft, "COMIC_INTRO_1", yard, Print());
        // Add has to come before the moves: they count from its result and run to story.End, which
        // grows with each panel added. Here at is 0.3 + 0.5 = 0.8 and End is 3.4 + 1.6 = 5; after
        // the second Add they are 4.2 and 8.4.
        var at = story.Add(yardPanel);
        // The land is 330 * 32 / 9, about 1173 wide, so a shift of 250 still leaves 336 on its
        // short side, where half the window needs 310.
        story.Pan(yard, at, 250, -250);
        story.Sound(at, "engine-rumble");

        // The king, coming closer, bites at the reader.
        var lava = Land("volcano", Tall + 40);
        var king = Beast("slag-king", out var kingJaw, out _).At(10, -62);
        var bang = Kit.Picture("comics/comics#bang").Sized(260).At(40, 10);
        var kingPanel = Panel("Panel2", TopRight, "COMIC_INTRO_2", lava, Glow(Palette.Rust, 0, 0), bang, king, Print());
        at = story.Add(kingPanel);
        story.Pan(lava, at, 150, -150);
        // The king gets his scale only here. The first key lies half a second before at, so he
        // already flies in at 0.42.
        story.Zoom(king, at, 0.42f, 0.6f);
        story.Spin(bang, at, 12);
        story.Chomp(kingJaw, at + 0.2f, 1.6f, 18);
        story.Shake(king, at + 0.2f);
        story.Sound(at + 0.2f, "gate-beast-roar");

        // Night in a heap: two eyes, a blink, and out pops the hound.
        var heap = Piece("scenery/desert-props#scrap-heap", out _).Named("Heap").Sized(250, 258).At(0, -150);
        // Listed before the heap and slightly larger, so that only an ember edge shows around it.
        var rim = Kit.Tinted("scenery/desert-props#scrap-heap", Palette.Ember with { A = 0.85f }).Named("Rim").Sized(264, 270).At(-4, -146);
        var eyes = Kit.Picture("comics/comics#eyes").Named("Eyes").Sized(130, 65).At(-4, -80);
        var hound = Beast("hound", out var houndJaw, out _).At(6, -40);
        // The panel lands 1.2 seconds before the hound pops out, so it must start at no size.
        hound.LocalScale = Vector2.Zero;
        var heapPanel = Panel("Panel3", BottomLeft, "COMIC_INTRO_3",
            Land("swamp", Tall + 40), Shade(0.72f), Glow(Palette.Ember, 0, -60), rim, heap, eyes, hound, Print());
        at = story.Add(heapPanel);
        // Two blinks, shut at 0.4 and 0.9. The equal keys at 0.5 and 0.8 hold the eyes open
        // between them.
        story.Story.Keys<Node>(eyes, Property.ScaleY, (at + 0.3f, 1), (at + 0.4f, 0.1f), (at + 0.5f, 1), (at + 0.8f, 1), (at + 0.9f, 0.1f), (at + 1, 1));
        story.Story.Hide(eyes, at + 1.2f);
        story.Pop(hound, at + 1.2f, 0.34f);
        story.Slide(hound, at + 1.2f, 0.35f, 6, -120, Ease.OutBack);
        story.Shake(heap, at + 1.2f, 10);
        // Shake has no randomness, so the same time and reach keep the rim in step with the heap.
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
        // Half the window is 202.5, and 202.5 + 380 stays just within the land's half width of
        // about 586, so the sweep never shows an edge.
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
        // Beasts are drawn facing right; the negative X scale mirrors the king to face the hound.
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

        // End is read after the fifth Add, so the clip lasts 5 * 3.4 + 1.6 = 18.6 seconds before
        // the finish state follows.
        var anim = new Animator(new StateMachine()
            .State(Playing, story.Story.Lasting(story.End), then: ComicsController.FinishState)
            .State(ComicsController.FinishState));
        // Needs the complete panel list, since it lays a slot for each panel first and then the
        // panels over them.
        Lay(panels, story);
        page.With(anim)
            .With(new ComicsController { skip = parts.Skip, anim = anim })
            .With(SpeedButton(parts, mixer, anim));
        return [page];
    }
}
