namespace Rustmaw;

/// <summary>Switches a car model between its stock look and its skins.</summary>
public sealed class Skins : Component
{
    public const int StockIndex = -1;

    public required Skin Stock { get; init; }

    public required List<Skin> SkinsAll { get; init; }

    public EatScraps_Controller? EatController { get; init; }

    /// <summary>Shows one skin alone. An index that the car lacks, as another player may send, shows the stock look.</summary>
    public void OnSkinTest(int index)
    {
        OffAll();
        OnSkin(index);
        EatController?.SetSkinNum(Has(index) ? index + 1 : 0);
    }

    public void OffAll()
    {
        foreach (var skin in SkinsAll.Append(Stock))
            skin.Show(false);
    }

    public void OnSkin(int index) => (Has(index) ? SkinsAll[index] : Stock).Show(true);

    protected override void OnStart()
    {
        if (GameManager.instance.CurrentStage == GameManager.GameStage.Garage)
            OnSkinTest(ProgressManager.cars[ExtensionMethods.GetCarIDByPrefabName(CarEntity.ModelOf(Node))].Skin);
    }

    private bool Has(int index) => index >= 0 && index < SkinsAll.Count;

    /// <summary>The nodes that are shown together.</summary>
    public sealed record Skin(List<Node> Parts)
    {
        public void Show(bool shown) => Parts.ForEach(part => part.Active = shown);
    }
}
