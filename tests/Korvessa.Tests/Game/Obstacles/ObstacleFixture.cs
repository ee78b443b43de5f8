using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.Player;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Game.Obstacles;

/// <summary>A started run at 120 beats a minute whose road stays empty until the test sends something down it.</summary>
public sealed class ObstacleFixture : IDisposable
{
    private const string StageName = "FIRSTLIGHT";

    /// <param name="stageKeys">Lines for the stage's table, without their "STAGE.NAME." and parted by semicolons.</param>
    /// <param name="stageNo">Whatever its number, the stage has the first one's table and look.</param>
    public ObstacleFixture(
        string stageKeys = "", int speedLv = 1, int gameLevel = 1, int seed = 1, int stageNo = 0, string mode = "PRACTICE")
    {
        string[] row = [$"StageName={StageName}", $"SpeedLevel={speedLv}", $"GameLevel={gameLevel}", $"GameMode={mode}"];
        var keys = stageKeys.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var lines = row.Select(field => GameDataBase.StageInfoKey(stageNo, field)).Concat(keys.Select(key => $"STAGE.{StageName}.{key}"));
        var options = RunFixture.Draft(RunFixture.Beat(1)) with { HasNoPickUps = true };
        Run = new RunFixture(stageNo, options, string.Join('\n', lines), seed).Started();
        Run.RunToSongTime(1.1);
    }

    public static TheoryData<RoadFloor, int> FloorsAndSpeeds
    {
        get
        {
            TheoryData<RoadFloor, int> cases = [];
            foreach (var floor in Enum.GetValues<RoadFloor>())
            {
                cases.Add(floor, 1);
                cases.Add(floor, 5);
            }

            return cases;
        }
    }

    public RunFixture Run { get; }

    public HeadlessHost Host => Run.Host;

    public ObstractManager Manager => ObstractManager.Instance;

    public ScoreDetailInfomation Score => ScoreControl.Instance.GetNowScoreInfo();

    public bool IsActionMode => InputEventController.Instance.GetActionMode();

    /// <summary>The triggers of a root that can hurt just now.</summary>
    public static Trigger[] Solids(ObstractKindController root) =>
        [.. root.Owner.FindBelow<Trigger>().Where(trigger => trigger.IsActive && trigger.Owner.Tag != Tags.Pass)];

    /// <param name="across">To the rider's right of the floor's middle.</param>
    public void PutBike(RoadFloor floor, float across = 0)
    {
        RoadChangerManager.Instance.Change(floor);
        PlayerController.Instance.Player_Box.Transform.Position = floor.ToWorld(new Vector3(across, -Rider.Limit, 0));
    }

    /// <summary>Raises a chart's cue. Null when it starts nothing.</summary>
    public ObstractKindController? Cue(string name, string eventID = "1") =>
        StartedBy(() => _ = new zr_SoundEvent.MusicObstractEvent(name, eventID));

    public ObstractKindController? Tick() => StartedBy(() => _ = new zr_SoundEvent.MusicTempoEvent());

    public ObstractKindController? HalfTick() => StartedBy(() => _ = new zr_SoundEvent.MusicDebriEvent());

    public void Press(bool isLeft = false) => Host.Click(Screen.Current.Size * new Vector2(isLeft ? 0.25f : 0.75f, 0.5f));

    public void RunTo(ObstractKindController root, float z) => Run.RunUntil(() => root.Transform.Position.Z <= z);

    /// <summary>Runs until the road is empty, and says whether anything on it hit the bike.</summary>
    public bool RideOut()
    {
        var misses = Score.MissPass;
        Run.RunUntil(() => Manager.MovingRoots.Count == 0);
        return Score.MissPass > misses;
    }

    public void Fail() => _ = new zr_GlobalEvent.OnFailGame(false);

    /// <summary>Nothing of any obstacle can be seen or touched.</summary>
    public void AssertRoadIsClear()
    {
        Assert.Empty(Manager.MovingRoots);
        Assert.DoesNotContain(Manager.SpawnParent.FindBelow<Component>(),
            part => part is Trigger or Model or ParticleEmitter && part.IsActive);
        Assert.False(IsActionMode);
    }

    public void Dispose() => Run.Dispose();

    private ObstractKindController? StartedBy(Action raise)
    {
        var count = Manager.MovingRoots.Count;
        raise();
        return Manager.MovingRoots.Skip(count).SingleOrDefault();
    }
}
