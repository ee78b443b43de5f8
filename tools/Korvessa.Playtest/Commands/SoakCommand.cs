using Korvessa.Desktop.Windowing;
using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Playing;

namespace Korvessa.Playtest.Commands;

/// <summary>
/// Thirty runs in one launch of the game, with the window and the mixer at work. It goes three times round the same ten stages:
/// the first lap fills the caches, and whatever the third holds beyond the second has leaked.
/// </summary>
internal static class SoakCommand
{
    private const int Laps = 3;
    private const int FramesPerDrawing = 45;

    private static readonly int[] Lap = [2, 4, 6, 7, 9, 10, 11, 16, 22, 27];

    public static Report Execute(CommonOptions options)
    {
        using var window = new GameWindow();
        using var game = new Playthrough(options, PreparedSave.EverythingOpen);
        game.Launch();
        DrawAndMix(game, window);
        game.Menus.ReturnToTitle();

        var campaign = new Campaign(game);
        List<long> heap = [], process = [];
        foreach (var stage in Enumerable.Repeat(Lap, Laps).SelectMany(stages => stages))
        {
            campaign.Clear(stage);
            process.Add(Environment.WorkingSet / 1_000_000);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) / 1_000_000);
            game.Note($"run {heap.Count}: {heap[^1]} MB of objects, {process[^1]} MB in all");
        }

        return new Report(heap, process, game.Faults.Count);
    }

    private static void DrawAndMix(Playthrough game, GameWindow window)
    {
        var host = game.Host;
        var sound = new SilentCard(host);
        var frames = 0;
        host.FrameEnded += () =>
        {
            sound.Pull();
            if (frames++ % FramesPerDrawing == 0)
            {
                window.Draw(host.Game);
            }
        };
    }

    /// <param name="ProcessMegabytes">In software OpenGL this includes all that a graphics card would hold.</param>
    internal sealed record Report(IReadOnlyList<long> HeapMegabytes, IReadOnlyList<long> ProcessMegabytes, int Errors);
}
