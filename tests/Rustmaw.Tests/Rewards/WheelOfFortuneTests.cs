/*
 * Plays the wheel of fortune and checks its spins, payments, windows and back key. Open,
 * OpenInGarage and OpenOfferOfNewPrizes bring the wheel up with a known number of tokens, after
 * which tests spin it and wait until it can spin again. A spin takes one token, settles on a
 * sector whose prize was still on, pays it and switches it off in Game.FortuneSectoresReward. When
 * a single prize is left the wheel offers it and does not free itself for another spin, so tests
 * decline it with LastRefreshBtn to get new prizes.
 */
using static Rustmaw.FortunePercentsTupes;

namespace Rustmaw.Tests;

public sealed class WheelOfFortuneTests
{
    private static WheelOfFortune_Controller Wheel => WheelOfFortune_Controller.instance!;
    private static ProgressManager.Game Game => ProgressManager.game;

    [GameFact]
    public void TheArrowStopsInTheSectorThatPays()
    {
        var game = Open(tokens: 12);
        var tokens = 12;
        for (var spin = 0; spin < 10; spin++)
        {
            // The flags are copied before the spin because winning switches the sector off. The
            // copy proves that the sector was still on beforehand.
            var before = Game.FortuneSectoresReward.Select(entry => entry.IsOn).ToList();
            game.Click("SpinBtn");
            game.WaitUntil(() => Wheel.IsShowingPrize);

            var win = Wheel.WinSectore;
            var prize = Game.FortuneSectoresReward[win];
            // A spin costs one token, so a prize of 3 tokens changes the balance by 2 and another
            // kind of prize by -1.
            tokens += prize.RewardTupe is Tupes.Token or Tupes.Token2 ? prize.RewardCount - 1 : -1;
            Assert.Equal(tokens, Game.Tokens);
            Assert.True(before[win]);
            Assert.False(Game.FortuneSectoresReward[win].IsOn);
            // This is how far the arrow stands inside the winning sector, brought into 0 to 360
            // degrees. The arrow must keep one degree from both edges, so in a sector of 60
            // degrees it lies between 1 and 59.
            var intoSector = Maths.Repeat(Wheel.WheelAngle + Wheel.SectorAngle(win) - Wheel.ArrowAngle, 360);
            Assert.InRange(intoSector, 1, Wheel.SectorShare(win) - 1);

            // The offer may already be up. If not, WaitsForLast lets three seconds pass for it,
            // and without declining it the wait below would not end.
            if (Wheel.GetLastItemOpenned() || WaitsForLast(game))
                game.Click("LastRefreshBtn");
            game.WaitUntil(() => Wheel.GetCanSpin() && !Wheel.IsShowingPrize);
        }
    }

    [GameFact]
    public void ThePanelsComeInTurnAndTheWindowGoesHalfASecondAfterTheBackKey()
    {
        var game = Open(tokens: 1);
        Assert.All(Wheel.AnimPanels, panel => Assert.True(panel.Anim.GetBool(WheelOfFortune_Controller._is_ON)));
        var counters = TopPanel_Controller.instance!.InfoMoneyAnim;
        // The counters are switched off by hand so that their return can be seen.
        counters.SetBool(WheelOfFortune_Controller._is_ON, false);

        // The top panel's counters come back in with the window's going.
        PressBack(game, seconds: 0.3f);
        Assert.True(Wheel.ShowAnim.GetBool(WheelOfFortune_Controller._is_ON));
        Assert.False(counters.GetBool(WheelOfFortune_Controller._is_ON));
        game.RunSeconds(0.4f);
        Assert.False(Wheel.ShowAnim.GetBool(WheelOfFortune_Controller._is_ON));
        Assert.True(counters.GetBool(WheelOfFortune_Controller._is_ON));
        Assert.All(Wheel.AnimPanels, panel => Assert.False(panel.Anim.GetBool(WheelOfFortune_Controller._is_ON)));

        game.Click("TokensBtn");
        game.RunFrame();
        // One frame after opening, the last panel is still out, which shows that the panels do not
        // come in together. A second later they are all in.
        Assert.False(Wheel.AnimPanels[^1].Anim.GetBool(WheelOfFortune_Controller._is_ON));
        game.RunSeconds(1);
        Assert.All(Wheel.AnimPanels, panel => Assert.True(panel.Anim.GetBool(WheelOfFortune_Controller._is_ON)));
    }

