using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Ads;

/// <summary>A desktop has no share sheet: what is shared goes to the clipboard, and a view tells the player so.</summary>
public sealed class Sharing
{
    /// <summary>Carries the path of the shared picture, or null when only text was shared.</summary>
    public event Action<string?>? Shared;

    /// <summary>Saves the picture as last drawn in the data folder. Gives its path, or "" when none could be saved.</summary>
    public string SaveScreenshot(string name)
    {
        var host = GameHost.Current;
        if (host.Find<IShell>() is not { } shell)
        {
            return "";
        }

        try
        {
            var path = Path.GetFullPath(Path.Combine(host.Options.DataFolder, name + ".png"));
            File.WriteAllBytes(path, shell.CapturePicture());
            return path;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot cannot be saved: {problem.Message}");
            return "";
        }
    }

    public void ShareText(string text) => Share(text, imagePath: null);

    public void ShareImage(string imagePath, string message) => Share($"{message}\n{imagePath}", imagePath);

    private void Share(string text, string? imagePath)
    {
        GameHost.Current.Find<IShell>()?.SetClipboard(text);
        Shared?.Invoke(imagePath);
    }
}
