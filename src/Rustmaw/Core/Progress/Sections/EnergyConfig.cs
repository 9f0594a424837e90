namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>State that saves carry and no rule reads.</summary>
    public sealed class EnergyConfig
    {
        public int energy;
        public string lastAddedDate = "";
        public int[]? values, prices;
        public bool isInfinite;
    }
}