    [GameFact]
    public void TheBackKeyClosesTheRefreshWindowAndLeavesTheWheelOpen()
    {
        var game = OpenOfferOfNewPrizes(seconds: 0.5f);

        PressBack(game, seconds: 0.5f);
        // One press of the back key closes the upper window alone, so the stage falls back to
        // Fortune and not to the menu.
        Assert.Equal(GameManager.GameStage.Fortune, GameManager.instance.CurrentStage);
        Assert.False(Wheel.RefreshWindow.ShowAnim.GetBool(WheelOfFortune_Controller._is_ON));
        Assert.True(Wheel.ShowAnim.GetBool(WheelOfFortune_Controller._is_ON));
    }

    [GameFact]
    public void ASpinCutShortPaysItsPrizeOnce()
    {
        var game = Open(tokens: 1);
        game.Click("SpinBtn");
        game.RunSeconds(2);
        // Two seconds in, the winning sector is settled but its prize is not yet credited, so the
        // count taken here is the one from before the payment.
        var win = Wheel.WinSectore;
        var prize = Game.FortuneSectoresReward[win];
        var owned = Owned(prize);

        var again = game.Restart();
        // The sector is passed in because a static lambda cannot capture it. Owned then reads the
        // progress of the restarted game.
        var afterwards = again.Ask(win, static sector =>
        {
            var entry = ProgressManager.game.FortuneSectoresReward[sector];
            return (entry.IsOn, Owned(entry), ProgressManager.game.Tokens);
        });

        var isToken = prize.RewardTupe is Tupes.Token or Tupes.Token2;
        // The one token went on the spin, so a token prize leaves exactly its count and another
        // prize leaves 0 tokens and one more item owned.
        Assert.Equal((false, owned + (isToken ? 0 : 1), isToken ? prize.RewardCount : 0), afterwards);
    }

    [GameFact]
    public void ATokenPackBoughtDuringASpinPaysButStartsNoSecondSpin()
    {
        var game = Open(tokens: 1);
        Assert.Equal(["+ 3", "+ 10", "+ 25", "+ 60"], new[] { Wheel.Buy1Descriptions, Wheel.Buy2Descriptions, Wheel.Buy3Descriptions, Wheel.Buy4Descriptions }.Select(text => text.Value));

        game.Click("SpinBtn");
        // The purchase has to fall inside the spin, and half a second is well before its end.
        game.RunSeconds(0.5f);
        var before = Game.Tokens;
        game.Click("Buy4Btn");
        game.RunFrame();
        Assert.Equal(before + 60, Game.Tokens);
        // The tokens are there at once, yet the spin button stays hidden until the wheel is free
        // again.
        Assert.False(Wheel.SpinBut.Node.ActiveInScene);

        if (WaitsForLast(game))
            game.Click("LastRefreshBtn");
        game.WaitUntil(() => Wheel.GetCanSpin() && !Wheel.IsShowingPrize);
        Assert.True(Wheel.SpinBut.Node.ActiveInScene);
    }

