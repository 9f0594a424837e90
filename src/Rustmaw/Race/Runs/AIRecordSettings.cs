namespace Rustmaw;

/// <summary>The developers' choices for recording a run on a level and for playing runs back there. The game reads none.</summary>
public sealed class AIRecordSettings
{
    public bool showRecordInfo = true;
    public AIXMLRecord? x;
    public bool isRecording;
    public string LevelName = "Pinky";
    public int levelNameIndex;
    public string CarName = "Pinky";
    public int carNameIndex;

    public bool showPlayInfo;
    public int RecordCount;
    public string[] Record = [];
    public string[] PlayAICarName = [];
    public int[] playAICarNameIndex = [];
    public AIXMLPlay? p;
    public bool isPlaying;
    public string PlayLevelName = "Pinky";
    public int playLevelNameIndex;
    public string PlayCarName = "Pinky";
    public int playCarNameIndex;
}
