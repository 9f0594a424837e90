namespace Rustmaw;

/// <summary>The tracks as a tree of stages, packs and missions: "_SinglePlayerInfo".</summary>
public sealed class SinglePlayerInfoScript
{
    public List<EtapInfo> EtapsInfo = [];
}

/// <summary>A stage.</summary>
public sealed class EtapInfo
{
    public int id;
    public string EtapName = "Etap";
    public bool NeedToCompletePastEtap = true;
    public int NeedCompleetePacks;
    public List<PackElementInfo> Packs = [];
}

public sealed class PackElementInfo
{
    public int id;
    public string PackName = "Pack";
    public bool NeedToCompletePastPack = true;
    public int NeedCompleeteChallanges;
    public List<Mission> Missions = [];
    public int carcprizeIndex;
    public string CarPrize = "Beatle";
}

public sealed class Mission
{
    public int id;
    public string Name = "";
    public int WinPrize;
    public List<Level> Levels = [];
}
