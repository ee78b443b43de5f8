using Korvessa.Desktop.Rendering;
using Korvessa.Engine.Hosting;
using Raylib_cs;
using SkiaSharp;

namespace Korvessa.Desktop.Windowing;

/// <summary>
/// The process's one window. <see cref="Run"/> plays a host in it in real time; a tool can instead run frames as it likes and call
/// <see cref="Draw"/>. Where no window can be had, making one ends the process with one sentence on standard error.
/// </summary>
public sealed partial class GameWindow : IDisposable
{
    private const string Title = "Korvessa";
    private const int LeastWidth = 480;
    private const int LeastHeight = 270;

    /// <summary>Hidden until there is something to show, and still running when minimised, since the song is.</summary>
    private const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;

    private readonly Renderer renderer;
    private GameHost? shownHost;

    /// <param name="waitsForDisplay">Whether each drawing waits for the display's refresh. A benchmark does not.</param>
    public GameWindow(int width = 1280, int height = 720, bool waitsForDisplay = false)
    {
        Precompiler.Start();
        DriverLog.Listen();
        SoftwareDriver.Configure();
        Raylib.SetConfigFlags(Flags | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Show();
        renderer = new Renderer();
    }

    /// <summary>The draw calls of the last drawing.</summary>
    public int Draws => renderer.Device.Draws;

    /// <summary>The triangles of the last drawing.</summary>
    public int Triangles => renderer.Device.Triangles;

    /// <summary>
    /// Called after each drawing, before it is shown, with where the picture lies in the window's framebuffer (rows counting upwards,
    /// as OpenGL's do), so that a tool can read it back there.
    /// </summary>
    public Action<(int Left, int Bottom, int Width, int Height)>? Drawn { get; set; }

    /// <summary>Gives a host the clipboard, the browser, screenshots and the display's size. The first drawing does so unasked.</summary>
    public void Attach(GameHost host)
    {
        if (shownHost != host)
        {
            shownHost = host;
            var monitor = Raylib.GetCurrentMonitor();
            host.Screen.Display = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            _ = host.Find<IShell>() ?? host.Provide<IShell>(new DesktopShell(this));
        }
    }

    /// <summary>Shows the host's frame as it stands. The mouse is not read.</summary>
    public void Draw(GameHost host)
    {
        Attach(host);
        if (Raylib.IsWindowHidden())
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        var frame = FitPicture(host);
        renderer.Draw(host, frame);
        Drawn?.Invoke((frame.Left, frame.Bottom, frame.Width, frame.Height));
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    /// <summary>The picture of the host last drawn, without the bars round it, as PNG.</summary>
    public unsafe byte[] CapturePicture()
    {
        // What has been shown cannot be read back on every system, so it is drawn once more.
        var host = shownHost ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        var frame = FitPicture(host);
        renderer.Draw(host, frame);
        var pixels = Rlgl.ReadScreenPixels(frame.WindowWidth, frame.WindowHeight);
        try
        {
            var layout = new SKImageInfo(frame.WindowWidth, frame.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var whole = new SKPixmap(layout, (nint)pixels);
            using var picture = whole.ExtractSubset(SKRectI.Create(frame.Left, frame.Top, frame.Width, frame.Height));
            using var png = picture?.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
            return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    public void SaveScreenshot(string path) => File.WriteAllBytes(path, CapturePicture());

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <inheritdoc cref="IShell.Rehearse"/>
    internal void Rehearse(GameHost host)
    {
        renderer.Rehearse(host, FitPicture(host));

        // The last scene's memory goes back to the system, and this one's is no longer young, so a collection in the run is brief.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static Letterbox FitPicture(GameHost host)
    {
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        host.Screen.Fit(width, height);
        return new Letterbox(width, height, host.Screen.Width, host.Screen.Height);
    }
}
