using Korvessa.Content;
using Korvessa.Engine.Hosting;

namespace Korvessa.Playtest.Commands;

/// <summary>What every command is given.</summary>
/// <param name="DataFolder">Null for a temporary one.</param>
/// <param name="Note">Takes progress and remarks, a line at a time.</param>
internal sealed record CommonOptions(int Seed = 1, string? DataFolder = null, Action<string>? Note = null)
{
    /// <summary>The shipped game on a headless host, with no scene loaded yet. Its errors are passed on as notes.</summary>
    public HeadlessHost StartGame(VirtualCalendar? calendar = null)
    {
        var host = new HeadlessHost(Seed, DataFolder, calendar);
        var told = new HashSet<string>();
        host.Game.Logged += entry =>
        {
            if (entry.IsFault && told.Add(entry.Message))
            {
                Note?.Invoke(entry.ToString());
            }
        };
        GameContent.Install(host.Game);
        return host;
    }
}
