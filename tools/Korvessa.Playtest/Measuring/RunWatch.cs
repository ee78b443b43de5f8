using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using static System.FormattableString;

namespace Korvessa.Playtest.Measuring;

/// <summary>Keeps the record of one run, from its set-up to its last ending, through any continues.</summary>
/// <param name="note">Told of each hit and of the ending.</param>
internal sealed class RunWatch(RootWatch roots, Action<string>? note) : Component
{
    private static readonly string[] ObstacleLayers = [Layers.Obstract, Layers.Obstract_NoAction, Layers.Gate];

    private MainSceneManager director = null!;
    private double startTime;
    private int damage;
    private int hits;
    private int continues;

    public RootWatch Roots => roots;

    /// <summary>Null until the run has ended; after a continue, the record up to the latest ending.</summary>
    public RunReport? Report { get; private set; }

    /// <summary>While false, hits are let happen on purpose and not counted.</summary>
    public bool IsCountingHits { get; set; } = true;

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
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnEnd);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnStep()
    {
        // The obstacles' roots exist, and the manager hears each cue before anyone added now, once the song is playing.
        if (!roots.IsActive && SoundSyncManager.Instance.audioCom.IsPlaying)
        {
            Owner.Add(roots);
        }

        if (director.DamageCount > damage && IsCountingHits)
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

    private void OnContinue(zr_GlobalEvent.OnContinue resumed)
    {
        continues++;
        Note($"continued");
    }

    private void OnEnd(zr_GlobalEvent.OnFailGame end)
    {
        // The end of a run is only its first message: a fatal hit and the gate may follow each other.
        if (Report is not null && Report.Continues == continues)
        {
            return;
        }

        if (director.isGateCrash && IsCountingHits)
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
            Math.Round(roots.BeatErrors.Percentile(0.95), 1),
            Math.Round(roots.BeatErrorsAll.Percentile(0.95), 1),
            Math.Round(roots.BeatErrorsAfterContinue.Percentile(0.95), 1),
            roots.SpeedChanges,
            continues);
    }

    private void Note(FormattableString line) =>
        note?.Invoke(Invariant($"{SoundSyncManager.Instance.audioCom.Position,6:0.00} s: {Invariant(line)}"));
}
