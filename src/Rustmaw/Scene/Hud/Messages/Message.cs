namespace Rustmaw;

/// <summary>One message about a trick: a fixed caption and, once there is one, a value beside it.</summary>
public sealed class Message : Component
{
    public const string StartMessage = "StartMessage";
    public const string ChangeMessage = "ChangeMessage";
    public const string EndMessage = "EndMessage";

    private const int LongestText = 64;

    private bool isShowed;
    private bool isHiden;
    private bool hidesAfterStart;

    /// <summary>Where the layout put it; each showing is placed from there.</summary>
    private Vector2 StartPos;

    public required MessagesManager.Type type { get; init; }
    public required Animator anim { get; init; }

    /// <summary>What holds <see cref="text"/>.</summary>
    public required Node Badge { get; init; }
    public required Text text { get; init; }

    /// <summary>How the value is written; "*" stands for it.</summary>
    public string StartText { get; init; } = "*";

    /// <summary>One that is on its way out leaves its place to the next.</summary>
    public bool TakesRoom => Node.Active && !(isHiden && isShowed);

    public void Show(bool hideUfterStart, Vector2 pos, float angle)
    {
        (RectNode.AnchoredPosition, Node.LocalRotation) = (StartPos + pos, angle);
        (isShowed, isHiden, hidesAfterStart) = (false, false, hideUfterStart);
        (Node.Active, Badge.Active) = (true, false);
        anim.Play(StartMessage);
    }

    /// <summary>Shows a value: alone when <paramref name="asNew"/>, or else for each "*" of the start text.</summary>
    public void Change(ReadOnlySpan<char> value, bool asNew)
    {
        if (isHiden)
            return;

        if (isShowed)
            anim.Play(ChangeMessage);
        Badge.Active = true;
        text.Write(asNew ? value : FillIn(value, stackalloc char[LongestText]));
    }

    /// <summary>A message that is still arriving does that first.</summary>
    public void Hide() => isHiden = true;

    protected override void OnCreate() => StartPos = RectNode.AnchoredPosition;

    protected override void OnFrame()
    {
        isShowed |= anim.HasEnded;
        isHiden |= isShowed && hidesAfterStart;
        if (!isShowed || !isHiden)
            return;

        if (anim.State != EndMessage)
            anim.Play(EndMessage);
        else if (anim.HasEnded)
            Node.Active = false;
    }

    // The air time changes in every physics step, so no string is made for it.
    private ReadOnlySpan<char> FillIn(ReadOnlySpan<char> value, Span<char> buffer)
    {
        var length = 0;
        foreach (var letter in StartText)
        {
            var piece = letter == '*' ? value : new ReadOnlySpan<char>(in letter);
            if (piece.TryCopyTo(buffer[length..]))
                length += piece.Length;
        }
        return buffer[..length];
    }
}
