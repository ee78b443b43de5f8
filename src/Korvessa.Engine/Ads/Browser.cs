using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Ads;

/// <summary>Opens pages outside the game.</summary>
public sealed class Browser
{
    public event Action<Uri>? Opened;

    /// <summary>Web addresses and local HTML files are pages. Anything else could make the desktop start a program.</summary>
    public static bool IsPage(Uri address) =>
        address.Scheme is "http" or "https"
        || (address is { IsFile: true, IsUnc: false } && address.LocalPath.EndsWith(".html", StringComparison.OrdinalIgnoreCase));

    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || !IsPage(page))
        {
            Log.Error($"\"{url}\" is not the address of a page.");
            return;
        }

        GameHost.Current.Find<IShell>()?.Open(page);
        Opened?.Invoke(page);
    }
}
