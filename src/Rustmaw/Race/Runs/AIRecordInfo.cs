namespace Rustmaw;

/// <summary>The recorded runs of one bot rank.</summary>
public sealed class AIRecordInfo
{
    public List<AIRecord> Records = [];
}

public sealed class AIRecord
{
    public int Pack, Level;

    /// <summary>The bot rank.</summary>
    public int Num;
    public float time;

    /// <summary>The samples, as XML.</summary>
    public string Record = "";
}
