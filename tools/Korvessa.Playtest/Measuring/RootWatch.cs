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
    private readonly List<ObstractRootMover> timed = [];
    private ObstractRootMover[] roots = [];
    private double beatStart;
    private (double Time, double Length) beat;
    private bool isAdrift;

    /// <summary>An obstacle has started: its cue's name, or <see cref="Scheduled"/>, and its root.</summary>
    public event Action<string, ObstractRootMover>? Started;

    public SortedDictionary<string, int> Appearances { get; } = [];

    /// <summary>For each timed root, the milliseconds between its arrival at the detect point and the nearest beat.</summary>
    public List<double> BeatErrors { get; } = [];

    protected override void OnActivate()
    {
        MusicEvents.Current.Listen(this, SoundSyncManager.Instance.TempoEventID, OnTempo);
        zr_Event.Sound.AddListener<zr_SoundEvent.MusicObstractEvent>(OnCue);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
    }

    protected override void OnDeactivate()
    {
        MusicEvents.Current.Forget(this);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.MusicObstractEvent>(OnCue);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
    }

    protected override void OnStep() => CountNewRoots(Scheduled);

    protected override void OnFrame()
    {
        for (var i = timed.Count - 1; i >= 0; i--)
        {
            var past = Course.DetectZ - timed[i].Transform.Position.Z;
            if (past >= 0)
            {
                var arrival = SoundSyncManager.Instance.audioCom.Position - past / (timed[i].RootMoveSpeed * Tube.Tile);
                BeatErrors.Add(Math.Abs(Math.IEEERemainder(arrival - beat.Time, beat.Length)) * 1000);
                timed.RemoveAt(i);
            }
        }
    }

    private void OnCue(zr_SoundEvent.MusicObstractEvent cue) => CountNewRoots(cue.ObstName);

    /// <summary>The roots on the road are now off the beat, and so is the clock until an anchor after the slow motion.</summary>
    private void OnSpeedChange(zr_GlobalEvent.OnSpeedChange change)
    {
        timed.Clear();
        isAdrift = true;
    }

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
                if (name == Scheduled && !isAdrift)
                {
                    timed.Add(root);
                }

                Started?.Invoke(name, root);
            }
        }
    }
}