    [GameFact]
    public void ATapOnAPrizeExplainsIt()
    {
        var game = Open(tokens: 1);
        // Each kind of upgrade shows its own cell.
        var cells = Game.FortuneSectoresReward.Index().Where(sector => sector.Item.RewardTupe is >= Tupes.Upg1 and <= Tupes.Upg4)
            .Select(sector => (sector.Item.RewardTupe, Wheel.Sectores[sector.Index].PrizeIco.Sprite)).Distinct().ToList();
        // Pairs of kind and picture are compared with the kinds and then with the pictures. A kind
        // with two pictures fails the first check and two kinds sharing one fail the last. At
        // least two kinds are needed for this to prove anything.
        Assert.Equal(cells.Count, cells.Select(cell => cell.RewardTupe).Distinct().Count());
        Assert.True(cells.Count >= 2);
        Assert.Equal(cells.Count, cells.Select(cell => cell.Sprite).Distinct().Count());
        foreach (var (sector, prize) in Game.FortuneSectoresReward.Index())
        {
            game.Click($"Prize{sector}");
            game.RunSeconds(0.5f);
            // Prizes that are neither tokens nor a skin are explained as cells.
            var expected = prize.RewardTupe switch
            {
                Tupes.Token or Tupes.Token2 => WOF_InfoPanel_Controller.Type.Token,
                Tupes.Skin => WOF_InfoPanel_Controller.Type.Skin,
                _ => WOF_InfoPanel_Controller.Type.Cell,
            };
            Assert.Equal(expected, Wheel.InfoPanel.Shown.Type);
            if (expected == WOF_InfoPanel_Controller.Type.Skin)
                Assert.Equal((prize.SkinCar, prize.SkinId), (Wheel.InfoPanel.Shown.CarID, Wheel.InfoPanel.Shown.SkinID));

            game.Click("InfoCloseBtn");
            game.RunSeconds(0.5f);
            // The panel must have gone before the next prize is pressed, or it could lie over that
            // prize.
            Assert.False(Wheel.InfoPanel.IsShowing);
        }
    }

