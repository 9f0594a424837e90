/*
 * Builds the panels that fill the right side of the settings window. Each public method lays out
 * an inactive root node with Kit, hands the new controls to the panel's logic component, attaches
 * that component to the root and gives both back. Facebook is the exception: it returns the node,
 * its texts, its button and its animator, and SettingsLayout makes the component. The tables
 * Credited, Channels and Keys supply rows to Credits, Subs and Controls. Where a component takes
 * its controls from an array, the order of the table or list decides which control gets which job.
 */
namespace Rustmaw;

/// <summary>The panels of the settings window. Each lies on its own node, which it shows and hides.</summary>
public static class SettingsPanelsLayout
{
    /// <summary>Seconds in which the promo panel's ticket makes way for a reward, and comes back.</summary>
    private const float TicketFade = 0.2f;

    /// <summary>
    /// Sixteen bars of 16 with fifteen gaps of 8 take 376 of the plate's 440.
    /// </summary>
    private const int EqualiserBars = 16;

    /// <summary>
    /// Used for both the logo's band and the empty first row of the credits. If the two differed,
    /// the first names would start beneath the band or leave a gap under it.
    /// </summary>
    private const float LogoHeight = 170;

    private static readonly TextStyle Heading = TextStyle.Title with { Color = Palette.Brass };

    /// <summary>What the credits name, each under its heading. Names are the same in every language.</summary>
    private static readonly (string Heading, string[] Lines)[] Credited =
    [
        ("FONTS", ["Russo One, Rubik: SIL Open Font License", "WenQuanYi Micro Hei: Apache License 2.0"]),
        ("SOUND FONT", ["MuseScore General: MIT License"]),
        ("LIBRARIES", [
            "MonoGame", "Aether.Physics2D", "SkiaSharp", "Svg.Skia", "NVorbis", "ASP.NET Core", "MessagePack",
            "Microsoft.Data.Sqlite", "System.CommandLine",
        ]),
    ];

    /// <summary>The follow-us pages, each with its picture and colour.</summary>
    private static readonly (string Key, string Icon, Color Hue)[] Channels =
        [("VIDEOS", "video", Palette.Rust), ("NEWS", "megaphone", Palette.Nitro), ("PHOTOS", "camera", Palette.Ember)];

    /// <summary>
    /// Each legend becomes a key cap of its own, so an action with two keys shows two caps.
    /// </summary>
    private static readonly (string Key, string[] Legends)[] Keys =
    [
        ("Tilt back", ["←", "A"]), ("Tilt forward", ["→", "D"]), ("Nitro", ["SPACE"]), ("Get unstuck", ["R"]),
        ("Back or pause", ["ESC"]), ("Full screen", ["F11"]),
    ];

