using Korvessa.Engine.Music;

namespace Korvessa.Studio.Charts;

// Bars and beats count from 0 in this file.
public sealed partial class Chart
{
    /// <summary>The first bar after the start transition, at any tempo.</summary>
    private const int FirstBar = 4;

    /// <summary>What a tick starts during one bar arrives this many bar lines after that bar's own.</summary>
    private const int TravelBars = 2;

    /// <summary>
    /// Bars from one anchor to the next. Each takes up the overshoot that the clock drops at every tick, up to a step a bar, and
    /// the lag of any slow motion. At the peak pace the bar before an anchor rests, so there they come less often.
    /// </summary>
    private const int BarsPerAnchor = 2, PeakBarsPerAnchor = 4;

    /// <summary>A ring asked for while the clock runs waits for a half tick, and an anchor can swallow one.</summary>
    private const int RingWaitBars = 2;

    /// <summary>A checkpoint at this percentage or less is not announced and has no quota.</summary>
    private const int SilentPercent = 10;

    /// <summary>Beats by which a cue follows a bar line when it must see what the stage track does there.</summary>
    private const double JustAfter = 0.004;

    /// <summary>A continue resumes 0.2 s after its checkpoint. At the fastest tempo this many beats is a little more.</summary>
    private const double SkippedBeats = 0.75;

    private const int MeasureStart = 1, MeasureEnd = 2;
    private const int StageStart = 1, StageEnd = 2, ClockStart = 3, ClockPause = 4;

    private Pace StartingPace => (Pace)facts.Table.Number("MUSIC.TEMPO.BeatCount");

    private double GateBeat => specials[^1].Arrival;

    /// <summary>Checks the chart against the rules, and writes its tempo, stage and monitor tracks.</summary>
    public IReadOnlyList<TimingTrack> Compile()
    {
        PutInOrder();
        CheckSongAndTable();
        CheckSpecials();
        var bars = PlanClock();
        cuedRings = [.. rings.Select(ring => (RingCue(ring.Beat, bars), ring.Colour))];
        CheckCheckpoints();
        CheckShow();

        return [Track(TrackIds.Tempo, TempoCues(bars)), Track(TrackIds.Stage, StageCues(bars)), Track(TrackIds.Monitor, MonitorCues())];
    }

    /// <summary>What reaches the rider in each bar of a compiled chart, by section.</summary>
    public IEnumerable<(string Section, IEnumerable<string> Bars)> Outline()
    {
        var clock = PlanClock();
        return song.Sections.Select(each => (each.Name, Enumerable.Range(each.FirstBar - 1, each.Bars).Select(bar =>
            string.Concat(checkpoints.Where(point => BarOf(point.Beat) == bar).Select(point => $"[{point.Percent}%]"))
            + (specials.Find(special => BarOf(special.Arrival) == bar)?.Kind.Cue
                ?? (bar >= TravelBars && clock[bar - TravelBars].Runs ? clock[bar - TravelBars].Pace.ToString() : ".")))));
    }

    private static int BarOf(double beat) => (int)Math.Floor(beat / BeatsPerBar);

    private static void Sort<T>(List<T> list, Func<T, double> beat)
    {
        T[] sorted = [.. list.OrderBy(beat)];
        list.Clear();
        list.AddRange(sorted);
    }

    private void PutInOrder()
    {
        if (!checkpoints.Exists(point => point.Percent <= SilentPercent))
        {
            checkpoints.Add((FirstBar * BeatsPerBar, Math.Min(SilentPercent, 100 * FirstBar / song.Bars)));
        }

        Sort(checkpoints, point => point.Beat);
        Sort(specials, special => special.Arrival);
        Sort(paces, change => change.Beat);
        Sort(sides, side => side.Beat);
        Sort(shows, show => show.Beat);
    }

    private ClockBar[] PlanClock()
    {
        var bars = new ClockBar[song.Bars];
        var (lastAnchor, pace) = (0, StartingPace);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var wanted = PaceFor(bar);
            var hasRun = bar > 0 && bars[bar - 1].Runs;
            var isAnchor = HasCheckpoint(bar) || (wanted != Pace.Clear && (!hasRun || bar - lastAnchor >= AnchorSpan(wanted)));
            lastAnchor = isAnchor ? bar : lastAnchor;

            // Slow motion leaves the road a second behind, and an anchor takes that up at once. With a layout on every tick, the
            // next one would land on the last, so the bar before is left out. And as the clock drops up to a step at every tick,
            // a peak never runs for more than three bars unanchored, even where the road is cleared after it.
            var isBeforeAnchor = HasCheckpoint(bar + 1) || bar + 1 - lastAnchor >= AnchorSpan(PaceFor(bar + 1));
            var isLongRun = bar + 1 - lastAnchor >= PeakBarsPerAnchor;
            var rests = wanted == Pace.Peak && (isLongRun || (isBeforeAnchor && PaceFor(bar + 1) != Pace.Clear));
            var runs = wanted != Pace.Clear && !rests;
            pace = runs ? wanted : pace;
            bars[bar] = new ClockBar(runs, isAnchor, pace);
        }