    /// <summary>The tutorial frames the whole purse when it leads to the wheel, so a player goes on pressing it there.</summary>
    [GameFact]
    public void APressOnAPursesCountIsAPressOfItsButton()
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Tokens = 1 });
        Menu.Enter(game);
        var panel = TopPanel_Controller.instance!;

        // Where the numbers are: they take no pointer themselves.
        game.ClickAt(Pointer.ScreenRect(panel.InfoMoneyTixCount.RectNode).Center);
        game.WaitUntil(() => panel.IsOpen(PanelWindow.Wheel));
        // The wheel waits half a second before it goes, so two seconds leave the panel clear for
        // the press on the other purse.
        PressBack(game, seconds: 2);
        Assert.False(panel.IsOpen(PanelWindow.Wheel));

        game.ClickAt(Pointer.ScreenRect(panel.InfoMoneyRubiCount.RectNode).Center);
        game.WaitUntil(() => panel.IsOpen(PanelWindow.Shop));
    }

    [GameFact]
    public void ThePrizeLookedAtIsNamedUntilTheWheelTurns()
    {
        var game = Open(tokens: 1);
        game.Click("Prize1");
        game.RunSeconds(0.5f);
        game.Click("InfoCloseBtn");
        game.RunSeconds(0.5f);
        // The text outlasts the panel that explained the prize, and it is the next spin that
        // clears it.
        Assert.NotEqual("", Wheel.InfoText.Value);

        game.Click("SpinBtn");
        game.WaitUntil(() => Wheel.IsShowingPrize, seconds: 15);
        if (WaitsForLast(game))
            game.Click("LastRefreshBtn");
        game.WaitUntil(() => Wheel.GetCanSpin() && !Wheel.IsShowingPrize);
        Assert.Equal("", Wheel.InfoText.Value);
    }

    /// <summary>The wheel grows with a wider screen and the side gives way, both inside the window and clear of each other.</summary>
    [GameTheory]
    [InlineData(1024, 768, 0.789f, 0.914f)]
    [InlineData(1280, 720, 0.789f, 0.914f)]
    [InlineData(1680, 720, 1.067f, 0.803f)]
    public void TheWheelFitsTheScreensShape(int width, int height, float wheelScale, float sideScale)
    {
        // The screen's size belongs to the setup, so the game is booted with it and the layout is
        // worked out for that shape from the start.
        var game = TestGame.Start(GameSetup.Boot with { Save = Saves.AfterTutorial with { Tokens = 1 }, ScreenSize = new(width, height) });
        game.WaitForBoot();
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily));
        game.RunSeconds(1);
        game.Click("TokensBtn");
        game.WaitUntil(() => Wheel.GetCanSpin());
        game.RunSeconds(1);

        // The first two shapes, 4:3 and 16:9, share their scales. At 1680 by 720 the wheel grows
        // past 1 while the side shrinks to about 0.8.
        Assert.Equal(wheelScale, Wheel.WheelScaleTransform.LocalScale.X, 0.001f);
        Assert.Equal(sideScale, Wheel.RightContentTransform.LocalScale.X, 0.001f);
        var frame = Pointer.ScreenRect((RectNode)Wheel.WheelScaleTransform.Parent!);
        // Single makes the test fail if there is no WheelArea or more than one.
        var rim = Pointer.ScreenRect(Scenes.AllNodes().OfType<RectNode>().Single(node => node.Name == "WheelArea"));
        var (spin, first, last) = (Pointer.ScreenRect(Wheel.SpinBut.RectNode), Pointer.ScreenRect(Wheel.Buy1But.RectNode),
            Pointer.ScreenRect(Wheel.Buy4But.RectNode));
        // The smallest rectangle around the spin button and the first and last buy buttons stands
        // for the whole side.
        var side = Rect.FromCorners(Vector2.Min(spin.Min, Vector2.Min(first.Min, last.Min)), Vector2.Max(spin.Max, Vector2.Max(first.Max, last.Max)));
        Assert.True(frame.Contains(rim.Center) && frame.Contains(side.Min) && frame.Contains(side.Max), $"{frame} holds {rim} and {side}");
        // The wheel is taken to reach 0.46 of its width to the right of its centre, so at a width
        // of 500 it ends 230 from the centre, which must be left of the side.
        Assert.True(rim.Center.X + rim.Size.X * 0.46f < side.Min.X, $"the wheel {rim} keeps clear of {side}");
    }

    /// <summary>The bar's back button stays in reach over the offer of new prizes, and closes the wheel with it.</summary>
    [GameFact]
    public void LeavingTheWheelFromTheOfferOfNewPrizesGivesTheGarageBackItsBackKey()
    {
        // No time is given to come in, so the offer is asked for as early as a press can reach it.
        var game = OpenInGarage(seconds: 0);
        game.Click("RefreshBtn");
        game.RunSeconds(1);
        game.Click("BackBtn");
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.Garage, GameManager.instance.CurrentStage);

        // The key must belong to the garage again. If one of the closed windows still held it, the
        // main menu would not load.
        game.Tap(Key.Escape);
        game.WaitForScene(MainMenuLayout.Name);
    }

    [GameFact]
    public void AWheelSlidingAwayOffersNoNewPrizes()
    {
        var game = OpenInGarage(seconds: 1);

        game.Click("Shade");
        // After 0.2 seconds the wheel is still leaving, so its refresh button can be pressed but
        // must not open the offer over a closing window.
        game.RunSeconds(0.2f);
        game.Click("RefreshBtn");
        game.RunSeconds(1);
        Assert.False(Wheel.RefreshWindow.IsOpen);
        Assert.Equal(GameManager.GameStage.Garage, GameManager.instance.CurrentStage);

        game.Tap(Key.Escape);
        game.WaitForScene(MainMenuLayout.Name);
    }

    [GameFact]
    public void TheBackKeyClosesTheOfferOfNewPrizesAndThenTheWheel()
    {
        var game = OpenOfferOfNewPrizes(seconds: 1);

        PressBack(game, seconds: 1);
        Assert.False(Scenes.Find<WheelOfFortune_RefreshWindow>()!.IsOpen);
        Assert.Equal(GameManager.GameStage.Fortune, GameManager.instance.CurrentStage);
        // Backing out of the offer spends nothing.
        Assert.Equal(1, ProgressManager.game.Tokens);

        PressBack(game, seconds: 1);
        Assert.False(TopPanel_Controller.instance!.IsOpen(PanelWindow.Wheel));
    }

    [GameFact]
    public void DecliningTheLastPrizeDrawsSixNewOnesForNothing()
    {
        var game = Open(tokens: 10);
        for (var spins = 1; spins <= 5; spins++)
        {
            Wheel.SpinPress();
            // After a spin the wheel is either free again or holds out the last prize. Both must
            // end the wait, since the fifth spin leads to the second case.
            game.WaitUntil(() => Wheel.GetCanSpin() || Wheel.GetLastItemOpenned(), seconds: 30);
            Assert.Equal(6 - spins, WheelOfFortune_Controller.GetActiveItemsInProgress());
        }

        Assert.True(Wheel.GetLastItemOpenned());
        // The two counts differ at this point: GetActiveSectoresCount still gives 2 while the
        // count in progress is down to 1.
        Assert.Equal(2, Wheel.GetActiveSectoresCount());
        var last = Game.FortuneSectoresReward.FindIndex(prize => prize.IsOn);
        Assert.Equal(last, WheelOfFortune_Controller.GetLastActiveItemInProgress());

        game.Click("LastRefreshBtn");
        game.RunFrames(2);
        // Two frames after the press the button is out of reach, so a second press cannot ask for
        // another draw.
        Assert.False(game.CanClick("LastRefreshBtn"));
        game.WaitUntil(() => Wheel.GetCanSpin(), seconds: 30);

        // Ten tokens less five spins leave 5, so the new draw was free. The sum holds as long as
        // none of the five prizes is itself tokens.
        Assert.Equal((6, 6, 5), (Wheel.GetActiveSectoresCount(), WheelOfFortune_Controller.GetActiveItemsInProgress(), Game.Tokens));
    }

    private static bool WaitsForLast(TestGame game)
    {
        // This lets three seconds of game time pass before it looks, so it is more than a question
        // and its place in a test matters.
        game.RunSeconds(3);
        return Wheel.GetLastItemOpenned();
    }

    /// <summary>
    /// Gives a count that rises by one when the prize is paid. Tokens give 0 because callers
    /// compare the token balance instead, and a kind not listed falls to the fourth upgrade.
    /// </summary>
    private static int Owned(ProgressManager.FortuneSectoreReward prize) => prize.RewardTupe switch
    {
        Tupes.Skin => ProgressManager.game.Skins[prize.SkinCar].Skins[prize.SkinId].Buyed ? 1 : 0,
        Tupes.Token or Tupes.Token2 => 0,
        Tupes.Upg1 => ProgressManager.game.Upgrade1Engine,
        Tupes.Upg2 => ProgressManager.game.Upgrade2Turbo,
        Tupes.Upg3 => ProgressManager.game.Upgrade3Rotation,
        _ => ProgressManager.game.Upgrade4Torque,
    };

    private static TestGame Open(int tokens)
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Tokens = tokens });

        // The calendar comes up by itself, and goes when the wheel is chosen.
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily));
        game.RunSeconds(1);
        game.Click("TokensBtn");
        game.WaitUntil(() => Wheel.GetCanSpin());
        // The wheel can already spin while its panels are still coming in, and the extra second
        // lets them arrive.
        game.RunSeconds(1);
        return game;
    }

    /// <summary>The wheel with one token, opened from the garage and given the seconds to come in.</summary>
    private static TestGame OpenInGarage(float seconds)
    {
        var game = TestGame.Start(Saves.AfterTutorial with { Tokens = 1 });
        Menu.Enter(game);
        game.Click("GarageBtn");
        game.WaitForScene(nameof(GameManager.ScenesNames.scene04_garage));
        game.Click("TokensBtn");
        // A time of 0 hands the game back right after the press, for tests that act while the
        // wheel is still coming in.
        game.RunSeconds(seconds);
        return game;
    }

    /// <summary>The wheel with one token, and over it the offer of new prizes, given the seconds to come in.</summary>
    private static TestGame OpenOfferOfNewPrizes(float seconds)
    {
        var game = Open(tokens: 1);
        game.Click("RefreshBtn");
        game.RunSeconds(seconds);
        // Checking the stage here makes a failed opening show up in this helper and not as a
        // puzzling failure later.
        Assert.Equal(GameManager.GameStage.FortuneRefresh, GameManager.instance.CurrentStage);
        return game;
    }

    private static void PressBack(TestGame game, float seconds)
    {
        game.Tap(Key.Escape);
        // The key's effect takes time to show, so the caller says how long to wait, and may choose
        // a moment in the middle of the closing.
        game.RunSeconds(seconds);
    }
}
