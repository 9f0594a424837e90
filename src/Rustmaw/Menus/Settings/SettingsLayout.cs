/*
 * Assembles the settings window and connects its parts. Build takes each panel with its logic from
 * SettingsPanelsLayout, makes a column button for each entry, and gives the resulting tabs to
 * Settings_Controller, which finds a tab by its number when a button is pressed. The panels lie on
 * top of one another in one content box. The login result is handled by a Settings_Facebook beside
 * the controller, made after it because it holds a reference to it.
 */
using static Rustmaw.Settings_Controller;

namespace Rustmaw;

/// <summary>The settings window: its buttons on the left, the open panel on the right.</summary>
public static class SettingsLayout
{
    public const float ContentWidth = 780;
    public const float ContentHeight = 500;

    private const float ButtonWidth = 270;
    private const float ButtonHeight = 50;
    /// <summary>
    /// Eight tabs and the login make nine buttons of 50 with eight gaps of 5, which is 490 of the
    /// 500 that ContentHeight gives the column. A tenth would need 545.
    /// </summary>
    private const float ButtonSpacing = 5;

    public static RectNode Build(out Settings_Controller settings)
    {
        // The follow-us panel has no button, so it stays out of the entries and goes to the
        // controller on its own.
        var subs = SettingsPanelsLayout.Subs(out var subsPanel);
        (int Number, string Key, RectNode Panel, ISettingsPanel Logic)[] entries =
        [
            (1, "CREDITS", SettingsPanelsLayout.Credits(out var credits), credits),
            (2, "CONTROLS", SettingsPanelsLayout.Controls(out var controls), controls),
            (3, "PROMO CODE", SettingsPanelsLayout.Promo(out var promo), promo),
            (4, "NOTIFICATIONS", SettingsPanelsLayout.Notifications(out var notifications), notifications),
            (5, "LANGUAGE", SettingsPanelsLayout.Languages(out var languages), languages),
            (7, "SOUND", SettingsPanelsLayout.Sound(out var sound), sound),
            (ComixNumber, "COMICS", SettingsPanelsLayout.Comics(out var comics), comics),
            (10, "TERMS", SettingsPanelsLayout.Terms(out var terms), terms),
        ];

        var tabs = new List<Tab>();
        // The spread runs this Select once, and that run also fills the tabs, in the order of the
        // column. Running it again would build a second set of buttons and tabs.
        var column = Kit.Column(ButtonSpacing, [.. entries.Select(entry =>
        {
            var highlight = Kit.Picture(Kit.ButtonArt(Hue.Ember)).Named("Highlight").Stretched();
            var tab = Kit.Button($"{entry.Key}Btn", Hue.Iron, out var button, highlight,
                Kit.Label(entry.Key, TextStyle.Heading with { Size = 20 }).Stretched(new Insets(27, 8, 27, 14)));
            // The controller raises the flag on a press; after a comic's replay it also plays the
            // highlighted state by its name.
            var look = new Motion().Fade(highlight).When(_is_ACTIVE, _itm_highlighted);
            tabs.Add(new Tab(entry.Number, button, look, entry.Logic));
            return tab.Sized(ButtonWidth, ButtonHeight).With(look);
        })]);

        // The login is no panel of the column: it opens over whichever is open, and goes with it.
        var login = Kit.Button("LoginBtn", Hue.Cyan, out var loginButton,
                Kit.Label("LOGIN", TextStyle.Heading with { Size = 20 }).Stretched(new Insets(27, 8, 27, 14)))
            .Sized(ButtonWidth, ButtonHeight);
        column.With(login);
        var facebook = SettingsPanelsLayout.Facebook(out var ok, out var caption, out var result, out var facebookAnim);

        // The login result comes last so that it lies over the panels before it.
        var content = Kit.Box("Content", ContentWidth, ContentHeight, [subs, .. entries.Select(entry => entry.Panel), facebook]);
        // Two great cogs turn slowly behind the panels, half hidden by the inset's edge, so that a short panel has depth.
        var cogs = Kit.Layer("Cogs",
            Kit.Tinted("icons/gear", Palette.LightIron with { A = 0.22f }).Sized(340).Anchored(Anchor.BottomRight, 80, -80).Spinning(90),
            Kit.Tinted("icons/gear", Palette.LightIron with { A = 0.16f }).Sized(200).Anchored(Anchor.TopLeft, -50, 40).Spinning(-60));
        // The extra 24 leaves a rim of 12 on each side of the content. The mask cuts off the cogs,
        // which are placed partly outside the block.
        var contentBlock = Kit.Picture("kit/inset").Named("ContentBlock").Sized(ContentWidth + 24, ContentHeight + 24)
            .Anchored(Anchor.Right, -40, -6)
            .With(new Mask())
            .With(cogs, content);
        var columnBlock = Kit.Box("Buttons", ButtonWidth, ContentHeight, column).Anchored(Anchor.Left, 44, -6);

        var frame = Kit.Frame(1180, 600, columnBlock, contentBlock).Named("SettingsWindow");
        var window = Kit.Layer("Settings", frame);
        // The waits add up: a frame after Show the count begins, the column slides in at 0.05
        // seconds and the content at 0.15.
        settings = new Settings_Controller
        {
            ShowAnim = new Motion().Pop(frame).When(_is_ON),
            Panels =
            [
                new Panel(new Motion().Slide(columnBlock, -120, 0).When(_is_ON, _itm_ON), 0.05f),
                new Panel(new Motion().Slide(contentBlock, 120, 0).When(_is_ON, _itm_ON), 0.1f),
            ],
            ContentSwichAnim = new Motion().Fade(content).When(_is_ON),
            Tabs = tabs,
            Subs_Panel = subsPanel,
        };
        var facebookPanel = new Settings_Facebook
        {
            PanelObj = facebook,
            S_C = settings,
            Anim = facebookAnim,
            Caption = caption,
            ResultsText = result,
        };
        loginButton.Clicked.Wire(facebookPanel.Show);
        ok.Clicked.Wire(facebookPanel.Hide);
        // A tab's click has two listeners: this one closes the login result, and the one the
        // controller adds when enabled switches the panel.
        tabs.ForEach(tab => tab.Button.Clicked.Wire(facebookPanel.Hide));
        // The controller only refers to its animators, so they join the tree here. The tabs' looks
        // already sit on their buttons.
        return window.With(settings, settings.ShowAnim, settings.ContentSwichAnim, facebookPanel, facebookAnim)
            .With([.. settings.Panels.Select(block => block.PanelAnim)]);
    }
}
