/*
 * Builds four developer scenes, each from a method tagged with the scene's name that returns its
 * root nodes. A method creates its players, mixers and texts first, then hands the same instances
 * to the components that work them, so layout and behaviour meet through those shared objects.
 * Screen gives three of the scenes a common backdrop and title, and Panel frames the controls of
 * the two mixer scenes. MixerReadout serves both mixer scenes: it plays the music when it starts,
 * then rewrites the level text on every late frame.
 */
namespace Rustmaw;

/// <summary>The media tests: a video from the server, a picture of the screen, and the sound mixer's snapshots and faders.</summary>
public static class MediaTestsLayout
{
    public const string Video = "test-video";
    public const string Screenshot = "test-render-texture";
    public const string Snapshots = "test-audio-mixer";
    public const string Fader = "test-mixer-fader";

    /// <summary>A promotion clip of the game's own server.</summary>
    public const string VideoAddress = "/media/race-rush.webp";

    private static readonly TextStyle Note = TextStyle.Caption with { Size = 17 };

    [Scene(Video)]
    public static Node[] VideoTest()
    {
        // Video_test prepares and plays this player while VideoScreen reads its current picture,
        // so both must be given the same instance.
        var player = new VideoPlayer();
        var sound = new AudioSource();
        // The ink colour stands in until the player has a first frame; VideoScreen then sets the
        // texture and turns the colour white together.
        var screen = new RectNode("Screen").Stretched(Insets.All(14)).With(new Image { Color = Palette.Ink, KeepsAspect = true }, out var picture);
        // The Player node must stay a direct child of the panel, because Video_test switches off
        // its own node's parent when the countdown has run out and nothing plays.
        var panel = Kit.Frame(720, 420, screen).Named("VideoPanel").Anchored(Anchor.Center, 0, -10)
            .With(new Node("Player").With(player, sound, new Video_test { VPlayer = player, AudioS = sound, Address = VideoAddress, Server = DevScenes.Server }))
            .With(new VideoScreen { Player = player, Screen = picture });
        // Shares the panel's anchor and offset and comes before it in the content, so the message
        // is uncovered when the panel is switched off.
        var gone = DevKit.Plain("The video did not begin to play within a second, so its panel has gone.", Note, 700, 40)
            .Anchored(Anchor.Center, 0, -10);
        return [Screen("VideoTest", "VIDEO TEST", gone, panel,
            DevKit.Plain($"Plays {VideoAddress} from the game's server, with its sound.", Note, 760, 40).Anchored(Anchor.Bottom, 0, 30))];
    }

    [Scene(Screenshot)]
    public static Node[] ScreenshotTest()
    {
        // A prefab that is not found gives null, and the returned array then leaves the car out,
        // so the scene still builds.
        var car = ExtensionMethods.GetCarPrefabByID(ExtensionMethods.CarsConstants.CarsInfo[0].ID)?.Build();
        // The row of cars' camera, which holds the car still and stands before it.
        var camera = ExampleTrack.MainCamera("Camera", 6, out var view, new TestDrawCalls());
        view.Background = Palette.DarkIron;
        var room = new RectNode("Room").With(new Canvas { Mode = CanvasMode.Camera, SortingLayer = GarageLayers.Room })
            .With(Kit.Picture("garage/room#room").With(new CoverParent()));
        // Starts inactive and with a clear image. Once the shot is drawn, test_renderTexture sets
        // the texture, turns the image white, activates this frame and hides the prompt.
        var shown = Kit.Frame(560, 360,
                new RectNode("Picture").Stretched(Insets.All(14)).With(new Image { KeepsAspect = true, Color = Color.Clear }, out var raw),
                Kit.Sign(360, out var caption, Hue.Ember).Anchored(Anchor.Top, 0, 26))
            .Named("Shown").Anchored(Anchor.Right, -30, -40).Inactive();
        caption.Value = "THE CAMERA SAW";
        var asked = DevKit.Plain("Press Space to take a picture of what the camera sees.", Note with { Size = 21 }, 700, 44)
            .Named("Asked").Anchored(Anchor.Bottom, 0, 30);
        var screen = Kit.Screen("ScreenshotTest", 0, shown, asked).With(new test_renderTexture { testRAW = raw, toShow = shown, toSieze = asked });
        return [room, .. car is null ? Array.Empty<Node>() : [car], camera, screen];
    }

