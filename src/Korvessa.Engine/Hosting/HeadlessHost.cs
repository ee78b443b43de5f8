using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Hosting;

/// <summary>Runs a game with no window and no sound card, as fast as it can, under a scripted pointer.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<LogEntry> entries = [];

    /// <param name="dataFolder">Null for a temporary folder that goes with the host.</param>
    /// <param name="calendar">Give the last host's calendar to start the game again later the same day.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null, VirtualCalendar? calendar = null, bool isTouchDevice = false)
    {
        temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory("korvessa-") : null;
        Calendar = calendar ?? new VirtualCalendar();
        Game = new GameHost(new HostOptions
        {
            DataFolder = dataFolder ?? temporaryFolder!.FullName,
            Seed = seed,
            Calendar = Calendar,
            HasVirtualClock = true,
            IsTouchDevice = isTouchDevice,
        });
        Game.Logged += entries.Add;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public GameHost Game { get; }
    public VirtualCalendar Calendar { get; }
    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>The errors and exceptions logged so far.</summary>
    public IEnumerable<LogEntry> Faults => entries.Where(entry => entry.IsFault);

    /// <summary>Puts an object into the active scene.</summary>
    public SceneObject Spawn(SceneObject sceneObject) => Game.Scenes.Spawn(sceneObject);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameClock.FrameSeconds));
            Game.RunFrame();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs for a span of real time.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameClock.FrameSeconds));

    /// <summary>Runs until a condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 30)
    {
        var end = Game.Clock.Real + maxSeconds;
        while (!condition())
        {
            if (Game.Clock.Real >= end)
            {
                return false;
            }

            RunFrames();
        }

        return true;
    }

    /// <summary>Presses at a point of the picture and lets go a frame later.</summary>
    public void Click(Vector2 position)
    {
        Game.Pointer.Press(position);
        RunFrames();
        Game.Pointer.Release(position);
        RunFrames();
    }

    public void Dispose()
    {
        Game.Dispose();
        if (Directory.Exists(temporaryFolder?.FullName))
        {
            temporaryFolder.Delete(recursive: true);
        }
    }
}
