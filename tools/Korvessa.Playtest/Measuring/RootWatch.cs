using Korvessa.Content.World;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run;

namespace Korvessa.Playtest.Measuring;

/// <summary>
/// Counts the obstacles that really start in a run, and times the scheduled ones against the score's beats.
/// It is an instrument, not a part of the pilot. Spawn it once the run has been set up.
/// </summary>
internal sealed class RootWatch : Component
{
    public const string Scheduled = ObstractCues.Random;

    private readonly HashSet<ObstractRootMover> moving = [];
    private readonly List<(ObstractRootMover Root, bool IsOnTheBeat)> timed = [];
    private ObstractRootMover[] roots = [];
    private double beatStart;
    private (double Time, double Length) beat;
    private bool isAdrift;
    private bool isAfterContinue;

    /// <summary>An obstacle has started: its cue's name, or <see cref="Scheduled"/>, and its root.</summary>
    public event Action<string, ObstractRootMover>? Started;

    public SortedDictionary<string, int> Appearances { get; } = [];

    /// <summary>
    /// For each scheduled root that neither met a speed change nor set off before the clock was anchored again after one, the
    /// milliseconds between its arrival at the detect point and the nearest beat.
    /// </summary>
    public List<double> BeatErrors { get; } = [];

    /// <summary>The same for every scheduled root.</summary>
    public List<double> BeatErrorsAll { get; } = [];

    /// <summary>Those of <see cref="BeatErrors"/> for roots that set off after a continue.</summary>
    public List<double> BeatErrorsAfterContinue { get; } = [];

    public int SpeedChanges { get; private set; }

    protected override void OnActivate()
    {
        MusicEvents.Current.Listen(this, SoundSyncManager.Instance.TempoEventID, OnTempo);
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicObstractEvent>(OnCue);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnEnd);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnDeactivate()
    {
        MusicEvents.Current.Forget(this);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.MusicObstractEvent>(OnCue);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnEnd);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnStep() => CountNewRoots(Scheduled);

    protected override void OnFrame()
    {
        for (var i = timed.Count - 1; i >= 0; i--)
        {
            var (root, isOnTheBeat) = timed[i];
            var past = Course.DetectZ - root.Transform.Position.Z;
            if (past >= 0)
            {
                var arrival = SoundSyncManager.Instance.audioCom.Position - past / (root.RootMoveSpeed * Tube.Tile);
                var error = Math.Abs(Math.IEEERemainder(arrival - beat.Time, beat.Length)) * 1000;
                BeatErrorsAll.Add(error);
                if (isOnTheBeat)
                {
                    BeatErrors.Add(error);
                    if (isAfterContinue)
                    {
                        BeatErrorsAfterContinue.Add(error);
                    }
                }

                timed.RemoveAt(i);
            }
        }
    }

    private void OnCue(zr_SoundEvent.MusicObstractEvent cue) => CountNewRoots(cue.ObstName);

    /// <summary>The roots on the road are now off the beat, and so is the clock until an anchor after the slow motion.</summary>
    private void OnSpeedChange(zr_GlobalEvent.OnSpeedChange change)
    {
        SpeedChanges++;
        for (var i = 0; i < timed.Count; i++)
        {
            timed[i] = timed[i] with { IsOnTheBeat = false };
        }

        isAdrift = true;
    }

    /// <summary>The roots on the road stand still, and a continue takes them away.</summary>
    private void OnEnd(zr_GlobalEvent.OnFailGame end) => timed.Clear();

    /// <summary>A continue returns to a checkpoint, which lies on an anchor, and the slow motion is over.</summary>
    private void OnContinue(zr_GlobalEvent.OnContinue resumed) => (isAdrift, isAfterContinue) = (false, true);

    private void OnTempo(TimingEvent mark)
    {
        if (mark.Number == 1)
        {
            beatStart = mark.Time;
        }
        else if (mark.Number == 2)
        {
            beat = (mark.Time, mark.Time - beatStart);
            isAdrift = Time.Scale != 1;
        }
    }

    private void CountNewRoots(string name)
    {
        if (roots.Length == 0)
        {
            roots = [.. Owner.Scene!.Roots.SelectMany(top => top.FindBelow<ObstractRootMover>())];
        }

        foreach (var root in roots)
        {
            if (!root.IsMoveOn)
            {
                moving.Remove(root);
            }
            else if (moving.Add(root))
            {
                Appearances[name] = Appearances.GetValueOrDefault(name) + 1;
                if (name == Scheduled)
                {
                    timed.Add((root, !isAdrift));
                }

                Started?.Invoke(name, root);
            }
        }
    }
}
