using static Rustmaw.ComicArt;

namespace Rustmaw;

/// <summary>
/// The two comic pages. Each is a page of five panels that fly in one after the other while their scenes move, with the
/// skip and speed buttons beneath.
/// </summary>
public static partial class ComicsLayout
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
    /// <summary>Dark paper at each side of the page.</summary>
    private const float Margin = 40;
    /// <summary>Pixels to a unit of the car shown on the podium.</summary>
    private const float ShowcaseUnit = 23;
    private const float SlotInset = 10;
    private const float SlotMarkSize = 130;
    private static readonly Color Night = Color.Hex(0x120E18);

    private static (Vector2 Centre, Vector2 Size) TopLeft => Place(-(Wide + Gutter) / 2, TopRow, Wide);
    private static (Vector2 Centre, Vector2 Size) TopRight => Place((Wide + Gutter) / 2, TopRow, Wide);
    private static (Vector2 Centre, Vector2 Size) BottomLeft => Place(-(Narrow + Gutter), BottomRow, Narrow);
    private static (Vector2 Centre, Vector2 Size) BottomMiddle => Place(0, BottomRow, Narrow);
    private static (Vector2 Centre, Vector2 Size) BottomRight => Place(Narrow + Gutter, BottomRow, Narrow);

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
                Kit.Tinted("kit/rays", Palette.Ember with { A = 0.1f }).Named("Rays").Sized(1900).At(0, 40).Spinning(60),
                Kit.Picture("kit/vignette").Named("Vignette").Stretched(),
                Print(),
                Kit.Layer("Panels").With(new PageMargin { Width = 2 * Wide + Gutter + 2 * Margin }).As(out panels),
                Kit.Picture("brand/logo").Named("Logo").Anchored(Anchor.BottomLeft, 24, 2).Sized(116, 67),
                skip, speed)
            .With(new Node("Sound").With(score, effects, mixer));
    }

    /// <summary>Each panel over the empty slot that waits for it, so that the page shows its shape from the start.</summary>
    private static void Lay(RectNode panels, ComicPage story)
    {
        foreach (var panel in story.Panels)
            panels.With(Slot().Sized(panel.SizeDelta.X, panel.SizeDelta.Y).At(panel.AnchoredPosition.X, panel.AnchoredPosition.Y));
        foreach (var panel in story.Panels)
            panels.With(panel);
    }

    /// <summary>An inked, hatched plate with the game's mark, where a panel is still to come.</summary>
    private static RectNode Slot()
    {
        var hatch = Kit.Picture("comics/comics#hatch", out var lines).Stretched(new Insets(SlotInset));
        lines.Mode = ImageMode.Tiled;
        var mark = Kit.Picture("comics/comics#slot-mark").Sized(SlotMarkSize).Bobbing(4);
        return Kit.Picture("comics/comics#slot").Named("Slot").With(hatch, mark);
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
