using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;

namespace Korvessa.Game.Foundation;

public static class ProbabilityCalclator
{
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
}
