using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Animation;

/// <summary>The keys of one property in one clip.</summary>
/// <param name="id">Equal for the tracks of different clips that drive the same property.</param>
/// <param name="get">Reads the property's rest value; null when it is not to be put back.</param>
internal sealed class Track((object Target, string Property) id, Func<Vector4>? get, Action<Vector4> set, Key<Vector4>[] keys)
{
    private readonly (float Time, Key<Vector4> Key)[] keys = [.. keys.Select(key => (key.Time, key))];

    public (object Target, string Property) Id => id;
    public Func<Vector4>? Get => get;
    public Action<Vector4> Set => set;

    public Vector4 Evaluate(float time)
    {
        var (before, after, blend) = KeySearch.Around(keys, time);
        return Vector4.Lerp(before.Value, after.Value, after.Ease.Apply(blend));
    }
}
