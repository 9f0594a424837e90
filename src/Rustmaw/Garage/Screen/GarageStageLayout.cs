namespace Rustmaw;

/// <summary>The workshop around the car: the room, the platform, the carousel of slots with their cages, the doors and the arms.</summary>
public static class GarageStageLayout
{
    /// <summary>Apart in the world, which is one unit a layout pixel: wide enough that a neighbour stands behind its door.</summary>
    public const int SlotSpacing = 640;

    /// <summary>Layout pixels for one unit of a car.</summary>
    public const float CarScale = 50;

    /// <summary>Where the middle of the platform is, from the middle of the view.</summary>
    public static readonly Vector2 PlatformPlace = new(-256, -230);

    private const float CageWidth = 440, CageHeight = 330, BarWidth = 12;
    private const int Bars = 9;

    /// <summary>How far under the cage a car's press area reaches, for its wheels.</summary>
    private const float PressBelow = 40;

    /// <summary>Where the slots stand, in the world: on the platform.</summary>
    private static readonly float Floor = PlatformPlace.Y - 6;

    /// <summary>In the world: wider than any screen, from under the platform up to the gantry. The panels lie over its right.</summary>
    private static readonly Rect DragArea = new(new Vector2(-1500, -280), new Vector2(3000, 480));

    /// <param name="stage">What stands over world x 0, for the camera to keep there.</param>
    public static RectNode Room(out RectNode stage) =>
        new RectNode("Room").With(new Canvas { Mode = CanvasMode.Camera, SortingLayer = GarageLayers.Room, Match = WorldScale }).With(
            Kit.Picture("garage/room#room").With(new CoverParent()),
            Kit.Layer("Stage", Part("stage-platform")).As(out stage));

    /// <summary>A canvas in the world at its origin, where the centre marker stands; the strip moves under it.</summary>
    /// <param name="drag">The area where the strip is dragged, under the neighbouring cars, which take a press.</param>
    public static RectNode Carousel(int[] cars, out GarageScrolls scrolls, out List<ControlerCarsInGarage> displays, out RectNode drag)
    {
        var panel = new RectNode("Panel").Sized(0, 0);
        var slots = new Node[cars.Length];
        var cages = new Animator[cars.Length];
        var places = new RectNode[cars.Length];
        var presses = new Button[cars.Length];
        foreach (var (card, _) in cars.Index())
        {
            var place = new RectNode("CarPlace").At(0, CarLayout.StandingHeight * CarScale);
            place.LocalScale = new Vector2(CarScale);
            places[card] = place;
            var press = Kit.Solid(Color.Clear).Named($"CarPress{card}").Sized(CageWidth, CageHeight + PressBelow)
                .Anchored(Anchor.Center, 0, (CageHeight - PressBelow) / 2).Inactive().With(new Button(), out presses[card]);
            var slot = Kit.Box($"Slot{card}", CageWidth, CageHeight, Light(), place, Cage(out cages[card]), press).At(card * SlotSpacing, 0);
            slots[card] = slot;
            panel.With(slot);
        }

        var centre = new RectNode("Center");
        var left = Door("LeftDoor", out var leftDoor).At(-DoorPlace, DoorOpenAt);
        var right = Door("RightDoor", out var rightDoor).At(DoorPlace, DoorOpenAt);
        var leftLight = DoorLight("LeftDoorLight", out var leftDoorLight).At(-DoorPlace, DoorLightHeight);
        var rightLight = DoorLight("RightDoorLight", out var rightDoorLight).At(DoorPlace, DoorLightHeight);
        var area = Kit.Solid(Color.Clear).Named("CarouselDrag").Sized(DragArea.Width, DragArea.Height).At(DragArea.Center.X, DragArea.Center.Y - Floor);
        var root = new RectNode("Carousel").Sized(1, 1).At(0, Floor)
            .With(new Canvas { Mode = CanvasMode.World, SortingLayer = GarageLayers.Stage }, new Mask())
            .With(area, panel, centre, left, right, leftLight, rightLight);

        scrolls = new GarageScrolls
        {
            LeftDor = leftDoor,
            LeftDorLight = leftDoorLight,
            RightDor = rightDoor,
            RightDorLight = rightDoorLight,
            panel = panel,
            bttn = slots,
            bttnAnimCage = cages,
            center = centre,
            bttnDistance = SlotSpacing,
            ScaleOnStartDrag = new Vector2(0.9f),
            YOnStartDrag = -10,
            Curve = new Curve(new Curve.Key(0, 0), new Curve.Key(1, 12), new Curve.Key(19, 22)),
        };
        root.With(scrolls);
        var strip = scrolls;
        var dragging = new CarouselDrag { Scrolls = strip };
        drag = area.With(dragging);
        displays = [.. cars.Select((car, card) => new ControlerCarsInGarage
        {
            ID = car,
            IDScrol = card,
            Place = places[card],
            garageScroll = strip,
            Btn = presses[card],
            SR = dragging,
        })];
        foreach (var (card, display) in displays.Index())
        {
            slots[card].With(display);
            // A drag that begins on a neighbouring car still moves the strip.
            presses[card].Node.With(new CarouselDrag { Scrolls = strip });
        }
        return root;
    }

