/*
 * Converts between decibels and amplitude ratios, where 20 dB is a factor of ten.
 */
namespace Rustmaw.Sound;

internal static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>
    /// Silence, a gain of 0, gives negative infinity.
    /// </summary>
    public static double FromGain(double gain) => 20 * Math.Log10(gain);
}