    [Scene(Snapshots)]
    public static Node[] SnapshotsTest()
    {
        var mixer = new AudioMixer("Blaster");
        var shots = mixer.AddGroup("Shots");
        var music = mixer.AddGroup("Music");
        // Each snapshot names a level for both groups, so that moving between the two leaves
        // neither behind. Paused silences the shots and keeps the music at 0.3, which the readout
        // prints as 30%.
        var paused = mixer.AddSnapshot("Paused", (shots, 0), (music, 0.3f));
        var unpaused = mixer.AddSnapshot("Unpaused", (shots, 1), (music, 1));
        var blaster = new AudioSource { Clip = AudioClip.Load("effects/blaster-shot"), Output = shots };
        // The source's own volume of 0.6 is apart from the level of its group, so the readout does
        // not show it.
        var score = new AudioSource { Clip = AudioClip.Load("music/menu"), Loop = true, Volume = 0.6f, Output = music };
        var readout = Kit.Label(TextStyle.Number with { Size = 26 }, out var levels).Named("Levels").Sized(760, 50).Anchored(Anchor.Center, 0, -40);
        var screen = Screen("MixerTest", "SOUND MIXER", Panel(
            DevKit.Plain("Hold the mouse button to fire the blaster. Escape moves the mix to the paused setting and back.", Note with { Size = 21 }, 900, 60)
                .Anchored(Anchor.Center, 0, 50),
            readout));
        return
        [
            screen,
            new Node("Sound").With(blaster, score, new dravik_test_audioMixer { blaster = blaster, paused = paused, unpaused = unpaused },
                new MixerReadout { Mixer = mixer, Text = levels, Playing = score }),
        ];
    }

    [Scene(Fader)]
    public static Node[] FaderTest()
    {
        var mixer = new AudioMixer("Comics");
        mixer.Expose(dravik_test_soundControll_via_mixer.Parameter, mixer.AddGroup("Comics_Outro01"));
        // Reads back the group that the line above added, so the two lines cannot change places.
        var outro = new AudioSource { Clip = AudioClip.Load("music/menu"), Loop = true, Output = mixer.Groups[0] };
        var slider = Kit.Row(24, DevKit.Plain("Outro", TextStyle.Heading.Right, 140, 44), Kit.Slider("Fader", out var fader).Sized(420, 44))
            .Anchored(Anchor.Center, 0, 10);
        // Puts the handle at full before the component that follows the slider is attached, and
        // without raising a change.
        fader.SetWithoutNotify(1);
        var readout = Kit.Label(TextStyle.Number with { Size = 26 }, out var levels).Named("Levels").Sized(760, 50).Anchored(Anchor.Center, 0, -70);
        var screen = Screen("FaderTest", "MIXER FADER", Panel(
            DevKit.Plain($"The slider sets the mixer's \"{dravik_test_soundControll_via_mixer.Parameter}\".", Note with { Size = 21 }, 900, 50)
                .Anchored(Anchor.Center, 0, 90),
            slider, readout));
        return
        [
            screen.With(new dravik_test_soundControll_via_mixer { mainSlider = fader, comicsMixer = mixer }),
            new Node("Sound").With(outro, new MixerReadout { Mixer = mixer, Text = levels, Playing = outro }),
        ];
    }

    private static RectNode Screen(string name, string title, params ReadOnlySpan<Node> content)
    {
        // The backdrop and the sign are made first and the caller's content is added after them,
        // which keeps the backdrop behind the controls.
        var screen = Kit.Screen(name, 0, Kit.Solid(Palette.DarkIron).Named("Back"), Kit.Sign(420, out var sign).Anchored(Anchor.Top, 0, -8));
        sign.Value = title;
        return screen.With(content);
    }

    /// <summary>A riveted panel in the middle of the screen, which the controls stand on.</summary>
    private static RectNode Panel(params ReadOnlySpan<Node> content) => Kit.Frame(1000, 320, content).Named("Panel").Anchored(Anchor.Center, 0, 0);
}

/// <summary>Starts its source, and shows the level of each of the mixer's groups as it moves.</summary>
public sealed class MixerReadout : Component
{
    public required AudioMixer Mixer { get; init; }
    public required Text Text { get; init; }
    public required AudioSource Playing { get; init; }

    protected override void OnStart() => Playing.Play();

    /// <summary>
    /// Levels are fractions rounded to whole percents, so 0.3 in the group Music reads "Music 30%".
    /// A mixer without groups gives an empty text.
    /// </summary>
    protected override void OnLateFrame() =>
        Text.Value = string.Join("    ", Mixer.Groups.Select(group => $"{group.Name} {group.Level * 100:0}%"));
}
