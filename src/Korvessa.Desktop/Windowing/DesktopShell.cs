/*
 * Carries out the engine's requests to the desktop, passing pictures and rehearsals on to the
 * window it was given.
 */
using System.ComponentModel;
using System.Diagnostics;
using Korvessa.Engine.Hosting;
using Raylib_cs;

namespace Korvessa.Desktop.Windowing;

internal sealed class DesktopShell(GameWindow window) : IShell
{
    public void Open(Uri page)
    {
        try
        {
            // Shell execution lets the system choose the program for the address. Disposing the
            // result frees only the handle; the browser stays open.
            using var browser = Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could show {page}: {error.Message}");
        }
    }

    public void SetClipboard(string text) => Raylib.SetClipboardText(text);

    public byte[] CapturePicture() => window.CapturePicture();

    public void Rehearse() => window.Rehearse(GameHost.Current);
}
