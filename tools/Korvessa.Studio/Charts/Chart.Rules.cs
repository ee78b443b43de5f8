/*
 * Holds a chart to its rules by throwing a StudioException at the first one broken, so nothing
 * here changes the chart. Compile sorts the lists first, because the checks take the last special
 * for the gate and compare neighbours. The song, table and specials are checked before the clock
 * is planned; checkpoints come afterwards, as their ring counts need the cued beats. Faults tied
 * to a beat pass through At, which adds the bar and section, and the chart's placing methods use
 * the same helpers.
 */
namespace Korvessa.Studio.Charts;

public sealed partial class Chart
{
    /// <summary>Only between these tempos is a tick of the beat clock exactly one bar.</summary>
    private const int SlowestTempo = 108, FastestTempo = 140;

    private const int ShortestSeconds = 80, LongestSeconds = 150;

    /// <summary>Bars that the song plays on after the gate, while the tube is taken down.</summary>
    private const int BarsAfterGate = 2;

    /// <summary>How far a checkpoint's percentage may be from the truth.</summary>
    private const int PercentTolerance = 10;

    /// <summary>Units from where a ring sets off to the rider.</summary>
    private const double RingDistance = 310;

    private static void Require(bool condition, string rule)
    {
        if (!condition)
        {
            throw new StudioException(rule);
        }
    }

    /// <summary>
    /// Reading is the check: Text throws on a missing key, while a key with an empty value passes.
    /// </summary>
    private void RequireKeys(string prefix, params string[] keys) => Array.ForEach(keys, key => facts.Table.Text(prefix + key));

    /// <summary>
    /// The caller has already worked out the condition, so a fault thrown while doing that gets no
    /// bar name. Use Check with a lambda where the condition itself can throw.
    /// </summary>
    private void Require(bool condition, double beat, string rule) => Check(beat, () => Require(condition, rule));

    private void Check(double beat, Action check) => At(beat, () =>
    {
        check();
        return true;
    });

    /// <summary>Names the bar in any fault that <paramref name="work"/> finds.</summary>
    private T At<T>(double beat, Func<T> work)
    {
        // BarOf counts from 0 but sections count from 1: beat 18 is in bar 5, which is bar 1 of a
        // section whose FirstBar is 5.
        var bar = BarOf(beat) + 1;
        var within = song.Sections.LastOrDefault(candidate => candidate.FirstBar <= bar, song.Sections[0]);
        return StudioException.In($"bar {bar} (\"{within.Name}\" bar {bar - within.FirstBar + 1})", work);
    }

    private void CheckSongAndTable()
    {
        Require(song.Tempo is >= SlowestTempo and <= FastestTempo, $"the tempo must be from {SlowestTempo} to {FastestTempo}");
        Require(
            song.Seconds is >= ShortestSeconds and <= LongestSeconds,
            $"the song lasts {(int)song.Seconds} s, not from {ShortestSeconds} to {LongestSeconds}");
        Require(song.Sections.Any(candidate => candidate.IsChorus), "no section's name begins with \"chorus\"");
        // The clock plan carries this pace until the first running bar, and the tempo cues step up
        // or down from it, so Clear (0) will not do.
        Require(StartingPace is >= Pace.Peak and <= Pace.Sparse, "MUSIC.TEMPO.BeatCount must be from 1 to 4");
        foreach (var kind in ObstacleKind.All.Where(kind => kind.HasIds && facts.Table.IsOn(kind.SwitchKey!)))
        {
            _ = facts.Table.Text(kind.CountKey);
        }
    }

