namespace Rustmaw;

/// <summary>What every kind of race shares: its ends, the player's car, and the state that all its parts follow.</summary>
public abstract class RaceManagerBase : Component
{
    public delegate void RaceChangingDelegate(RaceComands c);

    /// <summary>Raised by every assignment of <see cref="RaceComand"/>, even of the value that it already has.</summary>
    public event RaceChangingDelegate? RaceChanging;

    private RaceComands _comand = RaceComands.Start;

    public enum RaceComands
    {
        Initialized,
        Start,
        Loose,
        Finish,
    }

    /// <summary>It reads Start before the set-up is done, so follow <see cref="RaceChanging"/> or ask <see cref="isStart"/>.</summary>
    public RaceComands RaceComand
    {
        get => _comand;
        set
        {
            _comand = value;
            foreach (var listener in Delegate.EnumerateInvocationList(RaceChanging))
                Log.Guard(value, listener.Invoke);
        }
    }

    public Node? start { get; protected set; }
    public List<Node> finishes { get; protected set; } = [];

    /// <summary>The leftmost of the <see cref="finishes"/>.</summary>
    public Node? finish
    {
        get
        {
            Node? leftmost = null;
            foreach (var candidate in finishes)
            {
                if (leftmost is null || candidate.Position.X < leftmost.Position.X)
                    leftmost = candidate;
            }
            return leftmost;
        }
    }

    public Node? playerTr => playerEn?.Node;
    public CarEntity? playerEn { get; protected set; }

    /// <summary>The scene has been set up.</summary>
    public bool Inited { get; protected set; }
    public bool isStart { get; private set; }
    public bool isFinished { get; set; }
    public bool sendedFinish { get; private set; }
    public int carsCount { get; set; }
    public int finishedCars { get; set; }

    public virtual void StartRace()
    {
        GameManager.instance.OnStateChange(GameManager.GameStage.StartRace);
        GameManager.instance.OnStateChange(GameManager.GameStage.Race);
        isStart = true;
    }

    public virtual void Finish() => End();

    public virtual void Loose() => End();

    private void End()
    {
        GameManager.instance.OnStateChange(GameManager.GameStage.FinishRace);
        sendedFinish = true;
    }
}
