using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using static System.FormattableString;

namespace Korvessa.Playtest.Measuring;

/// <summary>Keeps the record of one run, from its set-up to its first ending.</summary>
/// <param name="note">Told of each hit and of the ending.</param>
internal sealed class RunWatch(RootWatch roots, Action<string>? note) : Component
{
    private static readonly string[] ObstacleLayers = [Layers.Obstract, Layers.Obstract_NoAction, Layers.Gate];

    private MainSceneManager director = null!;
    private double startTime;
    private int damage;
    private int hits;

    public RootWatch Roots => roots;

    /// <summary>Null until the run has ended.</summary>
    public RunReport? Report { get; private set; }

    /// <summary>Starts to watch the run scene that has just been loaded.</summary>
    public static RunWatch Begin(Action<string>? note = null)
    {
        var watch = new RunWatch(new RootWatch(), note);
        SceneWorld.Current.Spawn(new SceneObject(nameof(RunWatch)).With(watch));
        return watch;
    }

    protected override void OnActivate()
    {
        (director, startTime) = (MainSceneManager.Instance, GameHost.Current.Clock.Real);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnEnd);
    }

    protected override void OnDeactivate() => zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnEnd);

    protected override void OnStep()
    {
        // The obstacles' roots exist, and the manager hears each cue before anyone added now, once the song is playing.
        if (!roots.IsActive && SoundSyncManager.Instance.audioCom.IsPlaying)
        {
            Owner.Add(roots);
        }

        if (director.DamageCount > damage)
        {
            CountHit();
        }

        damage = director.DamageCount;
    }

    private void CountHit()
    {
        hits++;
        var (player, floor) = (PlayerController.Instance, RoadChangerManager.Instance.roadFloor);
        var culprit = GameHost.Current.Contacts.Triggers
            .Where(trigger => trigger.Owner.Tag != Tags.Pass && ObstacleLayers.Contains(trigger.Owner.Layer))
            .MinBy(trigger => trigger.WorldVolume.DistanceTo(player.PlayerPosition));
        var bike = Invariant($"bike at {player.PlayerPosition:0.0} on {floor}, {player.plAction}, speed {director.SpeedLevel}");
        Note($"hit by {culprit?.Owner} at {culprit?.WorldVolume.Centre:0.0}; {bike}");
    }

    private void OnEnd(zr_GlobalEvent.OnFailGame end)
    {
        if (Report is not null)
        {
            return;
        }

        if (director.isGateCrash)
        {
            CountHit();
        }

        var lacksRings = director.StageLv == StageLevel.Mission && director.RingCount < Enum.GetValues<RingColor>().Length;
        if (director.isRingShortage || (end.isClear && lacksRings))
        {
            Note($"only {director.RingCount} rings");
        }

        Report = new RunReport(
            director.StageNo,
            end.isClear && !lacksRings,
            hits,
            ScoreControl.Instance.GetStageScore(),
            director.RingCount,
            Math.Round(GameHost.Current.Clock.Real - startTime, 1),
            roots.Appearances,
            Math.Round(roots.BeatErrors.Percentile(0.95), 1));
    }

    private void Note(FormattableString line) =>
        note?.Invoke(Invariant($"{SoundSyncManager.Instance.audioCom.Position,6:0.00} s: {Invariant(line)}"));
}
