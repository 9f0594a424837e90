namespace Rustmaw;

/// <summary>Stacks the messages about tricks under each other. It does nothing before the start or after the finish.</summary>
public sealed class MessagesManager : Component
{
    /// <summary>The largest tilt, in degrees either way.</summary>
    private const float Angle = 4;

    /// <summary>From one message down to the next.</summary>
    private const float Delay = 60;

    public enum Type
    {
        FrontFlip,
        BackFlip,
        AirTime,
        GoodLanding,
        BadLanding,
    }

    /// <summary>How far below the first the next message goes.</summary>
    private float CurrentHeight;

    public static MessagesManager? instance => Instances.Find<MessagesManager>();

    public required List<Message> Messages { get; init; }

    private static bool IsRacing => RaceEntity.instance.RaceComand == RaceManagerBase.RaceComands.Start;

    /// <summary>Dropped when every message of that kind is up already.</summary>
    public void ShowMessage(Type t, bool hideAfterStart)
    {
        if (!IsRacing)
            return;

        Message? free = null;
        var above = 0;
        foreach (var message in Messages)
        {
            if (message.TakesRoom)
                above++;
            else if (message.type == t && !message.Node.Active)
                free ??= message;
        }
        CurrentHeight = -Delay * above;
        free?.Show(hideAfterStart, new Vector2(0, CurrentHeight), Rng.Range(-Angle, Angle));
    }

    /// <inheritdoc cref="Message.Change"/>
    public void ChangeMessage(Type t, ReadOnlySpan<char> text, bool asNew)
    {
        foreach (var message in Messages)
            if (IsUp(message, t))
                message.Change(text, asNew);
    }

    public void HideMessage(Type t)
    {
        foreach (var message in Messages)
            if (IsUp(message, t))
                message.Hide();
    }

    private static bool IsUp(Message message, Type t) => message.type == t && message.Node.Active && IsRacing;
}
