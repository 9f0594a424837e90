/*
 * Holds the track tree as plain mutable data: stages own packs, packs own missions, and missions
 * own levels. Lists start empty rather than null, so a node can be walked before it is filled.
 */
namespace Rustmaw;

/// <summary>The tracks as a tree of stages, packs and missions: "_SinglePlayerInfo".</summary>
public sealed class SinglePlayerInfoScript
{
    public List<EtapInfo> EtapsInfo = [];
}

/// <summary>A stage.</summary>
public sealed class EtapInfo
{
    public bool show = true;
    public bool showPacks = true;
    public int id;
    public string EtapName = "Etap";
    public bool NeedToCompletePastEtap = true;
    public int NeedCompleetePacks;
    public List<PackElementInfo> Packs = [];

    /// <summary>
    /// Returns this very object, not a copy, so changes made through the result show in the tree.
    /// </summary>
    public EtapInfo GetEtap() => this;
}

public sealed class PackElementInfo
{
    public bool show = true;
    public bool showChallange = true;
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
    public bool show = true;
    public bool showlevels = true;
    public int id;
    public string Name = "";
    public int WinPrize;
    public List<Level> Levels = [];
}
