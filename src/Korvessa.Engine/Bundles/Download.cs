using System.Diagnostics;
using System.Globalization;

namespace Korvessa.Engine.Bundles;

/// <summary>Fetches one address, over HTTP(S) or from a local folder, and counts the bytes as they come.</summary>
/// <param name="patience">How long it may wait for a byte, and the span over which the least rate is measured.</param>
/// <param name="leastBytesPerSecond">
/// The slowest that bytes may come, on average over each span of patience. Without it, a server that sends a byte every few seconds
/// would hold the download for ever, for every byte renews the patience.
/// </param>
internal sealed class Download(string url, TimeSpan patience, int leastBytesPerSecond)
{
    private const int BlockBytes = 64 << 10;

    // One client for the process, so that connections are reused. It checks certificates.
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private long received;
    private long announced = -1;

    public long Received => Volatile.Read(ref received);

    /// <summary>The size that the server gave, if it has given one.</summary>
    public long? Announced => Volatile.Read(ref announced) is >= 0 and long size ? size : null;

    /// <summary>Gives the whole file, or throws with a message that says why not.</summary>
    public async Task<byte[]> Run(CancellationToken abandon)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(abandon);
        silence.CancelAfter(patience);
        try
        {
            return new Uri(url).IsFile ? await FromFolder(silence) : await FromServer(silence);
        }
        catch (OperationCanceledException) when (!abandon.IsCancellationRequested)
        {
            throw new IOException(string.Create(CultureInfo.InvariantCulture, $"No byte came for {patience.TotalSeconds} s."));
        }
    }

    private async Task<byte[]> FromFolder(CancellationTokenSource silence)
    {
        // A query means nothing to a folder. A '?' that belongs to the path is escaped in the address.
        await using var file = File.OpenRead(new Uri(url.Split('?')[0]).LocalPath);
        return await Drain(file, file.Length, silence);
    }

    private async Task<byte[]> FromServer(CancellationTokenSource silence)
    {
        using var response = await Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        response.EnsureSuccessStatusCode();
        await using var body = await response.Content.ReadAsStreamAsync(silence.Token);
        return await Drain(body, response.Content.Headers.ContentLength, silence);
    }

    private async Task<byte[]> Drain(Stream source, long? size, CancellationTokenSource silence)
    {
        Volatile.Write(ref announced, size ?? -1);
        using var whole = new MemoryStream((int)Math.Min(size ?? 0, BundleFile.MaxBytes));
        var block = new byte[BlockBytes];
        var (spanStart, bytesAtSpanStart) = (Stopwatch.GetTimestamp(), 0L);
        while (true)
        {
            silence.CancelAfter(patience);
            var read = await source.ReadAsync(block, silence.Token);
            if (read == 0)
            {
                return whole.ToArray();
            }

            if (Stopwatch.GetElapsedTime(spanStart) is var span && span >= patience)
            {
                var bytesPerSecond = (whole.Length - bytesAtSpanStart) / span.TotalSeconds;
                if (bytesPerSecond < leastBytesPerSecond)
                {
                    throw new IOException(
                        string.Create(CultureInfo.InvariantCulture, $"The bytes come too slowly: {bytesPerSecond:F0} a second."));
                }

                (spanStart, bytesAtSpanStart) = (Stopwatch.GetTimestamp(), whole.Length);
            }

            if (whole.Length + read > BundleFile.MaxBytes)
            {
                throw new IOException("The file is too large.");
            }

            whole.Write(block, 0, read);
            Volatile.Write(ref received, whole.Length);
        }
    }
}