    /// <summary>Keeps the reference height, which makes a layout pixel one world unit at any shape of screen, as the carousel is.</summary>
    public const float WorldScale = 1;

    /// <summary>The welder on the left and the claw on the right.</summary>
    /// <param name="over">What stands with the car, such as its name.</param>
    public static RectNode Arms(out GarageManipulator_Controller arms, out RectNode stage, params ReadOnlySpan<Node> over)
    {
        var left = Arm("arm-left", -1, new Vector2(125, 270), out var leftAnim, out var leftShot);
        var right = Arm("arm-right", 1, new Vector2(-3, 323), out var rightAnim, out var rightShot);
        arms = new GarageManipulator_Controller { LeftMan = leftAnim, RightMan = rightAnim, LeftMan_SoundObj = leftShot, RightMan_SoundObj = rightShot };
        return new RectNode("Arms").With(new Canvas { Mode = CanvasMode.Camera, SortingLayer = GarageLayers.Stage, SortingOrder = 1, Match = WorldScale })
            .With(Kit.Layer("Stage", left, right).With(over).As(out stage)).With(arms);
    }

    /// <summary>
    /// Two sentries that hang from the gantry on either side of the car. On alert they drop, their eyes burn and their prods
    /// spark now and then; the sparks are what the shocker's sound follows.
    /// </summary>
    public static RectNode Guardians(out GuardianParts parts)
    {
        var left = Guardian("LeftGuardian", -525, 0, out var leftEye, out var leftSpark, out var leftAnim);
        var right = Guardian("RightGuardian", 110, 0.7f, out var rightEye, out var rightSpark, out var rightAnim);
        var pair = new StateMachine()
            .State("calm", new Clip().To<Node>(left, Property.Y, GuardianUp, 0.5f, Ease.InOut).To<Node>(right, Property.Y, GuardianUp, 0.5f, Ease.InOut))
            .State("alert", new Clip().To<Node>(left, Property.Y, GuardianDown, 0.45f, Ease.OutBack).To<Node>(right, Property.Y, GuardianDown, 0.45f, Ease.OutBack))
            .Go("calm", "alert", When.On(GarageControllerNew.IsAlert))
            .Go("alert", "calm", When.Off(GarageControllerNew.IsAlert));
        var glare = new Clip { Loops = true }.Show(leftEye).Show(rightEye).Hide(leftEye, 2.6f).Hide(rightEye, 2.6f).Show(leftEye, 2.7f).Show(rightEye, 2.7f);
        var eyes = new StateMachine()
            .State("dark", new Clip().Hide(leftEye).Hide(rightEye))
            .State("glare", glare)
            .Go("dark", "glare", When.On(GarageControllerNew.IsAlert))
            .Go("glare", "dark", When.Off(GarageControllerNew.IsAlert));
        var layer = Kit.Layer("Guardians", left, right).With(new Animator(pair), out var global).With(new Animator(eyes), out var eyesAnim);
        parts = new GuardianParts(global, leftAnim, rightAnim, eyesAnim, leftSpark, rightSpark);
        return layer;
    }

    private const float GuardianUp = 370, GuardianDown = 275;

    private static RectNode Guardian(string name, float x, float lag, out Node eye, out Node spark, out Animator anim)
    {
        var guardian = Kit.Picture("garage/guardian").Named(name).Anchored(Anchor.Center, x, GuardianUp);
        var eyeGlow = Kit.Picture("garage/guardian-eye").Named("Eye").Anchored(Anchor.Center, 0, -82).Inactive();
        var prods = Kit.Picture("garage/guardian-spark").Named("Spark").Anchored(Anchor.Center, 0, -145).Inactive();
        guardian.With(eyeGlow, prods);
        (eye, spark) = (eyeGlow, prods);
        var watch = new Clip { Loops = true }
            .Keys<Node>(guardian, Property.Rotation, (0, 0), (0.8f + lag, 3), (1.8f + lag, -3), (2.8f, 0))
            .Show(prods, 1.2f + lag).Hide(prods, 1.45f + lag).Show(prods, 1.6f + lag).Hide(prods, 1.9f + lag);
        anim = new Animator(new StateMachine()
            .State("calm", new Clip().To<Node>(guardian, Property.Rotation, 0, 0.3f).Hide(prods))
            .State("watch", watch)
            .Go("calm", "watch", When.On(GarageControllerNew.IsAlert))
            .Go("watch", "calm", When.Off(GarageControllerNew.IsAlert)));
        return guardian.With(anim);
    }

