/*
 * Plain data with no rules of its own; a new object has every count at zero.
 */
namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>The running chest mission.</summary>
    public sealed class Chests
    {
        public MissionsType Type;
        public int CurrnetProgress;
        public int MaxProgress;
        public int CurrentWins;
    }
}
