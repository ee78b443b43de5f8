namespace Korvessa.Engine.Hosting;

/// <summary>What the game asks of the desktop around its window. A headless host has none.</summary>
public interface IShell
{
    /// <summary>Shows a page in the player's browser.</summary>
    void Open(Uri page);

    void SetClipboard(string text);

    /// <summary>The picture as last drawn, as PNG.</summary>
    byte[] CapturePicture();

    /// <summary>
    /// Does now whatever would make the loaded scenes stutter later, for their inactive objects too. It takes many frames' time,
    /// so call it while the picture is covered.
    /// </summary>
    void Rehearse();
}