    public static RectNode Subs(out Settings_Subs subs)
    {
        // These arrays must be as long as Channels: a fourth channel would run past their end, and
        // a missing one would leave nulls in the component.
        var checks = new Node[3];
        var rubyTexts = new Text[3];
        var buttons = new Button[3];
        var rows = new List<Node>();
        foreach (var (i, (key, icon, hue)) in Channels.Index())
        {
            // The tick hangs on the counter and so moves with it; it stays hidden until the
            // component shows it.
            checks[i] = Kit.Icon("check", 44).Anchored(Anchor.Right, 44, 0).Inactive();
            var counter = Kit.Counter("ruby", out var count, 150).Anchored(Anchor.Center, 60, 0).With(checks[i]);
            // Kit.Counter hands out the counter, but the component wants the text that sits on the
            // same node.
            rubyTexts[i] = count.Node.Get<Text>();
            // Even rows lean one way and odd rows the other: -6, 5, -6.
            var picture = Kit.Box("Channel", 92, 92,
                    Kit.Tinted("kit/glow", hue with { A = 0.6f }).Sized(120),
                    Kit.Icon(icon, 70).Turned(i % 2 == 0 ? -6 : 5))
                .Anchored(Anchor.Left, 12, 0);
            rows.Add(Kit.ListRow(RowKind.Plain,
                    picture,
                    Kit.Label(key, TextStyle.Heading.Left).Sized(190, 44).Anchored(Anchor.Left, 114),
                    counter,
                    Kit.Button($"Follow{i}", "FOLLOW US", Hue.Green, out buttons[i]).Sized(220, 68).Anchored(Anchor.Right, -12))
                .Sized(720, 108));
        }

        // The box is what is shown and hidden, while the row inside it is what pops. Keeping them
        // apart leaves the box's place at the bottom untouched by the animation.
        var reward = Kit.Row(6, Kit.Icon("ruby", 60), Kit.Label(TextStyle.Shout.Left, out var rewardText).Sized(200, 70)).Named("Ruby");
        var rewardBox = Kit.Box("Reward", 300, 90, reward).Anchored(Anchor.Bottom, 0, 6).Inactive();
        var root = Kit.Layer("Subs",
                Kit.Label("Follow us and get rubies!", Heading).Sized(700, 44).Anchored(Anchor.Top, 0, -20),
                Kit.Column(24, [.. rows]).Anchored(Anchor.Center, 0, -16),
                rewardBox)
            .Inactive();
        // The indices are places in Channels: 0 is VIDEOS, 1 is NEWS, 2 is PHOTOS. Reordering that
        // table would put these buttons, counters and ticks under other channels.
        subs = new Settings_Subs
        {
            PanelObj = root,
            YoutubeBut = buttons[0],
            FBBut = buttons[1],
            InstaBut = buttons[2],
            YoutubeRubyText = rubyTexts[0],
            FBRubyText = rubyTexts[1],
            InstaRubyText = rubyTexts[2],
            YoutubeCheckObj = checks[0],
            FBCheckObj = checks[1],
            InstaCheckObj = checks[2],
            RewardObj = rewardBox,
            RewardAnim = new Motion().Pop(reward).When(Settings_Subs._is_ON),
            RewardRubyObj = reward,
            RewardRuby = rewardText,
            OtherRewards = [],
        };
        // The reward's animator sits on the panel's root and not in the reward box, which starts
        // inactive.
        return root.With(subs, subs.RewardAnim);
    }

    /// <summary>What became of a login from the settings, over the panel that is open.</summary>
    public static RectNode Facebook(out Button ok, out Text caption, out Text result, out Animator anim)
    {
        // The caption and the result are made without a text; Settings_Facebook is given both to
        // fill in.
        var badge = Kit.Box("Badge", 200, 170,
            Kit.Tinted("kit/glow", Palette.Nitro with { A = 0.45f }).Sized(240).Pulsing(0.08f, 3),
            Kit.Icon("friend", 130).Turned(-4));
        var card = Kit.Box("Card", 700, 440,
            badge.Anchored(Anchor.Top, 0, -10),
            Kit.Label(TextStyle.Title with { Color = Palette.Rust, Size = 34 }, out caption).Sized(660, 48).Anchored(Anchor.Top, 0, -190),
            Kit.Label(TextStyle.Body with { Size = 22 }, out result).Sized(600, 90).Anchored(Anchor.Top, 0, -250),
            Kit.Button("FacebookOkBtn", "OK", Hue.Green, out ok).Sized(220, 68).Anchored(Anchor.Bottom, 0, 10));
        // The insets of -12 let this plate grow past the content box to the edge of the window's
        // inset, which is 24 larger each way, so nothing of the panel below shows around it.
        var root = Kit.Layer("FacebookPanel", Kit.Picture("kit/inset").Stretched(new Insets(-12, -12, -12, -12)), card).Inactive();
        // The animator is not attached here; SettingsLayout puts it on the window, next to the
        // component that uses it.
        anim = new Motion().Pop(card).When(Settings_Facebook._is_ACTIVE);
        return root;
    }