        return bars;
    }

    private static int AnchorSpan(Pace pace) => pace == Pace.Peak ? PeakBarsPerAnchor : BarsPerAnchor;

    /// <summary>
    /// The pace that the ticks of a bar should have, by where their obstacles would arrive: on a bar line and half a bar on.
    /// </summary>
    private Pace PaceFor(int bar)
    {
        var first = (bar + TravelBars) * BeatsPerBar;
        var last = first + BeatsPerBar / 2;
        var isInTheWay = first > GateBeat || specials.Exists(special =>
            last > special.Arrival - special.Kind.ClearBeats && first < special.Arrival + ObstacleKind.RecoveryBeats);
        return isInTheWay ? Pace.Clear : paces.LastOrDefault(change => change.Beat <= first).Pace;
    }

    private bool HasCheckpoint(int bar) => checkpoints.Exists(point => point.Beat == bar * BeatsPerBar);

    private bool IsSkippedByContinue(double beat) => checkpoints.Exists(point => beat >= point.Beat && beat < point.Beat + SkippedBeats);

    private double ClearOfCheckpoints(double beat) => IsSkippedByContinue(beat) ? Math.Floor(beat) + 1 : beat;

    private IEnumerable<TimingEvent> TempoCues(ClockBar[] bars)
    {
        // The wall takes its timing from this first measurement, long before the clock starts.
        List<TimingEvent> cues = [Cue(1, MeasureStart), Cue(2, MeasureEnd)];
        for (var bar = FirstBar; bar < bars.Length; bar++)
        {
            var beat = bar * BeatsPerBar;
            if (bars[bar].IsAnchor)
            {
                cues.AddRange([Cue(beat - 1, MeasureStart), Cue(beat, MeasureEnd)]);
            }

            var change = bars[bar].Pace - bars[bar - 1].Pace;
            cues.AddRange(Enumerable.Repeat(Cue(beat, change < 0 ? "UP" : "DOWN"), Math.Abs(change)));
        }

        // A checkpoint follows its anchor's clock start, or it would be saved with the clock still paused.
        return
        [
            .. cues,
            .. sides.Select(side => Cue(side.Beat, side.IsB ? "B" : "A")),
            .. checkpoints.Select(point => Cue(point.Beat + JustAfter, $"CHK_{point.Percent}")),
            .. dressing.Select(cue => Cue(ClearOfCheckpoints(cue.Beat), cue.Text)),
            .. cuedRings.Select(ring => Cue(ring.Beat, $"RING_{ring.Colour.ToString().ToUpperInvariant()}")),
        ];
    }

    /// <summary>
    /// Where a ring is asked for. One made at once in a pause arrives a known time later; should that be while a named obstacle
    /// needs the road, the ring would lure the rider away from the way through, so it is made once the obstacle is past.
    /// </summary>
    private double RingCue(double offered, ClockBar[] bars)
    {
        var (beat, travel) = (RingBeat(offered, bars), RingDistance / facts.RoadSpeed / song.BeatSeconds);
        foreach (var special in specials)
        {
            var arrival = beat + travel;
            if (!bars[Math.Min(BarOf(beat), bars.Length - 1)].Runs
                && arrival > special.Arrival - special.Kind.ClearBeats && arrival < special.Arrival + ObstacleKind.RecoveryBeats)
            {
                beat = special.Arrival + ObstacleKind.RecoveryBeats - travel;
            }
        }

        return ClearOfCheckpoints(beat);
    }

    /// <summary>A ring still waiting when the clock pauses would wait out the pause, so it is asked for within the pause instead.</summary>
    private static double RingBeat(double beat, ClockBar[] bars)
    {
        for (var bar = BarOf(beat); bar <= Math.Min(BarOf(beat) + RingWaitBars, bars.Length - 1); bar++)
        {
            if (!bars[bar].Runs)
            {
                return Math.Max(beat, bar * BeatsPerBar + JustAfter);
            }
        }

        return beat;
    }

    private IEnumerable<TimingEvent> StageCues(ClockBar[] bars)
    {
        // Until it is first paused the clock counts as running, and would keep a ring waiting.
        List<TimingEvent> cues = [Cue(1, StageStart), Cue(1, ClockPause), Cue(GateBeat, StageEnd)];
        for (var bar = FirstBar; bar < bars.Length; bar++)
        {
            if (bars[bar].Runs ? bars[bar].IsAnchor : bars[bar - 1].Runs)
            {
                cues.Add(Cue(bar * BeatsPerBar, bars[bar].Runs ? ClockStart : ClockPause));
            }
        }

        return [.. cues, .. specials.Select(special => Cue(special.Cue, $"{special.Kind.Cue}_{special.Id}"))];
    }

    private IEnumerable<TimingEvent> MonitorCues() =>
        shows
            .SelectMany((show, index) => show.Show.Play(show.Beat, ShowEnd(index)))
            .Select(cue => Cue(cue.Beat, cue.Command));

    private double ShowEnd(int index) => index + 1 < shows.Count ? shows[index + 1].Beat : song.Bars * BeatsPerBar;

    private static TimingTrack Track(string id, IEnumerable<TimingEvent> cues) => new(id, [.. cues.OrderBy(cue => cue.Time)]);

    private TimingEvent Cue(double beat, int number) => new(SecondAt(beat)) { Number = number };

    private TimingEvent Cue(double beat, string text) => new(SecondAt(beat)) { Text = text };

    private double SecondAt(double beat) => Math.Round(beat * song.BeatSeconds, 6);

    /// <summary>The beat clock during one bar. While it is paused, the pace is the one it last ran at.</summary>
    private readonly record struct ClockBar(bool Runs, bool IsAnchor, Pace Pace);
}
