using System.Globalization;
using Korvessa.Content.Run;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Run;
using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Commands;

/// <summary>One run, headless; with continues, the pilot lets it fail on purpose after a checkpoint and pays to go on.</summary>
internal static class RunCommand
{
    /// <summary>No stage lasts nearly this long.</summary>
    private const double PatienceSeconds = 300;

    /// <summary>
    /// From this share of the way on, a checkpoint is taken at any speed: a stage may have only one more, and speed levels are
    /// slow to come by.
    /// </summary>
    private const int LateCheckPointPercent = 35;

    private const string CheckPointText = "% Passed";

    public static RunReport Execute(
        CommonOptions options, int stage, PilotKind pilot = PilotKind.Careful, int continues = 0, string? wavPath = null)
    {
        using var host = options.StartGame();
        var recorder = wavPath is null ? null : host.Game.Service<AudioRecorder>();
        var cockpit = Cockpit.Board(host, pilot);
        RunLauncher.Launch(stage);
        var watch = RunWatch.Begin(options.Note);
        var report = RideWithContinues(host, watch, cockpit, continues);
        recorder?.SaveWav(wavPath!);
        return report;
    }

    /// <summary>Runs the frames until the run has ended and its menu is up, or its scene has been left.</summary>
    public static RunReport PlayOut(HeadlessHost host, RunWatch watch)
    {
        var director = MainSceneManager.Instance;
        if (!host.RunUntil(() => director.IsDestroyed || director.Phase == RunPhase.Menu, PatienceSeconds) || watch.Report is null)
        {
            throw new TimeoutException($"Stage {director.StageNo} never came to its end; it stands at {director.Phase}.");
        }

        return watch.Report with { Errors = host.Faults.Count() };
    }

    /// <summary>
    /// Until it has continued that many times: rides until a checkpoint is announced, once the speed has risen where the stage
    /// offers speed-ups; then takes the hands off until the run fails, and continues through the command window.
    /// </summary>
    private static RunReport RideWithContinues(HeadlessHost host, RunWatch watch, Cockpit cockpit, int continues)
    {
        var (director, pilot, menus) = (MainSceneManager.Instance, cockpit.Pilot, new MenuPilot(host));
        for (var continued = 0; ; continued++)
        {
            if (continued < continues)
            {
                var startLevel = director.SpeedLevel;
                var lastPercent = CheckPointsRead().DefaultIfEmpty(0).Max();
                host.RunUntil(
                    () => director.Phase > RunPhase.Playing
                        || CheckPointsRead().Any(percent => percent > lastPercent
                            && (director.SpeedLevel > startLevel || percent >= LateCheckPointPercent || director.StageNo < 2)),
                    PatienceSeconds);
                if (director.Phase == RunPhase.Playing)
                {
                    cockpit.Pilot = PilotKind.Idle;
                    watch.IsCountingHits = false;
                }
            }

            var report = PlayOut(host, watch);
            if (report.Cleared || continued == continues || director.IsDestroyed)
            {
                return report;
            }

            menus.Leave("CONTINUE");
            host.RunUntil(() => director.Phase == RunPhase.Playing, PatienceSeconds);
            (cockpit.Pilot, watch.IsCountingHits) = (pilot, true);
        }
    }

    /// <summary>The checkpoints announced on the screen now, by their percentages.</summary>
    private static IEnumerable<int> CheckPointsRead() =>
        Screenwise.Legible
            .Where(text => text.EndsWith(CheckPointText, StringComparison.Ordinal))
            .Select(text => int.TryParse(text[..^CheckPointText.Length], CultureInfo.InvariantCulture, out var percent) ? percent : 0);
}
