namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>Keeps the graphics card's copy of each thing that is being drawn, and lets go of those that no longer are.</summary>
/// <param name="patience">The number of drawings for which an unused copy is kept.</param>
internal class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create, int patience) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private long drawing;

    public TCopy Get(TSource source)
    {
        var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : create(source);
        entries[source] = (copy, drawing);
        return copy;
    }

    /// <summary>Call once for each drawing.</summary>
    public void Sweep()
    {
        drawing++;
        foreach (var (source, entry) in entries)
        {
            if (drawing - entry.LastUsed > patience)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            entry.Copy.Dispose();
        }

        entries.Clear();
    }
}
