namespace Korvessa.Engine.Hosting;

/// <summary>One object per type, found by an array look-up, since the clock and the singletons are asked for many times a frame.</summary>
internal sealed class ServiceTable
{
    private static int slotCount;

    private readonly List<object> inOrder = [];
    private object?[] slots = [];

    public List<IFrameSystem> Systems { get; } = [];

    public T? Find<T>()
        where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Add<T>(T service)
        where T : class
    {
        if (Find<T>() is not null)
        {
            throw new InvalidOperationException($"The host already has a {typeof(T).Name}.");
        }

        if (Slot<T>.Index >= slots.Length)
        {
            Array.Resize(ref slots, Slot<T>.Index + 16);
        }

        slots[Slot<T>.Index] = service;
        inOrder.Add(service);
        if (service is IFrameSystem system)
        {
            Systems.Add(system);
        }

        return service;
    }

    /// <summary>Newest first, so that a service can still use those it was built on.</summary>
    public void DisposeAll()
    {
        for (var i = inOrder.Count - 1; i >= 0; i--)
        {
            (inOrder[i] as IDisposable)?.Dispose();
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
