using System.Collections.Concurrent;
using System.Text;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Bundles;

/// <summary>Fetches texts and bundles from a web server or a "file:" address. All its work is done off the main thread.</summary>
public sealed class BundleClient : IFrameSystem, IDisposable
{
    private readonly List<IRequest> requests = [];
    private readonly ConcurrentQueue<string> warnings = new();
    private readonly CancellationTokenSource closing = new();

    public BundleCache Cache { get; } = new(Path.Combine(GameHost.Current.Options.DataFolder, "cache"));

    /// <summary>
    /// A request that gets no byte for this long fails. On a virtual clock no player waits, and a busy machine must not fail a run.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(GameHost.Current.Options.HasVirtualClock ? 120 : 10);

    /// <summary>Bytes a second below which a download fails, on average over a span of <see cref="Patience"/>.</summary>
    /// <remarks>At this rate a stage of 3 MB takes six minutes, which is longer than anybody waits, but it does end.</remarks>
    public int LeastBytesPerSecond { get; set; } = 8 << 10;

    /// <summary>Every request then ends in the frame after it began, so that a virtual clock cannot race ahead of the disk.</summary>
    public bool WaitsForRequests { get; set; } = GameHost.Current.Options.HasVirtualClock;

    public Request<string> GetText(string url) =>
        Start(url, async download => Encoding.UTF8.GetString(await download.Run(closing.Token)));

    /// <summary>
    /// Reads a bundle from the cache when that version is there; otherwise downloads it, checks that every asset in it can be read,
    /// and caches it. When that fails and the cache holds another version, that one is played instead.
    /// </summary>
    public Request<Bundle> GetBundle(string url, string name, uint version) => Start(url, async download =>
    {
        if (Cache.Holds(name, version))
        {
            return Cache.Read(name, version);
        }

        byte[] packed;
        Bundle bundle;
        try
        {
            packed = await download.Run(closing.Token);
            bundle = Bundle.Open(name, packed, isThorough: true);
        }
        catch (Exception problem) when (!closing.IsCancellationRequested && Cache.OtherVersion(name, version) is { } older)
        {
            warnings.Enqueue($"{name} cannot be had ({problem.Message}), so the cached copy of version {older} is played.");
            return Cache.Read(name, older);
        }

        try
        {
            closing.Token.ThrowIfCancellationRequested();
            Cache.Write(name, version, packed);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The bundle is good, and a full disk is no reason not to play it.
            warnings.Enqueue($"{name} cannot be cached: {problem.Message}");
        }

        return bundle;
    });

    public void Dispose()
    {
        closing.Cancel();
        requests.ForEach(request => request.Publish(wait: true));
        closing.Dispose();
    }

    void IFrameSystem.BeginFrame()
    {
        for (var i = requests.Count - 1; i >= 0; i--)
        {
            if (requests[i].Publish(WaitsForRequests))
            {
                requests.RemoveAt(i);
            }
        }

        while (warnings.TryDequeue(out var warning))
        {
            Log.Warning(warning);
        }
    }

    private Request<T> Start<T>(string url, Func<Download, Task<T>> fetch)
        where T : class
    {
        var download = new Download(url, Patience, LeastBytesPerSecond);
        var request = new Request<T>(download, Task.Run(() => fetch(download)));
        requests.Add(request);
        return request;
    }
}
