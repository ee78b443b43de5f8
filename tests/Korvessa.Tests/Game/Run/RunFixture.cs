using Korvessa.Content;
using Korvessa.Content.Run;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Tests.Game.Run;

/// <summary>The real run scene on a headless host. Disposing of it fails the test if anything has logged an error.</summary>
public sealed class RunFixture : IDisposable
{
    private const string SystemTable = GameDataConst.PATH_SYSTEM_PROPERTIES + GameDataConst.FILE_SYSTEM_System;

    private readonly FaultCheck faults;

    /// <summary>Loads the scene and runs no frame yet.</summary>
    /// <param name="tables">Lines of properties that win over every shipped table, such as "SYSTEM.STAGEINF.0.GameMode=TOUR".</param>
    public RunFixture(int stageNo = 0, RunOptions? options = null, string tables = "", int seed = 1, GameSettings? settings = null)
    {
        Host = new HeadlessHost(seed);
        faults = new FaultCheck(Host);
        Host.Game.Provide(settings ?? new GameSettings());
        GameContent.Install(Host.Game);
        var resources = Host.Game.Resources;
        var shipped = resources.Load<string>(SystemTable);
        resources.Add(SystemTable, () => $"{tables}\n{shipped}");
        RunLauncher.Launch(stageNo, options);
    }

    public HeadlessHost Host { get; }

    public MainSceneManager Director => MainSceneManager.Instance;

    /// <summary>Seconds into the song.</summary>
    public double SongTime => SoundSyncManager.Instance.audioCom.Position;

    /// <summary>A silent song of two minutes with a chart of one's own. By default the road stays empty.</summary>
    public static RunOptions Draft(
        IEnumerable<TimingEvent>? tempo = null,
        IEnumerable<TimingEvent>? stage = null,
        IEnumerable<TimingEvent>? monitor = null,
        IEnumerable<TimingEvent>? power = null)
    {
        var chart = new TimingData(
        [
            new(TrackIds.Tempo, [.. tempo ?? []]),
            new(TrackIds.Stage, [.. stage ?? []]),
            new(TrackIds.Monitor, [.. monitor ?? []]),
            new(TrackIds.Power, [.. power ?? []]),
        ]);
        return new RunOptions { Draft = (AudioClip.FromWave("Silence", 120, _ => 0), chart) };
    }

    /// <summary>The table line that makes stage 0 a stage of another mode.</summary>
    public static string Mode(string gameMode) => $"SYSTEM.STAGEINF.0.GameMode={gameMode}";

    public static TimingEvent Cue(double seconds, string text) => new(seconds) { Text = text };

    public static TimingEvent Cue(double seconds, int number) => new(seconds) { Number = number };

    /// <summary>The tempo track's measurement of one beat that ends at a time.</summary>
    public static TimingEvent[] Beat(double endSeconds, double length = 0.5) => [Cue(endSeconds - length, 1), Cue(endSeconds, 2)];

    /// <summary>Runs until the player has the bike, which is some seconds into the song.</summary>
    public RunFixture Started()
    {
        RunUntil(RunPhase.Playing);
        return this;
    }

    /// <summary>Hands the director the first few ring colours.</summary>
    public void TakeRings(int colours)
    {
        foreach (var colour in Enum.GetValues<RingColor>().Take(colours))
        {
            Director.GetRingCount(colour);
        }
    }

    /// <summary>Ends the run as the gate would, and runs on to the menu.</summary>
    public void Clear()
    {
        _ = new zr_GlobalEvent.OnFailGame(true);
        RunUntil(RunPhase.Menu);
    }

    /// <summary>Waits for the game-over menu, and continues from it without paying.</summary>
    public void Continue()
    {
        RunUntil(RunPhase.Menu);
        Director.Req_RecoverToContinue();
        RunUntil(RunPhase.Playing);
    }

    public void RunUntil(RunPhase phase) => RunUntil(() => Director.Phase == phase);

    public void RunToSongTime(double seconds) => RunUntil(() => SongTime >= seconds, seconds + 30);

    public void RunUntil(Func<bool> condition, double maxSeconds = 60)
    {
        if (!Host.RunUntil(condition, maxSeconds))
        {
            Assert.Fail($"Still waiting after {maxSeconds} s. Faults: {faults.Unexpected}");
        }
    }

    /// <inheritdoc cref="FaultCheck.Expect"/>
    public void ExpectFault(string text) => faults.Expect(text);

    public void Dispose()
    {
        Host.Dispose();
        faults.AssertNoOthers();
    }
}
