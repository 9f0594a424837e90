/*
 * Builds the controls that take input: sliders, switches and text fields, bare or as a captioned
 * settings row. Each control is composed from the pieces in the rest of Kit, whose parts come back
 * through out variables and are wired into the component that the caller receives. The row
 * builders make their control first, then Setting fits a caption beside it.
 */
namespace Rustmaw;

public static partial class Kit
{
    private const float SettingWidth = 480;
    private const float SettingHeight = 52;

    public static RectNode Slider(string name, out Slider slider)
    {
        const int ticks = 11;
        // Indents the track at both ends: in a box 330 wide it spans 302.
        const float reach = 14;
        // The float divisor keeps the fraction: i = 3 lands at 0.3 of the track, where integer
        // division would put all but the last tick at 0.
        var marks = Enumerable.Range(0, ticks).Select(i => Picture("kit/slider-tick").Anchored(new Anchor(i / (ticks - 1f), 0), 0, -4));
        var knobTrack = Layer("Track", [.. marks, Picture("kit/slider-knob").As(out var knob)]).Stretched(Insets.Symmetric(reach, 0));
        var groove = Picture("kit/slider-track").Spanning(Anchor.Left, Anchor.Right, Insets.Symmetric(0, -13))
            .With(Filling("kit/slider-fill", out var fill).Stretched(new Insets(5, 5, 5, 7)));
        // Pictures let the pointer through, so the clear Solid makes the whole box respond to it.
        return Box(name, 330, 44, Solid(Color.Clear), groove, knobTrack)
            .With(new Slider { Handle = knob, Fill = fill.RectNode }, out slider);
    }

    public static RectNode Toggle(string name, out Toggle toggle)
    {
        var caption = TextStyle.Caption with { Size = 16 };
        return Plate("kit/toggle-track", out _).Named(name)
            .With(
                Picture("kit/toggle-on").Stretched(new Insets(6, 6, 7, 8))
                    .With(Label("ON", caption).Stretched(new Insets(6, 0, 42, 0)))
                    .With(new CanvasGroup(), out var on),
                Label("OFF", TextStyle.Note with { Size = 16 }).Stretched(new Insets(50, 4, 10, 6)).With(new CanvasGroup(), out var off),
                Picture("kit/toggle-knob").As(out var knob))
            .With(new Toggle(), out toggle)
            .With(new SwitchLook { Knob = knob, OnSide = on, OffSide = off });
    }

    /// <summary>A caption and a slider, which is named after the key.</summary>
    public static RectNode SliderRow(string key, out Slider slider) => Setting(key, Slider(key, out slider).Sized(290, 44));

    /// <summary>A caption and a toggle, which is named after the key.</summary>
    public static RectNode ToggleRow(string key, out Toggle toggle) => Setting(key, Toggle(key, out toggle));

    /// <param name="placeholderKey">What it says while it is empty.</param>
    public static RectNode Field(string name, string placeholderKey, int characterLimit, out TextField field)
    {
        // The 62 on the right is the counter's width of 46 plus its 16 from the edge, so that long
        // text stops short of it.
        var line = new Insets(20, 6, 62, 6);
        return Plate("kit/field", out var face).Named(name).Sized(336, 50)
            .With(
                Label(placeholderKey, TextStyle.Note.Left with { Size = 17 }).Stretched(line).As(out var placeholder),
                Label(TextStyle.Caption.Left with { Size = 21, IsOutlined = false }, out var label).Stretched(line),
                Label(TextStyle.Note.Right, out var count).Sized(46, 24).Anchored(Anchor.Right, -16))
            .With(
                new TextField
                {
                    Label = label,
                    Placeholder = placeholder.Get<Text>(),
                    CharacterLimit = characterLimit,
                    CaretColor = Palette.Nitro,
                    SelectionColor = Palette.Nitro with { A = 0.35f },
                },
                out field)
            .With(new FieldLook { Face = face, Idle = face.Sprite!, Focused = Art.Sprite("kit/field-focused"), Count = count });
    }

    /// <summary>
    /// The control needs its final size before it comes here, because the caption's inset is worked
    /// out once: a slider 290 wide gives 302, which leaves the caption 178 of the 480.
    /// </summary>
    private static RectNode Setting(string key, RectNode control) => Box(
        "Setting",
        SettingWidth,
        SettingHeight,
        Label(key, TextStyle.Caption.Left with { Wraps = true }).Stretched(new Insets(Right: control.Size.X + 12)),
        control.Anchored(Anchor.Right));
}
