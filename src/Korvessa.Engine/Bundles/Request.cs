namespace Korvessa.Engine.Bundles;

/// <summary>Something being fetched in the background. What it shows changes only between frames.</summary>
public sealed class Request<T> : IRequest
    where T : class
{
    private readonly Download download;
    private readonly Task<T> work;

    internal Request(Download download, Task<T> work) => (this.download, this.work) = (download, work);

    public bool IsDone { get; private set; }

    /// <summary>Set once the request is done, unless it failed.</summary>
    public T? Result { get; private set; }

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public long DownloadedBytes { get; private set; }

    /// <summary>The size that the server gave, if it has given one.</summary>
    public long? ContentLength { get; private set; }

    bool IRequest.Publish(bool wait)
    {
        if (wait)
        {
            ((Task)work).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        IsDone = work.IsCompleted;
        DownloadedBytes = download.Received;
        ContentLength = download.Announced;
        if (IsDone)
        {
            Result = work.IsCompletedSuccessfully ? work.Result : null;
            Error = work.Exception?.InnerException?.Message;
        }

        return IsDone;
    }
}
