using System.Diagnostics;
using Korvessa.Content.Run;
using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Commands;

/// <summary>
/// A run in the real window at 1280×720 with every frame drawn, as fast as they come, in a process that has ridden nothing before.
/// The songs are decoded and mixed as they would be for a sound card. The pilot's own time and memory are left out, but not the
/// collections that it brings on. The CPU time is the whole process's, on every thread, over every frame drawn in the ride.
/// </summary>
internal sealed class BenchCommand
{
    /// <summary>Room for five minutes, so that taking a measurement allocates nothing.</summary>
    private const int MostFrames = 5 * 60 * 60;

    /// <summary>The most flashes a second that any area of the picture may show.</summary>
    private const double Limit = 3;

    private readonly List<double> logicMs = new(MostFrames);
    private readonly List<double> frameMs = new(MostFrames);
    private readonly FlashMeter flashes = new(SmallPicture.Width, SmallPicture.Height);
    private readonly List<(int Second, double Flashes, int Left, int Top)> overLimit = new(MostFrames / 60);
    private readonly FlashFrames? flashFrames;
    private readonly bool watchesFlashes;
    private int drawsMax;
    private int framesDrawn;
    private TimeSpan processorTime;
    private long allocated;
    private TimeSpan longestPause;

    private BenchCommand(FlashFrames? flashFrames, bool watchesFlashes) =>
        (this.flashFrames, this.watchesFlashes) = (flashFrames, watchesFlashes);

    /// <param name="framesFolder">Where to write the pictures of the second with the most flashes; null for none.</param>
    /// <param name="fromSeconds">
    /// Rides this long into the stage without drawing, which takes a few seconds, and measures only from there: the same ride, since
    /// the clock is the game's own and the pilot sees the scene rather than the picture, to look again at one part of it.
    /// </param>
    /// <param name="toSeconds">Stops the ride there, if it has not ended.</param>
    /// <param name="watchesFlashes">
    /// Whether each picture is read back for the flash meter. The read costs software OpenGL a fifth of a frame, which a player's game
    /// does not spend; without it the frame's figures are those of the game alone, and there is no flash figure.
    /// </param>
    public static Report Execute(
        CommonOptions options,
        int stage,
        PilotKind pilot,
        string? framesFolder = null,
        double fromSeconds = 0,
        double toSeconds = double.PositiveInfinity,
        bool watchesFlashes = true)
    {
        if (framesFolder is not null && !watchesFlashes)
        {
            throw new ArgumentException("The pictures of the worst second need the flash meter.", nameof(framesFolder));
        }

        using var window = new GameWindow();
        var firstFrame = ShowFirstFrame(options, window);

        using var host = options.StartGame();
        var sound = new SilentCard(host);
        window.Attach(host.Game);
        var loading = Stopwatch.StartNew();
        RunLauncher.Launch(stage);
        host.RunFrames();
        window.Draw(host.Game);
        if (!host.RunUntil(() => MainSceneManager.Instance.Phase == RunPhase.Opening))
        {
            throw new InvalidOperationException("The stage did not load.");
        }

        window.Draw(host.Game);
        loading.Stop();

        var bench = new BenchCommand(
            framesFolder is null ? null : new FlashFrames(SmallPicture.Width, SmallPicture.Height), watchesFlashes);
        bench.Ride(host, window, sound, pilot, (fromSeconds, toSeconds));
        if (bench.frameMs.Count == 0)
        {
            throw new InvalidOperationException(
                FormattableString.Invariant($"Nothing was measured: the ride stopped at {toSeconds} s, before it began."));
        }

        options.Note?.Invoke(bench.Spread());
        if (watchesFlashes)
        {
            options.Note?.Invoke(FormattableString.Invariant($"Most flashes in a second by {bench.flashes.Worst}"));
        }

        foreach (var (second, most, left, top) in bench.overLimit)
        {
            options.Note?.Invoke(FormattableString.Invariant($"Over {Limit} flashes a second, to {second} s: {most} at {left}, {top}"));
        }

        if (framesFolder is not null)
        {
            var files = bench.flashFrames!.Write(framesFolder, (bench.flashes.Worst.Left, bench.flashes.Worst.Top));
            options.Note?.Invoke($"Pictures of the worst second: {files.Count} in {framesFolder}");
        }

        using var process = Process.GetCurrentProcess();
        return new Report(
            bench.framesDrawn,
            Math.Round(bench.processorTime.TotalMilliseconds / bench.framesDrawn, 1),
            Math.Round(bench.logicMs.Percentile(0.99), 3),
            Math.Round(1000 / bench.frameMs.Percentile(0.5), 1),
            bench.drawsMax,
            bench.allocated / bench.frameMs.Count,
            Math.Round(bench.longestPause.TotalMilliseconds, 2),
            process.PeakWorkingSet64 / 1_000_000,
            Math.Round(firstFrame.TotalSeconds, 2),
            Math.Round(loading.Elapsed.TotalSeconds, 2),
            watchesFlashes ? bench.flashes.MostFlashesPerSecond : null);
    }

