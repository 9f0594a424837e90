/*
 * Checks that flips in the air fill the nitro tank by the rate of the flip named on screen, and
 * that a chain is counted. The same rotation is applied on a normal and on a mirrored level, where
 * it must show as a front flip and as a back flip.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class TrickTests
{
    [GameTheory]
    [InlineData("BottomLeft", 1, MessagesManager.Type.FrontFlip)]
    [InlineData("BottomRight", -1, MessagesManager.Type.BackFlip)]
    public void FlipsInTheAirPayTheNitroOfTheFlipThatTheyShowAndCountTheChain(string corner, int forward, MessagesManager.Type shown)
    {
        using var game = FlatLevel.Open(finishX: 400 * forward, Enum.Parse<LevelType>(corner)).Started();
        var tank = Player.EngineModule.barrel;
        var observer = Player.Get<CarObserver>();
        var paid = shown == MessagesManager.Type.FrontFlip ? observer.NitroForFrontFlip : observer.NitroForBackFlip;
        Assert.Equal(ExtensionMethods.GameConstants.ForwardFlipNitro, observer.NitroForFrontFlip);
        Assert.Equal(ExtensionMethods.GameConstants.BackFlipNitro, observer.NitroForBackFlip);

        // The height gives the car room to turn over twice before it lands.
        Player.Node.Position += new Vector2(0, 250);
        tank.Value = 0;
        PlayerController.instance.Rotate(-1);
        game.WaitUntil(() => observer.FlipCountWithDir == 2);
        PlayerController.instance.Rotate(0);

        // The rate is a percentage of the full tank for one flip: at a rate of 10, two flips would
        // leave the tank a fifth full.
        Assert.Equal(tank.MaxValue * paid * 2 / 100, tank.Value, tolerance: 0.01);
        var flip = MessagesManager.instance!.Messages.Single(message => message.type == shown && message.Node.Active);
        Assert.Equal("x2", flip.text.Value);
        Assert.DoesNotContain(MessagesManager.instance.Messages, message => message.Node.Active && message.type is
            (MessagesManager.Type.FrontFlip or MessagesManager.Type.BackFlip) && message.type != shown);
    }
}
