namespace Rustmaw;

/// <summary>The prizes of the daily tournament, "_LeaderbordDailyRewards".</summary>
public sealed class LeaderbordRewardsConfig
{
    /// <summary>From first place down.</summary>
    public List<Place> Places = [];

    public sealed class Place
    {
        public int Tokens;

        /// <summary>A place without tokens pays this many times the first league's entry price.</summary>
        public int RubyMultiplier;
    }
}
