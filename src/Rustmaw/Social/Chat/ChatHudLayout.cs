/*
 * Builds the same emoji menu for the left and the right edge and hands both sets of buttons and
 * animators to one Chat_HUD. Side puts the recent emoji and the closing button in a drawer beside
 * the opening button, and ties the drawer's slide to Chat_HUD._is_ON. Control gives each button
 * its look, its key and its key cap.
 */
namespace Rustmaw;

/// <summary>The race's emoji menu, once for each hand: its button at the middle of an edge, and the recent emoji beside it.</summary>
public static class ChatHudLayout
{
    private const float Margin = 14, ButtonSize = 72, Gap = 8, Drawer = 180;

    /// <summary>Below the middle of the edge, so that on the left the drawer stays clear of the standings.</summary>
    private const float Lowered = 20;

    public static RectNode Menus()
    {
        var right = Side(isLeft: false, out var openRight, out var closeRight, out var smilesRight, out var animRight);
        var left = Side(isLeft: true, out var openLeft, out var closeLeft, out var smilesLeft, out var animLeft);
        return Kit.Layer("Chat", right, left).With(new Chat_HUD
        {
            ShowAnim_Right = animRight,
            OpenBut_Right = openRight,
            CloseBut_Right = closeRight,
            SmileButs_Right = smilesRight,
            ShowAnim_Left = animLeft,
            OpenBut_Left = openLeft,
            CloseBut_Left = closeLeft,
            SmileButs_Left = smilesLeft,
        });
    }

    private static RectNode Side(bool isLeft, out IGUIControllsButton open, out IGUIControllsButton close,
        out List<Chat_HUD.Smail> smiles, out Animator animator)
    {
        // The sign that mirrors the two sides: x grows to the right, so inward is positive at the
        // left edge and negative at the right.
        var inward = isLeft ? 1 : -1;
        var list = new List<Chat_HUD.Smail>();
        var buttons = new List<Node>();
        for (var k = 0; k < ChatLayout.RecentCount; k++)
        {
            // Button 0 shows "1" and listens to Key.D1, button 1 shows "2", and so on. The string
            // has three digits, so a RecentCount above 3 would throw here.
            var legend = "123"[k..(k + 1)];
            buttons.Add(Control($"Smile{k}", Kit.Picture("chat/grin", out var ico).Sized(ButtonSize * 0.74f), legend, [Key.D1 + k],
                out var button));
            ico.KeepsAspect = true;
            list.Add(new Chat_HUD.Smail { But = button, Ico = ico });
        }
        buttons.Add(Control("CloseBut", Kit.Icon("cross", ButtonSize * 0.5f), "C", [Key.C], out close));
        var drawer = Kit.Column(Gap, [.. buttons]).Named("Smiles").Anchored(isLeft ? Anchor.Left : Anchor.Right, inward * (ButtonSize + Gap));
        var openButton = Control("OpenBut", Kit.Icon("chat", ButtonSize * 0.62f), "C", [Key.C], out open)
            .Anchored(isLeft ? Anchor.Left : Anchor.Right);
        smiles = list;
        // Four slots of 80 make 320, enough for the drawer's four buttons and three gaps, 312. The
        // slide must exceed margin, opening button, gap and drawer, 14 + 72 + 8 + 72 = 166, to
        // take the drawer past the edge; 180 does.
        return Kit.Box(isLeft ? "ChatLeft" : "ChatRight", ButtonSize * 2 + Gap, (ButtonSize + Gap) * (ChatLayout.RecentCount + 1), openButton, drawer)
            .Anchored(isLeft ? Anchor.Left : Anchor.Right, inward * Margin, -Lowered)
            .With(new Motion().Slide(drawer, -inward * Drawer, 0).When(Chat_HUD._is_ON), out animator);
    }

    /// <summary>A race button: it acts on touch-down, and on its key while the driving keys are held.</summary>
    private static RectNode Control(string name, RectNode content, string legend, Key[] keys, out IGUIControllsButton button)
    {
        // Both pictures fill the same square and the pressed one starts hidden; the button
        // receives the two as its normal and pressed looks.
        var (normal, pressed) = (Kit.Picture("kit/square").Stretched(), Kit.Picture("kit/square-pressed").Stretched().Inactive());
        var face = Kit.Layer("Face", normal, pressed, content);
        // The key cap is a sibling of the face, so it stays outside the node given as ScaleObj.
        return Kit.Box(name, ButtonSize, ButtonSize)
            .With(Kit.Solid(Color.Clear), face, Kit.KeyCap(legend).Anchored(Anchor.Bottom, 0, -6))
            .With(new IGUIControllsButton { Keys = keys, ScaleObj = face, NormalIco = normal, PressedIco = pressed }, out button);
    }
}