    /// <returns>The time from the start of the process to the opening scene's first picture.</returns>
    private static TimeSpan ShowFirstFrame(CommonOptions options, GameWindow window)
    {
        using var host = (options with { DataFolder = null }).StartGame();
        host.Game.Scenes.Load(SystemConst.SCENE_NAME_OPENING);
        host.RunFrames();
        window.Draw(host.Game);
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    private void Ride(HeadlessHost host, GameWindow window, SilentCard sound, PilotKind pilot, (double From, double To) seconds)
    {
        var director = MainSceneManager.Instance;
        var cockpit = new Cockpit(host.Game, host.Game.Options.Seed) { Pilot = pilot };
        var begun = host.Game.Clock.Real;
        while (!director.IsEndingDecided && host.Game.Clock.Real - begun < seconds.From)
        {
            host.RunFrames();
            sound.Pull();
            cockpit.React();
        }

        using var process = Process.GetCurrentProcess();
        var processorAtStart = process.TotalProcessorTime;

        // Read back inside the drawing, before it is shown, and so counted in its time.
        using var picture = watchesFlashes ? new SmallPicture() : null;
        window.Drawn = picture is null ? null : place =>
        {
            picture.Read(place);
            var now = host.Game.Clock.Real - begun;
            flashFrames?.Keep(now, picture.Rgba8);
            if (flashes.Add(now, picture.Rgba8))
            {
                flashFrames?.MarkWorst();
            }

            // Once a whole second, where the picture went over the limit.
            var (most, left, top) = flashes.Now;
            var second = (int)Math.Ceiling(now);
            if (most > Limit && (overLimit.Count == 0 || overLimit[^1].Second != second))
            {
                overLimit.Add((second, most, left, top));
            }
        };
        while (!director.IsEndingDecided && frameMs.Count < MostFrames && host.Game.Clock.Real - begun < seconds.To)
        {
            // Precise, since the pilot's allocation in between is left out: a rough count moves in whole blocks of a thread's heap.
            var (paused, bytes, start) = (GC.GetTotalPauseDuration(), GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
            host.RunFrames();
            var logic = Stopwatch.GetElapsedTime(start);
            window.Draw(host.Game);
            var whole = Stopwatch.GetElapsedTime(start);
            sound.Pull();
            bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
            framesDrawn++;

            cockpit.React();
            if (director.Phase == RunPhase.Playing)
            {
                logicMs.Add(logic.TotalMilliseconds);
                frameMs.Add(whole.TotalMilliseconds);
                drawsMax = Math.Max(drawsMax, window.Draws);
                allocated += bytes;
                longestPause = TimeSpan.FromTicks(Math.Max(longestPause.Ticks, (GC.GetTotalPauseDuration() - paused).Ticks));
            }
        }

        process.Refresh();
        processorTime = process.TotalProcessorTime - processorAtStart;
    }

    /// <summary>What a median hides: how long the ride was, and its slow frames.</summary>
    private string Spread()
    {
        var (median, slow, slowest) = (frameMs.Percentile(0.5), frameMs.Percentile(0.99), frameMs.Max());
        return FormattableString.Invariant(
            $"{frameMs.Count} frames: median {median:F1} ms, 99th percentile {slow:F1}, slowest {slowest:F1}");
    }

    internal sealed record Report(
        int Frames,
        double CpuMsPerFrame,
        double LogicMsP99,
        double FpsMedian,
        int DrawsMax,
        long AllocBytesPerFrame,
        double GcPauseMsMax,
        long PeakMegabytes,
        double FirstFrameSeconds,
        double StageLoadSeconds,
        double? FlashesPerSecondMax);
}
