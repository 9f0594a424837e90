/*
 * Runs the bite between two cars. A contact in the trigger sets these jaws snapping and, through
 * the bitten part's EatScraps_transit, starts the scrap of the other car's controller. OnFrame
 * then counts both effects down, on separate counters, so one car can bite and shed at once.
 */
namespace Rustmaw;

/// <summary>A car's jaws: they snap at any car inside their trigger, which then sheds scrap.</summary>
public sealed class EatScraps_Controller : Component
{
    public const string Attack = "is_attack";

    private const int BiteFrames = 10, SheddingFrames = 15;
    private const float SheddingRate = 5;

    private static readonly string[] ModelsWithOneJaw = [CarRig.Deded, CarRig.Boss, CarRig.Television];

    private int _skinNum, counter, counterOther;

    /// <summary>By skin number, where 0 is the stock look.</summary>
    public required List<ParticleSystem> Scraps { get; init; }

    /// <inheritdoc cref="Scraps"/>
    public required List<Animator> JawAnims { get; init; }

    public static bool HasOneJaw(string carName) =>
        ModelsWithOneJaw.Any(model => carName.Contains(model, StringComparison.Ordinal));

    /// <summary>
    /// The result indexes both lists, so a car with one jaw needs only entry 0. The parent must
    /// exist, as its name tells the model.
    /// </summary>
    public void SetSkinNum(int skin) => _skinNum = HasOneJaw(Node.Parent!.Name) ? 0 : skin;

    /// <summary>Sheds scrap for a moment.</summary>
    public void SetAddTime() => counter = SheddingFrames;

    protected override void OnTriggerStay(Collider other)
    {
        if (counterOther > 0 || GameManager.instance.CurrentStage != GameManager.GameStage.Race
            || other.Tag is not (Tags.CarMainChild or Tags.OtherCar) || other.Find<EatScraps_transit>() is not { } bitten)
            return;

        // Holds off further bites for ten frames; a car still inside is then bitten again.
        counterOther = BiteFrames;
        bitten.SetAddTime();
        JawAnims[_skinNum].SetBool(Attack, true);
    }

    protected override void OnFrame()
    {
        Scraps[_skinNum].Rate = counter > 0 ? SheddingRate : 0;
        counter = Math.Max(counter - 1, 0);
        if (counterOther > 0 && --counterOther == 0)
            JawAnims[_skinNum].SetBool(Attack, false);
    }
}
