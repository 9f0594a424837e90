namespace Rustmaw;

/// <summary>The recorded runs of one bot rank.</summary>
public sealed class AIRecordInfo
{
    public List<AIRecord> Records = [];

    /// <summary>Empty when there is no such run.</summary>
    public string GetRecord(int pack, int level, int num) =>
        Records.Find(run => (run.Pack, run.Level, run.Num) == (pack, level, num))?.Record ?? "";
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
