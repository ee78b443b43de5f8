using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Playing;

/// <summary>One player's copy of the game, launched and closed any number of times on the same save and the same calendar.</summary>
internal sealed class Playthrough : IDisposable
{
    private readonly CommonOptions options;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly VirtualCalendar calendar = new();
    private readonly List<string> scenesEntered = [];
    private readonly List<LogEntry> earlierFaults = [];
    private HeadlessHost? host;
    private int launches;

    /// <param name="save">Written before the first launch; null leaves the data folder as it is.</param>
    public Playthrough(CommonOptions options, PreparedSave? save = null)
    {
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("korvessa-") : null;
        this.options = options with { DataFolder = options.DataFolder ?? temporaryFolder!.FullName };
        save?.Write(this.options, calendar);
    }

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game is closed.");

    /// <summary>A new one for each launch.</summary>
    public MenuPilot Menus { get; private set; } = null!;

    /// <summary>In order, over all launches.</summary>
    public IReadOnlyList<string> ScenesEntered => scenesEntered;

    public IReadOnlyList<string> ScenesSeen => [.. scenesEntered.Distinct()];

    /// <summary>Over all launches.</summary>
    public IReadOnlyList<LogEntry> Faults => [.. earlierFaults, .. host?.Faults ?? []];

    /// <summary>Starts the game as its executable does, with the careful pilot aboard. A game still running is closed first.</summary>
    /// <param name="country">Decides whether consent is asked for.</param>
    public void Launch(string country = "JP")
    {
        Close();
        var launched = host = (options with { Seed = options.Seed + 1000 * launches++ }).StartGame(calendar);
        launched.Game.Service<Region>().Country = country;
        Cockpit.Board(launched);
        Menus = new MenuPilot(launched);

        var scene = launched.Game.Scenes.Load(SystemConst.SCENE_NAME_OPENING);
        scenesEntered.Add(scene.Name);
        launched.FrameEnded += () =>
        {
            if (launched.Game.Scenes.Active != scene)
            {
                scene = launched.Game.Scenes.Active;
                scenesEntered.Add(scene.Name);
            }
        };
    }

    /// <summary>Shuts the window, whatever is going on.</summary>
    public void Close()
    {
        host?.Dispose();
        earlierFaults.AddRange(host?.Faults ?? []);
        host = null;
    }

    public void Note(FormattableString line) => options.Note?.Invoke(FormattableString.Invariant(line));

    public void Dispose()
    {
        Close();
        temporaryFolder?.Delete(recursive: true);
    }
}
