using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;

namespace Korvessa.Game.Foundation;

/// <summary>Draws by weight and by percentage.</summary>
public static class ProbabilityCalclator
{
    /// <summary>The most decimals of a percentage that count: any more would overflow the draw.</summary>
    private const int MostDecimals = 7;

    /// <summary>Draws a key by its weight. When every weight is 0 it logs an error and gives the first key.</summary>
    public static T DetermineFromDict<T>(OrderedDictionary<T, float> targetDict)
        where T : notnull
    {
        var sum = 0f;
        foreach (var (_, weight) in targetDict)
        {
            sum += weight;
        }

        var rest = Rng.Range(0f, sum);
        foreach (var (key, weight) in targetDict)
        {
            rest -= weight;
            if (rest < 0)
            {
                return key;
            }
        }

        Log.Error("No Select");
        return targetDict.GetAt(0).Key;
    }

    /// <inheritdoc cref="DetermineFromDict{T}(OrderedDictionary{T, float})"/>
    public static T DetermineFromDict<T>(OrderedDictionary<T, int> targetDict)
        where T : notnull =>
        DetermineFromDict(new OrderedDictionary<T, float>(targetDict.Select(entry => KeyValuePair.Create(entry.Key, (float)entry.Value))));

    /// <summary>True so many times in a hundred.</summary>
    public static bool DetectFromPercent(float percent)
    {
        var exact = (decimal)percent;
        var scale = (int)Math.Pow(10, Math.Min((int)exact.Scale, MostDecimals));
        return Rng.Range(0, 100 * scale) < decimal.Truncate(exact * scale);
    }

    /// <inheritdoc cref="DetectFromPercent(float)"/>
    public static bool DetectFromPercent(int percent) => Rng.Range(0, 100) < percent;
}
