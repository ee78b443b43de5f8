using Korvessa.Content.Run;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Run;
using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Commands;

/// <summary>One run, headless, with no continue.</summary>
internal static class RunCommand
{
    /// <summary>No stage lasts nearly this long.</summary>
    private const double PatienceSeconds = 300;

    public static RunReport Execute(CommonOptions options, int stage, PilotKind pilot = PilotKind.Careful, string? wavPath = null)
    {
        using var host = options.StartGame();
        var recorder = wavPath is null ? null : host.Game.Service<AudioRecorder>();
        Cockpit.Board(host, pilot);
        RunLauncher.Launch(stage);
        var report = PlayOut(host, RunWatch.Begin(options.Note));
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
}
