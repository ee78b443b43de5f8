namespace Korvessa.Engine.Maths;

internal static class KeySearch
{
    /// <summary>The keys on either side of a time, and how far it lies from the one to the other.</summary>
    public static (T Before, T After, float Blend) Around<T>((float Time, T Value)[] keys, float time)
    {
        var (low, high) = (0, keys.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        return (keys[low].Value, keys[high].Value, Scalar.InverseLerp(keys[low].Time, keys[high].Time, time));
    }
}
