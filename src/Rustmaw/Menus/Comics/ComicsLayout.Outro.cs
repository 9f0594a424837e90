/*
 * Builds the outro page the way the intro is built: pieces go into a Panel, story.Add returns its
 * landing time, and the moves are keyed from that. The Animator here has a single state and no
 * finish state to move on to. Instead the clip hides an end marker at its last moment, and
 * ComixEnd_Controller is given that marker along with the place for the player's car and the skip
 * button.
 */
using static Rustmaw.ComicArt;

namespace Rustmaw;

// The outro: the last boss falls, the crown changes heads, and the car won stands in the light.
public static partial class ComicsLayout
{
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
        // Goes most of the way over in 1.4 seconds, then settles slowly from 160 to 190 degrees
        // until story.End, which is 5 while only this panel has been added.
        story.Story.Keys<Node>(boss, Property.Rotation, (at, 0), (at + 1.4f, 160, Ease.Out), (story.End, 190));
        story.Story.Keys<Node>(boss, Property.Y, (at, 40), (at + 0.7f, 10, Ease.Out), (at + 1.4f, -30, Ease.OutBounce));
        story.Roll(bossWheels, at, 1.5f);
        story.Chomp(bossJaw, at, 0.8f, 24);
        // The dust starts just before the drop ends at 1.4, where the shake sets in.
        story.Pop(puff, at + 1.3f, 1.3f);
        story.Shake(boss, at + 1.4f, 16);
        story.Sound(at, "explosion");

        // The yard cheers, every beast snapping its jaws.
        var crowd = Land("desert", Tall + 40);
        List<Node> fans = [crowd, Glow(Palette.Brass, 0, 40)];
        // Keeps each beast with its jaw until Add has returned the time that their moves need.
        var cheering = new List<(RectNode Beast, RectNode Jaw, float X)>();
        foreach (var (i, car) in new[] { "boar", "gator", "bigfoot", "chewer" }.Index())
        {
            // Places the four at X -225, -75, 75 and 225, with every second one 14 higher.
            var fan = Beast(car, out var fanJaw, out _).At(-225 + i * 150, -70 + (i % 2) * 14);
            // The first two face right and the last two are mirrored, so that all look towards the
            // middle.
            fan.LocalScale = new Vector2(i < 2 ? 0.24f : -0.24f, 0.24f);
            cheering.Add((fan, fanJaw, fan.AnchoredPosition.X));
            fans.Add(fan);
        }
        // Comes after the loop so that the print lies over the beasts too.
        fans.Add(Print());
        var crowdPanel = Panel("Panel2", TopRight, "COMIC_OUTRO_2", [.. fans]);
        at = story.Add(crowdPanel);
        story.Pan(crowd, at, -250, 250);
        foreach (var (i, (fan, jaw, _)) in cheering.Index())
        {
            // Later starts and longer periods, from 0.5 to 0.71 seconds, keep the crowd from
            // hopping in unison.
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
        // Starts beyond the window's lower left corner, which is at (-202.5, -145). X takes one
        // ease of 1.2 seconds while Y rises to 70 and falls back to 0, which makes an arc. The
        // swell in scale waits for the landing, as does the fanfare.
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
        // Drops from 300, above the window's top at 145, and lands at 0.2 + 0.6 = 0.8, just when
        // the bobbing begins.
        story.Slide(worn, at + 0.2f, 0.6f, 30, 300, Ease.OutBounce);
        story.Bob(winner, at + 0.8f, 10, 0.6f);
        // The crown isn't a child of the hound, so it needs the same start, reach and period to
        // stay on its head.
        story.Bob(worn, at + 0.8f, 10, 0.6f);
        // Each sparkle starts 0.2 seconds after the one before: the first at 0.8, the fourth at
        // 1.4.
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
        // Divides by CarScale so that content scaled by CarScale inside this node comes out at 23
        // pixels to a unit.
        carPlace.LocalScale = new Vector2(ShowcaseUnit / ComixEnd_Controller.CarScale);
        // An outer node for the drop and the zoom: Zoom writes Scale, which on carPlace itself
        // would replace the scale set above.
        var showcase = Kit.Box("Showcase", 0, 0, carPlace).At(-20, -40);
        var endMarker = new Node("EndMarker");
        var prizePanel = Panel("Panel5", BottomRight, "COMIC_OUTRO_5", true,
            garage, Shade(0.55f), glory, beam, podium, showcase, endMarker, Print());
        at = story.Add(prizePanel);
        story.Spin(glory, at, 18);
        story.Story.Keys<Graphic>(beam.Get<Image>(), Property.Alpha, (at, 0), (at + 0.6f, 1));
        story.Slide(showcase, at + 0.3f, 0.6f, -20, 260, Ease.OutBounce);
        // Zoom begins half a second before the time it is given, so the growth starts at 0.4,
        // during the drop.
        story.Zoom(showcase, at + 0.9f, 1, 1.06f);
        story.Sound(at + 0.3f, "tyre-bounce");
        // Must follow the last Add, when End has reached 18.6; read earlier, it would hide the
        // marker before the fifth panel had its time.
        story.Story.Lasting(story.End).Hide(endMarker, story.End);

        var anim = new Animator(new StateMachine().State(Playing, story.Story));
        // Copies the panels' places and sizes into the empty slots, so all five must have been
        // added.
        Lay(panels, story);
        page.With(anim)
            .With(new ComixEnd_Controller { PlayerCarPlace = carPlace, EndMarker = endMarker, SkipBtn = parts.Skip })
            .With(SpeedButton(parts, mixer, anim));
        return [page];
    }
}