    /// <param name="LeftSound">Shown while the left sentry sparks.</param>
    public sealed record GuardianParts(Animator Global, Animator Left, Animator Right, Animator Eyes, Node LeftSound, Node RightSound);

    private static RectNode Part(string layer)
    {
        var part = Kit.Picture($"garage/room#{layer}", out var image);
        (part.Pivot, part.AnchoredPosition) = (image.Sprite!.Pivot, image.Sprite.Place * image.Sprite.PixelsPerUnit - new Vector2(640, -360));
        return part;
    }

    /// <param name="tool">Where the arm's tool is, from the bottom left of its picture.</param>
    /// <param name="shot">The flash of the tool while the arm fires.</param>
    private static RectNode Arm(string art, int side, Vector2 tool, out Animator anim, out Node shot)
    {
        var arm = Part(art);
        var flash = Kit.Tinted("kit/glow", Palette.Nitro).Named("Shot").Sized(150).Anchored(Anchor.BottomLeft, tool.X, tool.Y).Inactive();
        arm.With(flash);
        shot = flash;
        var rest = arm.AnchoredPosition;
        var away = rest + new Vector2(side * 700, -60);
        arm.AnchoredPosition = away;
        var reach = new Clip().To<Node>(arm, Property.X, rest.X, 0.5f, Ease.OutBack).To<Node>(arm, Property.Y, rest.Y, 0.5f);
        var leave = new Clip().To<Node>(arm, Property.X, away.X, 0.35f, Ease.In).To<Node>(arm, Property.Y, away.Y, 0.35f, Ease.In);
        Clip Sway(float angle, float seconds) => new Clip().Keys<Node>(arm, Property.Rotation, (0, 0), (seconds / 2, angle * side), (seconds, 0));
        anim = new Animator(new StateMachine()
            .State("away", leave.Ending)
            .State("reach", reach, then: "ready")
            .State("ready", reach.Ending)
            .State("leave", leave, then: "away")
            .State("idle1", Sway(-4, 1.2f), then: "ready")
            .State("idle2", Sway(3, 0.9f), then: "ready")
            .State("idle3", Sway(-7, 1.6f), then: "ready")
            .State("attack", Sway(-12, 0.5f).Show(flash, 0.15f).Hide(flash, 0.3f), then: "ready")
            .State("counter", Sway(8, 0.5f).Show(flash, 0.3f).Hide(flash, 0.45f), then: "ready")
            .State("work", Sway(-9, 0.7f), then: "ready")
            .Go(["away", "leave"], "reach", When.On(GarageManipulator_Controller.IsOn))
            .Go(["ready", "reach"], "leave", When.Off(GarageManipulator_Controller.IsOn))
            .Go("ready", "idle1", When.Is(GarageManipulator_Controller.IdleState, 1))
            .Go("ready", "idle2", When.Is(GarageManipulator_Controller.IdleState, 2))
            .Go("ready", "idle3", When.Is(GarageManipulator_Controller.IdleState, 3))
            .Go("ready", "attack", When.On(GarageManipulator_Controller.IsAttack))
            .Go("ready", "counter", When.On(GarageManipulator_Controller.IsCounter))
            .Go("ready", "work", When.IsNot(GarageManipulator_Controller.UpgradeState, 0)));
        anim.Flags.Add(GarageManipulator_Controller.IsReturn);
        return arm.With(anim);
    }

    /// <summary>A pool of light on the platform: green under a car of the player's.</summary>
    private static RectNode Light()
    {
        return Kit.Tinted("kit/glow", Palette.Nitro with { A = 0.45f }).Named("Light").Sized(520, 120).At(0, -20);
    }

