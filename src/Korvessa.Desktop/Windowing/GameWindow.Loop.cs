using System.Diagnostics;
using Korvessa.Desktop.Audio;
using Korvessa.Desktop.Rendering.Gl;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Raylib_cs;

namespace Korvessa.Desktop.Windowing;

public sealed partial class GameWindow
{
    private static readonly TimeSpan ResizeWait = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Plays in real time, under the mouse and with sound, until the game quits or the window is closed, or it is told to end.
    /// </summary>
    /// <param name="start">Loads the first scene, once the window is listening to the host.</param>
    public void Run(GameHost host, Action start)
    {
        Attach(host);
        using var signals = new CloseSignals();
        using var sound = new SoundCard(host.Service<Mixer>());
        host.Screen.ResolutionRequested += SetFirstSize;
        start();

        // The first drawing is slow, and the game should not race to make up for it.
        host.RunFrame(() => Draw(host));

        var pacer = new FramePacer();
        var lastAsked = Stopwatch.GetTimestamp();
        var mouse = new Mouse(host.Pointer);
        var keepTimeAndDraw = () =>
        {
            sound.KeepTime(Stopwatch.GetElapsedTime(lastAsked));

            // A minimised window has no size on Windows, and nothing to show anywhere.
            if (!Raylib.IsWindowMinimized())
            {
                Draw(host);
            }
        };
        while (!host.IsQuitRequested && !Raylib.WindowShouldClose() && !signals.IsRaised)
        {
            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(lastAsked, now));
            lastAsked = now;
            if (frames == 0)
            {
                Thread.Sleep(pacer.UntilNextFrame);
                continue;
            }

            for (; frames > 0 && !host.IsQuitRequested; frames--)
            {
                Raylib.PollInputEvents();
                mouse.Report(FitPicture(host));
                host.RunFrame(frames == 1 ? keepTimeAndDraw : null);
            }
        }

        host.Screen.ResolutionRequested -= SetFirstSize;
    }

    /// <summary>Once the window is showing, its size is the player's to choose.</summary>
    internal static void SetFirstSize(int width, int height)
    {
        var (fitWidth, fitHeight) = (Math.Max(width, LeastWidth), Math.Max(height, LeastHeight));
        if (Raylib.IsWindowHidden() && (fitWidth, fitHeight) != (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
        {
            var shrinkage = new Vector2(Raylib.GetScreenWidth() - fitWidth, Raylib.GetScreenHeight() - fitHeight);
            var corner = Raylib.GetWindowPosition() + shrinkage / 2;
            var (renderWidth, renderHeight) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Raylib.SetWindowSize(fitWidth, fitHeight);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);

            // The new size reaches the framebuffer only when the display answers, and a first picture drawn before that is laid out
            // for the old one and shown cut off in the new window. A display that refuses the size is not waited for long.
            var asked = Stopwatch.StartNew();
            while (Raylib.GetRenderWidth() == renderWidth && Raylib.GetRenderHeight() == renderHeight && asked.Elapsed < ResizeWait)
            {
                Thread.Sleep(1);
                Raylib.PollInputEvents();
            }

            // Software OpenGL learns of the new size only when a picture is shown, so a blank one is shown while the window is hidden.
            GlDevice.Clear();
            Raylib.SwapScreenBuffer();
        }
    }
}
