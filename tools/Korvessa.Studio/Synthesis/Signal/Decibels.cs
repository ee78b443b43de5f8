/*
 * Converts amplitude, not power: 20 dB is tenfold, and zero gain gives minus infinity.
 */
namespace Korvessa.Studio.Synthesis.Signal;

public static class Decibels
{
    public static float ToGain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double FromGain(double gain) => 20 * Math.Log10(gain);
}
