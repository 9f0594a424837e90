/*
 * Assembles the leagues hall and connects its parts. Build makes the two previews, the five cards
 * and the carousel, then gives their labels, panes and animators to LeaguesMenu_Controller and
 * LeaguePaneBoss, which fill and drive them at run time. The order of the cards is shared by all
 * of these: a card's index is its league, with the boss at 0. RaceOrVideo makes the button swap
 * that the cards and both previews use.
 */
using static Rustmaw.LeaguesMenu_Controller;

namespace Rustmaw;

/// <summary>The leagues hall: a carousel of five cards over the dimmed hangar, and the preview that waits on the race gate.</summary>
public static class LeaguesLayout
{
    /// <summary>Between neighbouring cards, in the row's own units.</summary>
    public const float CardDistance = 870;

    /// <summary>The row is drawn at half its size, so that the neighbours show at the sides.</summary>
    private const float RowScale = 0.5f;

    /// <summary>
    /// Shared by the row and the opening preview. Both draw a card at 400 by 500, so the preview
    /// lies right over the middle of the row and can vanish there without a jump.
    /// </summary>
    private const float CardY = -30;

    /// <summary>As large as the cards grow on a taller screen.</summary>
    private const float MostScale = 1.12f;

    /// <summary>
    /// The preview argument is where the gate's plate goes; the controller is handed out for the
    /// caller to use.
    /// </summary>
    public static RectNode Build(Vector2 preview, out LeaguesMenu_Controller leagues)
    {
        var marker = new RectNode("FakeLigsOffMarker").Inactive();
        var gatePreview = LeaguePreviewLayout.Build("FakeLigsContainer", small: true, out var gateFace).At(preview.X, preview.Y);
        var openingPreview = LeaguePreviewLayout.Build("Fake2Ligs", small: false, out var openingFace).At(0, CardY);

        // The list is needed because the cards are read several times below. A lazy query would
        // build a new set each time, and the controller would hold panes that are not on screen.
        var cards = Enumerable.Range(0, LeagueCardLayout.Names.Length).Select(LeagueCardLayout.Build).ToList();
        // Cards stand at 0, 870, 1740 and so on, which the row's scale makes 435 apart, for cards
        // 400 wide.
        var panel = new RectNode("Panel").With([.. cards.Select((card, i) => card.Root.At(i * CardDistance, 0))]);
        var row = Kit.Box("Row", 0, 0, panel).Scaled(RowScale).At(0, CardY);
        // Kept beside the row, not in it, so that moving the panel does not carry the mark along.
        var centre = new RectNode("Centre");
        var carousel = Kit.Solid(Color.Clear).Named("Carousel").With(row, centre).With(new ScrollRectSnapQYXTry
        {
            panel = panel,
            bttn = [.. cards.Select(card => card.Pane.SideBtn)],
            center = centre,
        }, out var scroll);

        // A taller screen shows the cards larger; their neighbours then peek in from the edges.
        var cardsRoom = Kit.GrowingLarger("Cards", carousel, Canvas.LayoutSize.Y, MostScale);
        // Added after the carousel to lie over it, and inside the same room so that it grows with
        // the cards.
        cardsRoom.With(openingPreview);
        var hall = Kit.Layer("Hall", Kit.Dim(), cardsRoom);
        var opening = new Motion().Fade(hall).Pop(openingPreview);
        // The marker comes on at 0.3 s, while the preview still covers the row until 0.45 s;
        // closing turns the marker off again.
        opening.In.Show(marker, at: 0.3f).Hide(openingPreview, at: 0.45f);
        opening.Out.Hide(marker);

        leagues = new LeaguesMenu_Controller
        {
            ScrollManager = scroll,
            ShowAnim = opening.When(_is_ON_hash),
            LigPanes = [.. cards.Select(card => card.Pane)],
            FakeLigsContainer = gatePreview,
            FakeLigsContents = gateFace.Contents,
            FakeLigsReward = gateFace.Reward,
            FakeLigsPrice = gateFace.Price,
            FakeLigsButsAnim = gateFace.Buttons,
            Fake2LigsContents = openingFace.Contents,
            Fake2LigsReward = openingFace.Reward,
            Fake2LigsPrice = openingFace.Price,
            Fake2LigsButsAnim = openingFace.Buttons,
            FakeLigsOffMarker = marker,
        };
        // Build fills BossFace and Stages for this index only, which is why the null-forgiving
        // marks below hold. Its four Page2 labels come as ruby then token, stage by stage.
        var boss = cards[LeaguesMenu_Controller.BossLig];
        // The gate's preview and the marker stay outside the hall, so the hall's fade does not
        // touch them.
        return Kit.Layer("LeaguesHall", hall, gatePreview, marker)
            .With(leagues, leagues.ShowAnim)
            .With(new LeaguePaneBoss
            {
                priceRace = boss.BossFace!.priceRace,
                rubyRevardPane1 = boss.BossFace!.rubyRevard,
                rubyRevardPane1Gameobjects = boss.BossFace!.rubyRevardObjects,
                TokenRevardPane1 = boss.BossFace!.TokenRevard,
                TokenRevardPane1Gameobjects = boss.BossFace!.TokenRevardObjects,
                part3TextPane1 = boss.BossFace!.part3Text,
                priceRacefake1 = gateFace.Boss.priceRace,
                rubyRevardPane1fake1 = gateFace.Boss.rubyRevard,
                rubyRevardPane1Gameobjectsfake1 = gateFace.Boss.rubyRevardObjects,
                TokenRevardPane1fake1 = gateFace.Boss.TokenRevard,
                TokenRevardPane1Gameobjectsfake1 = gateFace.Boss.TokenRevardObjects,
                part3TextPane1fake1 = gateFace.Boss.part3Text,
                priceRacefake2 = openingFace.Boss.priceRace,
                rubyRevardPane1fake2 = openingFace.Boss.rubyRevard,
                rubyRevardPane1Gameobjectsfake2 = openingFace.Boss.rubyRevardObjects,
                TokenRevardPane1fake2 = openingFace.Boss.TokenRevard,
                TokenRevardPane1Gameobjectsfake2 = openingFace.Boss.TokenRevardObjects,
                part3TextPane1fake2 = openingFace.Boss.part3Text,
                rubyRevard1Pane2 = boss.Page2[0],
                TokenRevard1Pane2 = boss.Page2[1],
                rubyRevard2Pane2 = boss.Page2[2],
                TokenRevard2Pane2 = boss.Page2[3],
                opis = boss.Stages!.Won,
                checked1 = boss.Stages.Checks[0],
                checked2 = boss.Stages.Checks[1],
                checked3 = boss.Stages.Checks[2],
                JetPanes = [boss.Root],
                scoll = scroll,
            });
    }

    /// <summary>Switches between the race button and the free race for a video, at once or gently.</summary>
    public static Animator RaceOrVideo(Node race, Node video)
    {
        // The race state comes first, in line with the video button being built hidden. The two
        // flags must not be on together, or each state would hand over to the other.
        var swap = new StateMachine()
            .State(_btn_1_hash, new Clip().Show(race).Hide(video))
            .State(_btn_3_hash, new Clip().Show(video).Hide(race))
            .Go(_btn_1_hash, _btn_3_hash, When.On(_is_VIDEO_hash))
            .Go(_btn_3_hash, _btn_1_hash, When.On(_is_TAKE_hash));
        return new Animator(swap) { UnscaledTime = true };
    }
}
