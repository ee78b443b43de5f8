namespace Korvessa.Playtest.Measuring;

internal static class Statistics
{
    /// <summary>The least value that a share of all values do not exceed; 0 when there are none.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, double share) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((int)Math.Ceiling(values.Count * share) - 1);
}
