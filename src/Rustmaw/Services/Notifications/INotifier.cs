namespace Rustmaw;

/// <summary>Shows notices outside the game's window. Scheduling never reports a failure.</summary>
public interface INotifier
{
    /// <summary>Replaces whatever was waiting under that id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string message);

    void Cancel(int id);

    void CancelAll();
}