    public static RectNode Credits(out Settings_Credits credits)
    {
        // The logo keeps its place at the top while the names roll up beneath it.
        var lines = new List<Node> { Kit.Box("LogoPlace", 700, LogoHeight) };
        // Headings go through Kit.Label as keys, while the names go through Plain and are shown as
        // written.
        foreach (var (heading, names) in Credited)
        {
            lines.Add(Kit.Label(heading, Heading).Sized(700, 46));
            lines.AddRange(names.Select(name => Plain(name, TextStyle.Caption).Sized(700, 32)));
        }

        lines.Add(Kit.Label("Thanks for playing!", TextStyle.Heading).Sized(700, 60));
        // The wide bottom inset keeps the list clear of the version text, which takes the strip
        // from 10 to 34 above the lower edge.
        var list = Kit.List("Credits", out var view, [.. lines]).Stretched(new Insets(10, 10, 10, 44));
        var logo = Logo(out var logoButton);
        // The logo is added after the lines and stands outside the layout, so it covers the names
        // that roll under it and takes no row; the LogoPlace row holds its space instead.
        view.Content.With(logo);
        var version = Kit.Label(TextStyle.Note.Right, out var versionText).Sized(300, 24).Anchored(Anchor.BottomRight, -14, 10);
        var root = Kit.Layer("CreditsPanel", list, version).Inactive();
        credits = new Settings_Credits
        {
            PanelObj = root,
            Scroll = view.Get<Scroll>().scrollbar,
            KorvaneBut = logoButton,
            VersionText = versionText,
        };
        return root.With(credits, new MenuButtonsMove { scrollRect = view, buttonRects = [logo] });
    }

    public static RectNode Controls(out Settings_ControllsPanel controls)
    {
        // The label takes the right 360 of the 560, which leaves 200 for the caps on the left.
        var rows = Keys.Select(entry => Kit.Box("Key", 560, 40,
            Kit.Row(6, [.. entry.Legends.Select(Kit.KeyCap)]).Anchored(Anchor.Left, 0),
            Kit.Label(entry.Key, TextStyle.Caption.Left).Sized(360, 36).Anchored(Anchor.Right)));
        // Both ticks start visible, unlike those of the follow-us panel; which one stays is up to
        // the component, which gets both.
        var left = Hand("LeftHandBtn", "LEFT HAND", out var leftButton, out var leftMark);
        var right = Hand("RightHandBtn", "RIGHT HAND", out var rightButton, out var rightMark);
        var root = Kit.Layer("ControlsPanel",
                Kit.Label("CONTROLS", Heading).Sized(700, 44).Anchored(Anchor.Top, 0, -16),
                Kit.Column(8, [.. rows]).Anchored(Anchor.Center, 0, 40),
                Kit.Row(24, left, right).Anchored(Anchor.Bottom, 0, 24))
            .Inactive();
        controls = new Settings_ControllsPanel
        {
            PanelObj = root,
            LeftBut = leftButton,
            RightBut = rightButton,
            LeftActiveObj = leftMark,
            RightActiveObj = rightMark,
        };
        return root.With(controls);
    }

    public static RectNode Notifications(out Settings_Notifications notifications)
    {
        // The toggles below are taken by index, so a new or moved key needs the same change in the
        // component's list. Swapping two keys alone would leave each label switching the other's
        // setting without any error.
        string[] keys =
        [
            "Racer box ready", "Tournament results", "Friend requests", "Race invitations", "Friends online", "Lost first place",
            "Pop-ups",
        ];
        var toggles = new Toggle[keys.Length];
        // The toggles array is filled while the spread runs through the keys, so the component
        // must be made after this statement; before it, every entry is still null.
        var root = Kit.Layer("NotificationsPanel",
                Kit.Column(8, [.. keys.Select((key, i) => Kit.ToggleRow(key, out toggles[i]).Sized(600, 56))]))
            .Inactive();
        notifications = new Settings_Notifications
        {
            PanelObj = root,
            LootBox = toggles[0],
            DailyTournamed = toggles[1],
            Friends = toggles[2],
            Race = toggles[3],
            FriendsOnline = toggles[4],
            BitMe = toggles[5],
            PopUps = toggles[6],
        };
        return root.With(notifications);
    }

