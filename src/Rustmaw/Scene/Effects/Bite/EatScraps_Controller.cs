namespace Rustmaw;

/// <summary>A car's jaws: they snap at any car inside their trigger, which then sheds scrap.</summary>
public sealed class EatScraps_Controller : Component
{
    public const string Attack = "is_attack";

    private const int BiteFrames = 10, SheddingFrames = 15;
    private const float SheddingRate = 5;

    private static readonly string[] ModelsWithOneJaw = [CarRig.Deded, CarRig.Boss, CarRig.Television];

    private int skinNum, sheddingLeft, bitingLeft;

    /// <summary>By skin number, where 0 is the stock look.</summary>
    public required List<ParticleSystem> Scraps { get; init; }

    /// <inheritdoc cref="Scraps"/>
    public required List<Animator> JawAnims { get; init; }

    public static bool HasOneJaw(string carName) =>
        ModelsWithOneJaw.Any(model => carName.Contains(model, StringComparison.Ordinal));

    public void SetSkinNum(int skin) => skinNum = HasOneJaw(Node.Parent!.Name) ? 0 : skin;

    /// <summary>Sheds scrap for a moment.</summary>
    public void SetAddTime() => sheddingLeft = SheddingFrames;

    protected override void OnTriggerStay(Collider other)
    {
        if (bitingLeft > 0 || GameManager.instance.CurrentStage != GameManager.GameStage.Race
            || other.Tag is not (Tags.CarMainChild or Tags.OtherCar) || other.Find<EatScraps_transit>() is not { } bitten)
            return;

        bitingLeft = BiteFrames;
        bitten.SetAddTime();
        JawAnims[skinNum].SetBool(Attack, true);
    }

    protected override void OnFrame()
    {
        Scraps[skinNum].Rate = sheddingLeft > 0 ? SheddingRate : 0;
        sheddingLeft = Math.Max(sheddingLeft - 1, 0);
        if (bitingLeft > 0 && --bitingLeft == 0)
            JawAnims[skinNum].SetBool(Attack, false);
    }
}