    private void CheckSpecials()
    {
        // This must come first: the next checks read specials[^1], which fails on an empty list.
        Require(specials.Count(special => special.Kind == ObstacleKind.Gate) == 1, "a chart has exactly one gate");
        Require(specials[^1].Kind == ObstacleKind.Gate, specials[^1].Arrival, "nothing arrives after the gate");
        Require(
            GateBeat <= (song.Bars - BarsAfterGate) * BeatsPerBar,
            GateBeat,
            $"the song must go on for {BarsAfterGate} bars after the gate");
        foreach (var (index, special) in specials.Index())
        {
            var (kind, _, cue, arrival) = special;
            Require(cue > FirstBar * BeatsPerBar, arrival, $"{kind.Cue} would be cued before the start transition has ended");
            Require(
                index == 0 || arrival - specials[index - 1].Arrival >= kind.ClearBeats,
                arrival,
                $"{kind.Cue} needs {kind.ClearBeats} clear beats before it");
            // The cue is the arrival less the lead, so it can fall between beats. With a
            // checkpoint at beat 64, cues from 64 to just under 64.75 are refused.
            Require(
                !IsSkippedByContinue(cue),
                arrival,
                $"{kind.Cue} would be cued on a checkpoint, and lost at a continue: move either of them");
        }
    }

    private void CheckCheckpoints()
    {
        // The first checkpoint is the silent one, so it only serves as a predecessor and is not
        // checked itself.
        foreach (var ((previousBeat, previousPercent), (beat, percent)) in checkpoints.Zip(checkpoints.Skip(1)))
        {
            // With the gate at beat 240, a checkpoint at beat 96 lies at 40 %, so it may say 30 to
            // 50.
            var share = (int)Math.Round(100 * beat / GateBeat);
            Require(beat < specials[^1].Cue, beat, "a checkpoint must come before the gate sets off");
            Require(
                percent > previousPercent && Math.Abs(percent - share) <= PercentTolerance,
                beat,
                $"the checkpoint says {percent} % but lies at {share} % of the way to the gate");
            if (facts.IsMission)
            {
                // The table is read inside the lambda, so a missing or malformed quota also names
                // its bar.
                Check(beat, () => CheckQuota(previousBeat, beat, (int)facts.Table.Number($"EVENT.{percent}.RingNum")));
            }
        }

        var colours = RingsBy(GateBeat).DistinctBy(ring => ring.Colour).Count();
        Require(!facts.IsMission || colours == Enum.GetValues<Ring>().Length, GateBeat, "not all five rings can arrive");
    }

    // Whoever continues from the checkpoint before must be able to meet the quota, whichever colours they hold.
    private void CheckQuota(double previousBeat, double beat, int quota)
    {
        var inTime = RingsBy(beat).ToList();
        // Red, red and blue in time make one colour here, so a quota of 2 fails even if both
        // colours set off lately.
        var twice = inTime.CountBy(ring => ring.Colour).Count(colour => colour.Value >= 2);
        var lately = inTime.Where(ring => ring.Beat >= previousBeat).DistinctBy(ring => ring.Colour).Count();
        Require(twice >= quota, $"the quota is {quota}, but only {twice} colours have arrived twice by now");
        Require(lately >= quota, $"the quota is {quota}, but only {lately} colours set off and arrive after the checkpoint before");
    }

    /// <summary>
    /// Counts a ring only once its longest wait, 8 beats, and its travel are over. If the travel
    /// takes 4 beats, a ring asked for at beat 100 counts from beat 112.
    /// </summary>
    private IEnumerable<(double Beat, Ring Colour)> RingsBy(double beat) =>
        cuedRings.Where(ring => ring.Beat + RingWaitBars * BeatsPerBar + RingDistance / facts.RoadSpeed / song.BeatSeconds <= beat);

    private void CheckShow()
    {
        Require(shows.Count > 0 && shows[0].Beat <= FirstBar * BeatsPerBar, FirstBar * BeatsPerBar, "the wall needs a light show by now");
        Require(dressing.Exists(cue => cue.Text.StartsWith("CURVE", StringComparison.Ordinal)), "the road never bends");
        foreach (var beat in song.Sections.Where(candidate => candidate.IsChorus).Select(chorus => (chorus.FirstBar - 1) * BeatsPerBar))
        {
            // A change on the chorus's own first beat counts. With no change before it, the
            // default entry has IsB false, so the check fails.
            Require(sides.LastOrDefault(side => side.Beat <= beat).IsB, beat, "a chorus starts on side B");
        }
    }
}