    public static RectNode Languages(out Settings_Languages languages)
    {
        // This sequence is lazy, and each run through it builds new buttons. It is therefore run
        // just once, when the grid takes its children.
        var buttons = Localization.Languages.Select(language =>
        {
            // Both faces have the same size and lie in one box, the active one over the passive
            // one; the component holds both to switch between them.
            var active = Kit.Picture(Kit.ButtonArt(Hue.Ember)).Stretched();
            var passive = Kit.Picture(Kit.ButtonArt(Hue.Iron)).Stretched();
            // A language's name is shown in that language whatever the current one is, so it is
            // set as plain text and not as a key.
            var label = Plain(language.NativeName, TextStyle.Heading with { Size = 20 }).Stretched(new Insets(24, 8, 24, 14));
            var node = Kit.Pressable(language.Code, Kit.Box("Face", 240, 58, passive, active, label), out var button);
            return node.With(new Settings_Language_Panel { But = button, ActiveObj = active, PassiveObj = passive, LengCode = language.Code });
        });
        // A cell with its gap takes 250 by 66, so the grid has room for three columns and five
        // rows, 15 languages. A sixteenth would start a row below its edge.
        var grid = new RectNode("Grid").Sized(3 * 250, 5 * 66)
            .With(new GridLayout { CellSize = new Vector2(240, 58), Spacing = new Vector2(10, 8), Constraint = GridConstraint.Columns, ConstraintCount = 3 });
        grid.With([.. buttons]);
        var root = Kit.Layer("LanguagesPanel", Title("LANGUAGE"), grid.At(0, -34)).Inactive();
        // The panels are gathered from the grid because running through the buttons again would
        // build a second set. The root is already inactive here, so the search has to include
        // inactive nodes or it would find none.
        languages = new Settings_Languages
        {
            PanelObj = root,
            LengPanels = [.. grid.FindAllInChildren<Settings_Language_Panel>(includeInactive: true)],
        };
        return root.With(languages);
    }

    public static RectNode Sound(out Settings_Sound sound)
    {
        var root = Kit.Layer("SoundPanel",
                Title("SOUND"),
                Kit.Column(30, Emblem("sound"), Kit.SliderRow("SOUND", out var soundSlider), Kit.SliderRow("MUSIC", out var musicSlider))
                    .At(0, 24),
                Equaliser().Anchored(Anchor.Bottom, 0, 18))
            .Inactive();
        // The handlers need this local because a lambda may not capture an out parameter. They
        // ignore the value passed with the change, as the panel has both sliders to read.
        var panel = new Settings_Sound { PanelObj = root, Sound_Slider = soundSlider, Music_Slider = musicSlider };
        soundSlider.Changed.Add(_ => panel.OnSoundCheng());
        musicSlider.Changed.Add(_ => panel.OnMusicCheng());
        sound = panel;
        return root.With(panel);
    }