    /// <summary>Bars that rise to let the car out; red while the car is not the player's, green once it is.</summary>
    private static RectNode Cage(out Animator anim)
    {
        var bars = Kit.Layer("Bars");
        for (var i = 0; i < Bars; i++)
        {
            var x = (i - (Bars - 1) / 2f) * (CageWidth / (Bars - 1));
            bars.With(Kit.Solid(Palette.LightIron).Named("Bar").Sized(BarWidth, CageHeight).Anchored(Anchor.Center, x, CageHeight / 2));
        }
        bars.With(Kit.Picture("kit/hazard").Named("Beam").Sized(CageWidth + 40, 34).Anchored(Anchor.Center, 0, CageHeight + 10));
        var lamp = Kit.Tinted("kit/glow", Palette.Rust with { A = 0.8f }).Named("Lamp").Sized(80).Anchored(Anchor.Center, 0, CageHeight + 40);
        var green = Kit.Tinted("kit/glow", Palette.Acid with { A = 0.8f }).Named("Green").Sized(80).Anchored(Anchor.Center, 0, CageHeight + 40);
        bars.With(lamp, green);
        var cage = Kit.Layer("Cage", bars);
        var open = new Clip().To<Node>(bars, Property.Y, CageHeight + 420, 0.45f, Ease.InOut).Hide(lamp).Hide(green);
        var openGreen = new Clip().Set<Node>(bars, Property.Y, CageHeight + 420).Hide(lamp).Show(green);
        var shut = new Clip().To<Node>(bars, Property.Y, 0, 0.3f, Ease.Out).Show(lamp).Hide(green);
        anim = new Animator(new StateMachine()
            .State("cage_closed", shut)
            .State("cage_openned", open)
            .State(ControlerCarsInGarage.CageOpenState, openGreen)
            .Go("cage_closed", "cage_openned", When.On(GarageScrolls.IsOpen))
            .Go(["cage_openned", ControlerCarsInGarage.CageOpenState], "cage_closed", When.Off(GarageScrolls.IsOpen))
            .Go("cage_openned", ControlerCarsInGarage.CageOpenState, When.On(CarItem.IsOwned)))
        { KeepsState = true };
        anim.Flags.AddRange([CarItem.IsUnlocked, CarItem.IsEquiped]);
        return cage.With(anim);
    }

    /// <summary>Halfway to the neighbouring slot, and a little further: the doors stand between the bay and the next car.</summary>
    private const float DoorPlace = SlotSpacing / 2f + 40;

    private const float DoorHalfWidth = 48;

    /// <summary>Brings the doors in from <see cref="DoorPlace"/> where the screen is too narrow to show them there.</summary>
    /// <param name="panels">The window on the right, which the right door stands beside.</param>
    public static DoorsInView FrameDoors(GarageScrolls scrolls, RectNode panels) => new()
    {
        Left = [(RectNode)scrolls.LeftDor.Node, (RectNode)scrolls.LeftDorLight.Node],
        Right = [(RectNode)scrolls.RightDor.Node, (RectNode)scrolls.RightDorLight.Node],
        Panels = panels,
        Place = DoorPlace,
        HalfWidth = DoorHalfWidth,
    };

    /// <summary>The door's middle, shut: from the gantry down past the floor. Open, it is rolled up out of sight.</summary>
    private const float DoorShutAt = 100, DoorOpenAt = DoorShutAt + 800;

    /// <summary>Under the gantry, above the door's way.</summary>
    private const float DoorLightHeight = 450;

    /// <summary>A shutter that rolls down where the line of cars ends.</summary>
    private static RectNode Door(string name, out Animator anim)
    {
        var door = Kit.Picture("garage/door").Named(name);
        var open = new Clip().To<Node>(door, Property.Y, DoorOpenAt, 0.4f, Ease.InOut);
        var shut = new Clip().To<Node>(door, Property.Y, DoorShutAt, 0.35f, Ease.OutBack);
        anim = new Animator(new StateMachine()
            .State("open", open)
            .State("shut", shut)
            .Go("shut", "open", When.On(GarageScrolls.IsOpen))
            .Go("open", "shut", When.Off(GarageScrolls.IsOpen)));
        return door.With(anim);
    }

    /// <summary>The beacon over a door: green while the way through is open, rust once it is shut.</summary>
    private static RectNode DoorLight(string name, out Animator anim)
    {
        var go = Kit.Tinted("kit/glow", Palette.Acid with { A = 0.85f }).Named("Go").Sized(90).Anchored(Anchor.Center, 0, -6);
        var stop = Kit.Tinted("kit/glow", Palette.Rust with { A = 0.85f }).Named("Stop").Sized(90).Anchored(Anchor.Center, 0, -6).Inactive();
        var lamp = Kit.Picture("garage/door-lamp").Named(name).With(go, stop);
        anim = new Animator(new StateMachine()
            .State("open", new Clip().Show(go).Hide(stop))
            .State("shut", new Clip().Hide(go).Show(stop))
            .Go("shut", "open", When.On(GarageScrolls.IsOpen))
            .Go("open", "shut", When.Off(GarageScrolls.IsOpen)));
        return lamp.With(anim);
    }
}
