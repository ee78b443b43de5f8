using Korvessa.Engine.Hosting;

namespace Korvessa.Playtest.Piloting;

/// <summary>What the pilot was waiting for never came. The message tells what it saw instead.</summary>
internal sealed class StuckException(HeadlessHost host) : Exception(Describe(host))
{
    private static string Describe(HeadlessHost host) => string.Join(
        '\n',
        [
            $"Stuck in \"{host.Game.Scenes.Active.Name}\". On screen: {string.Join(" | ", Screenwise.Legible).ReplaceLineEndings(" ")}",
            .. host.Faults.DistinctBy(fault => fault.Message).Select(fault => fault.ToString()),
        ]);
}
