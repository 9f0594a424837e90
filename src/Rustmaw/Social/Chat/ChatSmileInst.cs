/*
 * Keeps a button's emoji number and picture in step through Show, and animates a press as a
 * sequence that rescales the picture's node once a frame.
 */
namespace Rustmaw;

/// <summary>One emoji button of the chat, which swells for a moment when pressed.</summary>
public sealed class ChatSmileInst : Component
{
    public required Node obj { get; init; }
    public required Image raw { get; init; }
    public required Button but { get; init; }
    public int smileID { get; set; }
    public float _maxAddSize { get; init; } = 0.2f;
    public float _speed { get; init; } = 7;

    private Sequence? _pulse;

    public void Show(int id) => (smileID, raw.Sprite) = (id, ExtensionMethods.ChatSmilesList1.GetSmile(id));

    public void IcoAnim()
    {
        // Stopping the running pulse first keeps two sequences from writing the scale by turns;
        // the new one starts again from p = 0.
        _pulse?.Stop();
        _pulse = Run(AnimDelay());
    }

    private IEnumerator<Wait> AnimDelay()
    {
        var p = 0f;
        var rising = true;
        do
        {
            // At speed 7 and 60 frames a second p grows by about 0.117, passes 1 on the ninth step
            // and then falls, so the picture peaks near 1.2 times its size.
            if (rising && p > 1)
            {
                rising = false;
                p = 1 - Time.Delta * _speed;
            }
            else
                p += (rising ? 1 : -1) * Time.Delta * _speed;
            raw.Node.LocalScale = new Vector2(1 + _maxAddSize * Math.Max(p, 0));
            yield return Wait.Frame;
        }
        while (p > 0);
        raw.Node.LocalScale = Vector2.One;
    }
}
