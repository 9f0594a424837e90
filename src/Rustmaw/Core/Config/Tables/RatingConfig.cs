namespace Rustmaw;

/// <summary>How results move the league rating, which sets the strength of the rivals: "_RatigCostants".</summary>
public sealed class RatingConfig
{
    public float CoefPlace1, CoefPlace2, CoefPlace3, CoefPlace4, CoefDNF;
    public float Max, Min;

    /// <summary>What matchmaking adds to the rating in each league.</summary>
    public float Lig1Rating, Lig2Rating, Lig3Rating, Lig4Rating;

    /// <param name="place">0 to 3 for first to fourth, 4 for a race not finished.</param>
    public float CoefOf(int place) => place switch
    {
        0 => CoefPlace1,
        1 => CoefPlace2,
        2 => CoefPlace3,
        3 => CoefPlace4,
        4 => CoefDNF,
        _ => 0,
    };
}