    /// <summary>A row of bars that leap and fall, each in its own time, from green through amber to rust, sunk in a plate.</summary>
    private static RectNode Equaliser()
    {
        Color[] hues = [Palette.Acid, Palette.Brass, Palette.Ember, Palette.Rust];
        var bars = new RectNode[EqualiserBars];
        // The swing's period comes from i * 7 % 11, which runs from 0 to 10 and gives 0.5 to 1.4.
        // Bars 0, 1 and 2 get 0.5, 1.13 and 0.77, so neighbours differ widely; the values repeat
        // only from bar 11 on.
        for (var i = 0; i < bars.Length; i++)
        {
            // Integer division spreads the four colours evenly: bars 0 to 3 get the first, 4 to 7
            // the second, 12 to 15 the last. The index stays in range for any number of bars, as i
            // is below the length.
            var bar = Kit.Tinted("kit/eq-bar", hues[i * hues.Length / bars.Length]).Sized(16, 50);
            // The pivot at the foot makes a change of ScaleY grow the bar upwards; from the middle
            // it would also sink through the plate.
            bar.Pivot = new Vector2(0.5f, 0);
            bar.LocalScale = new Vector2(1, 0.55f);
            // Periods that share no beat keep the row from moving as one.
            bars[i] = bar.Swinging(bar, Property.ScaleY, 0.4f, 0.5f + (i * 7 % 11) * 0.09f);
        }
        return Kit.Picture("kit/inset").Named("Equaliser").Sized(440, 74).With(
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.25f }).Sized(440, 90),
            Kit.Row(8, bars).Anchored(Anchor.Bottom, 0, 12));
    }

    public static RectNode Comics(out Settings_Comix comics)
    {
        var root = Kit.Layer("ComicsPanel",
                Title("COMICS"),
                Kit.Row(40,
                    Kit.Column(22,
                        Cover("desert", "hound", 0.36f, -2),
                        Kit.Button("IntroBtn", "INTRO", Hue.Ember, out var intro).Sized(280, 80)),
                    Kit.Column(22,
                        Cover("volcano", "slag-king", 0.3f, 2),
                        Kit.Button("OutroBtn", "FINALE", Hue.Ember, out var outro).Sized(280, 80)))
                    .At(0, -30))
            .Inactive();
        // The buttons get their listeners in the component's OnEnable, not here.
        comics = new Settings_Comix { PanelObj = root, IntroBut = intro, OutroBut = outro };
        return root.With(comics);
    }

    public static RectNode Terms(out Settings_Terms terms)
    {
        var root = Kit.Layer("TermsPanel",
                Title("TERMS"),
                Kit.Column(18,
                    Rules(),
                    Kit.Button("TermsOfUseBtn", "TERMS OF USE", Hue.Iron, out var termsOfUse).Sized(420, 70),
                    Kit.Button("PrivacyPolicyBtn", "PRIVACY POLICY", Hue.Iron, out var privacy).Sized(420, 70),
                    Kit.Button("AdsConsentBtn", "ADS CONSENT", Hue.Iron, out var consent).Sized(420, 70)).At(0, -20))
            .Inactive();
        terms = new Settings_Terms { PanelObj = root, TermsOfUse_But = termsOfUse, Privacy_Policy_But = privacy, GDPR_But = consent };
        return root.With(terms);
    }

    /// <summary>A comic's cover: its hero on its own ground, printed on cheap paper and a little askew.</summary>
    private static RectNode Cover(string land, string car, float scale, float lean)
    {
        // The two other results of Beast are not needed, as the hero stands still on a cover.
        var hero = ComicArt.Beast(car, out _, out _).At(0, -44);
        hero.LocalScale = new Vector2(scale);
        // The order is the depth: land, rays, bang, hero, and the print over them all. The mask
        // trims what is larger than the window, such as the rays at 420 across.
        var window = Kit.Box("Window", 280, 170,
                ComicArt.Land(land, 210),
                Kit.Tinted("kit/rays", Palette.Bone with { A = 0.2f }).Sized(420).Spinning(40),
                Kit.Picture("comics/comics#bang").Sized(170).At(0, 6),
                hero,
                ComicArt.Print())
            .Stretched().With(new Mask());
        // The inset of -6 makes both sheets 6 larger than the window on each side. Paper thus
        // shows as a white border, and the ink, moved 8 right and down, as its shadow. They lie
        // outside the window, whose mask would cut them off.
        return Kit.Box("Cover", 280, 170,
            Kit.Solid(Palette.Ink).Named("Frame").Stretched(-6).At(8, -8),
            Kit.Solid(Palette.Bone).Named("Paper").Stretched(-6),
            window).Turned(lean);
    }

    /// <summary>The heading over a panel, as the panels with more to say have one.</summary>
    private static RectNode Title(string key) => Kit.Label(key, Heading).Sized(600, 40).Anchored(Anchor.Top, 0, -24);

    /// <summary>A large icon on a glow, so that a panel of a few buttons does not stand empty.</summary>
    private static RectNode Emblem(string icon) =>
        Kit.Box("Emblem", 150, 110, Kit.Tinted("kit/glow", Palette.Brass with { A = 0.45f }).Sized(170), Kit.Icon(icon, 96));

    /// <summary>The rules on a clipboard, rocking gently in slow rays.</summary>
    private static RectNode Rules() => Kit.Box("Rules", 200, 170,
        Kit.Tinted("kit/rays", Palette.Brass with { A = 0.2f }).Sized(380).Spinning(30),
        Kit.Tinted("kit/glow", Palette.Brass with { A = 0.4f }).Sized(260, 220),
        Kit.Picture("kit/terms").Sized(150, 164).Rocking(3, 3.2f));

    public static RectNode Promo(out Settings_code promo)
    {
        var field = Kit.Field("PromoCodeField", "Enter a code", 24, out var input).Sized(420, 56);
        var get = Kit.Button("PromoCodeBtn", "REDEEM", Hue.Green, out var getButton).Sized(230, 64);
        // Both notices share one box of 520 by 30, so only one should be visible at a time or they
        // would overlap. The box keeps its size while they are hidden, so the column does not
        // shift when one appears.
        var wrong = Kit.Label("Wrong code", TextStyle.Caption with { Color = Palette.Ruby }).Named("WrongCode").Sized(520, 30).Inactive();
        var used = Kit.Label("Code already used", TextStyle.Caption with { Color = Palette.Ember }).Named("CodeUsed").Sized(520, 30).Inactive();

        var rewards = new List<Settings_code.Reward>();
        // This box is what pops when a reward arrives. The rays and the glow are common to all
        // kinds, and each kind adds its own hidden layer over them.
        var shown = Kit.Box("Shown", 520, 200,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.45f }).Sized(360).Spinning(12),
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.6f }).Sized(260));
        (Settings_code.Rewards Type, string Art)[] kinds =
        [
            (Settings_code.Rewards.Ruby, "icons/ruby"), (Settings_code.Rewards.Tokens, "icons/token"),
            (Settings_code.Rewards.CarTime, "icons/car"), (Settings_code.Rewards.Car, "icons/car"),
            (Settings_code.Rewards.Cells, "icons/energy"), (Settings_code.Rewards.Exp, "icons/star"),
            (Settings_code.Rewards.Skin, "icons/car"),
        ];
        // Every kind gets its layer in advance, so showing a reward means activating one entry and
        // filling its text. Layers share the same place, so two active ones would overlap.
        foreach (var (type, art) in kinds)
        {
            var picture = Kit.Picture(art, out var ico).Sized(130).At(0, 30);
            // Without this a picture of other proportions would be stretched to the square of 130.
            ico.KeepsAspect = true;
            var caption = Kit.Label(TextStyle.Shout with { Size = 36 }, out var text).Sized(480, 50).At(0, -62);
            // Stays null for every kind but CarTime, the only one with a clock under its caption.
            Text? countdown = null;
            var entry = Kit.Layer($"{type}", picture, caption).Inactive();
            if (type == Settings_code.Rewards.CarTime)
                entry.With(Kit.Row(6, Kit.Icon("clock", 26), Kit.Label(TextStyle.Number.Left, out countdown).Sized(120, 30)).At(0, -98));
            shown.With(entry);
            // The image is handed over only for CarTime, Car and Skin, whose icons/car is a first
            // picture the component can replace. Ruby, Tokens, Cells and Exp pass null and keep
            // the picture set here.
            rewards.Add(new Settings_code.Reward(type, entry, text, countdown, type is Settings_code.Rewards.Ruby or Settings_code.Rewards.Tokens
                or Settings_code.Rewards.Cells or Settings_code.Rewards.Exp ? null : ico));
        }
        var reward = Kit.Layer("PromoReward", shown).Inactive();
        // A ticket waits where the reward comes, and steps aside for it.
        var ticket = Kit.Box("Ticket", 520, 220,
                Kit.Tinted("kit/glow", Palette.Ember with { A = 0.35f }).Sized(380, 260).Pulsing(0.08f),
                Kit.Picture("kit/ticket").Rocking())
            .Anchored(Anchor.Bottom, 0, 16);
        // The fades below act on this group's opacity, so that the ticket's glow and picture
        // vanish together.
        var ticketLook = ticket.GetOrAdd<CanvasGroup>();
        // The ticket only fades and is never made inactive here, so it must let the pointer
        // through even when it cannot be seen.
        ticketLook.BlocksPointer = false;
        // The ticket's fades are added to the pop's own clips, so one flag drives both: as the
        // reward comes in, the ticket goes from 1 to 0 in 0.2 seconds, and as it leaves, back to
        // 1.
        var arrival = new Motion().Pop(shown);
        arrival.In.To(ticketLook, Property.Opacity, 0, TicketFade, Ease.Linear);
        arrival.Out.To(ticketLook, Property.Opacity, 1, TicketFade, Ease.Linear);
        var rewardAnim = arrival.When(Settings_code._is_ON);

        // The ticket and the reward have the same size and the same place at the bottom; the
        // reward is listed later and lies on top.
        var root = Kit.Layer("PromoPanel",
                Kit.Label("PROMO CODE", Heading).Sized(600, 40).Anchored(Anchor.Top, 0, -24),
                Kit.Column(14, field, get, Kit.Box("Notices", 520, 30, wrong, used)).Anchored(Anchor.Top, 0, -80),
                ticket,
                reward.With(rewardAnim).Anchored(Anchor.Bottom, 0, 16).Sized(520, 220))
            .Inactive();
        promo = new Settings_code
        {
            PanelObj = root,
            GetBtn = getButton,
            InputFieldCode = input,
            WrongCodeObj = wrong,
            CodeGatedEarlyObj = used,
            RewardObj = reward,
            RewardAnim = rewardAnim,
            RewardsList = rewards,
        };
        return root.With(promo);
    }

    /// <summary>
    /// Makes a button for choosing a hand and gives its tick back separately, so that the component
    /// can show the tick without searching the button. The label's right inset is 50 against 10 on
    /// the left, which moves the text away from the tick.
    /// </summary>
    private static RectNode Hand(string name, string key, out Button button, out Node mark)
    {
        var check = Kit.Icon("check", 36).Anchored(Anchor.Right, -24, 0);
        mark = check;
        return Kit.Button(name, Hue.Iron, out button,
                Kit.Label(key, TextStyle.Heading with { Size = 20 }).Stretched(new Insets(10, 0, 50, 0)), check)
            .Sized(300, 66);
    }

    /// <summary>The maker's logo on a band as dark as the inset's top, under which the credits pass.</summary>
    private static RectNode Logo(out Button button) =>
        new RectNode("Logo").AlongEdge(Side.Top, LogoHeight).With(
                Kit.Solid(Color.Hex(0x140F19)).Named("Band").Stretched(),
                Kit.Solid(Palette.Iron).Named("Rule").AlongEdge(Side.Bottom, 3),
                Kit.Pressable("KorvaneBut", Kit.Picture("brand/logo").Sized(340, 160), out button))
            .OutsideLayout();

    /// <summary>A text that is the same in every language, such as a name.</summary>
    private static RectNode Plain(string value, TextStyle style)
    {
        // The label is made without a key and its value is set directly, so there is nothing to
        // translate.
        var label = Kit.Label(style, out var text);
        text.Value = value;
        return label;
    }
}
