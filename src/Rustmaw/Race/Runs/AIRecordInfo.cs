using System.Text.Json.Serialization;

namespace Rustmaw;

/// <summary>The recorded runs of one bot rank.</summary>
public sealed class AIRecordInfo
{
    public List<AIRecord> Records = [];

    /// <summary>The run's XML, unpacked only now; empty when there is no such run.</summary>
    public string GetRecord(int pack, int level, int num) => Find(pack, level, num)?.Text ?? "";

    public bool Has(int pack, int level, int num) => Find(pack, level, num) is not null;

    public AIRecord? Find(int pack, int level, int num) => Records.Find(run => (run.Pack, run.Level, run.Num) == (pack, level, num));
}

public sealed class AIRecord
{
    public int Pack, Level;

    /// <summary>The bot rank.</summary>
    public int Num;

    /// <summary>Seconds from the start to the finish.</summary>
    public float time;

    /// <summary>The samples, as XML packed by <see cref="RunPacking"/>.</summary>
    public string Record = "";

    /// <summary>That of the track when the run was recorded, from <see cref="RunShape"/>.</summary>
    public string Shape = "";

    [JsonIgnore]
    public string Text => RunPacking.Unpack(Record);
}
